using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The drawable components of the current world that are active and enabled, in the order
/// they were enabled. Components join on enable and leave on disable (destruction disables).
/// </summary>
public sealed class RenderRegistry : RuntimeSystem
{
    internal readonly List<MeshRenderer> meshes = new();
    internal readonly List<TextMesh> texts = new();
    internal readonly List<SpriteRenderer> sprites = new();
    internal readonly List<ParticleSystem> particles = new();
    internal readonly List<LightningBolt> bolts = new();

    public static RenderRegistry Current => Runtime.Current.Service<RenderRegistry>();

    public IReadOnlyList<MeshRenderer> Meshes => meshes;

    public IReadOnlyList<TextMesh> Texts => texts;

    public IReadOnlyList<SpriteRenderer> Sprites => sprites;

    public IReadOnlyList<ParticleSystem> Particles => particles;

    public IReadOnlyList<LightningBolt> Bolts => bolts;

    private long joined;

    /// <summary>Adds a component at the end of its list, once; no search of the list.</summary>
    internal static void Join<T>(List<T> list, T item) where T : Component
    {
        if (ReferenceEquals(item.drawList, list)) return;
        item.drawList = list;
        item.drawOrder = ++Current.joined;
        list.Add(item);
    }

    /// <summary>Takes a component out of its list, found by a binary search on the order it joined in.</summary>
    internal static void Leave<T>(List<T> list, T item) where T : Component
    {
        if (!ReferenceEquals(item.drawList, list)) return;
        item.drawList = null;
        IdOrder.Remove(list, item, static c => c.drawOrder);
    }
}
