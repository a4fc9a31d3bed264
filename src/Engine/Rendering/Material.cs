using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// What a renderer's slot draws with: a colour, a kind and named shader-like properties.
/// Materials are shared by reference: a float set on one shows on every renderer that holds it.
/// </summary>
public sealed class Material
{
    /// <summary>0 is whole, 1 is gone.</summary>
    public const string DissolveAmount = "_DissolveAmount";

    /// <summary>The second colour of a gradient sky (the horizon).</summary>
    public const string HorizonColor = "_HorizonColor";

    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Color> colors = new();

    public Material(string name = "Material") => this.name = name;

    public Material(Color color, MaterialKind kind = MaterialKind.Normal, string name = "Material")
    {
        this.name = name;
        this.color = color;
        this.kind = kind;
    }

    /// <summary>A copy with its own property store.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        kind = source.kind;
        emission = source.emission;
        foreach (var p in source.floats) floats[p.Key] = p.Value;
        foreach (var p in source.colors) colors[p.Key] = p.Value;
    }

    public string name { get; set; }

    public Color color { get; set; } = Color.white;

    public MaterialKind kind { get; set; }

    /// <summary>0 lit by the sun as usual, 1 glowing at full colour regardless of light.</summary>
    public float emission { get; set; }

    public void SetFloat(string property, float value) => floats[property] = value;

    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;

    public bool HasProperty(string property) => floats.ContainsKey(property) || colors.ContainsKey(property);

    public void SetColor(string property, Color value) => colors[property] = value;

    public Color GetColor(string property) => colors.TryGetValue(property, out var v) ? v : color;

    /// <summary>The dissolve amount clamped to 0..1.</summary>
    public float dissolve => Mathf.Clamp01(GetFloat(DissolveAmount));

    public override string ToString() => $"{name} ({kind})";
}
