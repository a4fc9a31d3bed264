using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Art;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Keeps a pointer (an arrow or a hand) beside the first shown widget of the named ones, on the
/// given side and bobbing towards it. Without a shown target its picture hides: it points at
/// nothing rather than at the wrong thing.
/// </summary>
public sealed class PointAt : Component
{
    /// <summary>Where the targets are looked for, inactive ones included; none: the active objects of the scene.</summary>
    public GameObject? Root;
    public List<string> Targets = new();
    public TutorialArt.Side Side;
    public float Gap = 4f;

    /// <summary>Points at the first shown child of the target instead (the first card of a list).</summary>
    public bool FirstChild;
    public float Bob = 8f;

    private readonly Dictionary<string, GameObject> found = new();

    /// <summary>The widget pointed at in the last frame; none while the picture hides.</summary>
    public GameObject? Pointed { get; private set; }

    protected override void LateUpdate()
    {
        var target = Pointed = Target();
        if (GetComponent<Image>() is { } picture) picture.enabled = target != null;
        if (target == null || target.transform is not RectTransform rect || transform is not RectTransform own) return;
        var to = rect.worldRect;
        var self = own.worldRect;
        var scale = own.lossyScale.X;
        var bob = Bob * (0.5f + 0.5f * MathF.Sin(Time.time * 2f * MathF.PI * 1.5f));
        var d = Side switch
        {
            TutorialArt.Side.Above => new Vector2(0f, 1f),
            TutorialArt.Side.Below => new Vector2(0f, -1f),
            TutorialArt.Side.Left => new Vector2(-1f, 0f),
            _ => new Vector2(1f, 0f),
        };
        var reach = (to.size + self.size) / 2f + new Vector2((Gap + bob) * scale);
        var at = to.center + d * reach;
        transform.position = new Vector3(at, transform.position.Z);
    }

    private GameObject? Target()
    {
        foreach (var name in Targets)
        {
            if (!found.TryGetValue(name, out var go) || !go.IsAlive)
            {
                var look = Root ? Below(Root!.transform, name) : GameObject.Find(name);
                if (look == null) continue;
                found[name] = go = look;
            }
            if (!go.activeInHierarchy) continue;
            if (!FirstChild) return go;
            foreach (var child in go.transform.Children)
                if (child.gameObject.activeInHierarchy) return child.gameObject;
        }
        return null;
    }

    private static GameObject? Below(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.gameObject.name == name) return child.gameObject;
            if (Below(child, name) is { } deeper) return deeper;
        }
        return null;
    }
}
