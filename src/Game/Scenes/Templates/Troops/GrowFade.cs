/*
 * Animates a flash by age: Make builds a template whose object carries both the sphere and the
 * component that resizes and fades it.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>A bright sphere that grows from <see cref="From"/> to <see cref="To"/> and fades out over <see cref="Seconds"/>.</summary>
public sealed class GrowFade : Component
{
    public MeshRenderer? Shape;
    public float From = 1f;
    public float To = 10f;
    public float Seconds = 0.4f;
    public Color Tint = Color.Hex("#FFB347");

    private float age;

    protected override void Update()
    {
        if (!Shape) return;
        age += Time.deltaTime;
        // Clamping holds the end state. For a flash from 2 to 12 over 0.4 seconds, an age of 0.1
        // gives 0.25, so size 4.5 and alpha 0.75.
        var k = Mathf.Clamp01(age / Seconds);
        var d = Mathf.Lerp(From, To, k);
        Shape!.size = new Vector3(d, d, d);
        Shape.color = Tint.WithAlpha(1f - k);
        // Only the renderer is switched off; the object lives on until its owner destroys it, and
        // the age is not reset for a second run.
        if (k >= 1f) Shape.enabled = false;
    }

    /// <summary>An effect template of one growing, fading sphere.</summary>
    public static Template Make(string name, Color tint, float from, float to, float seconds) =>
        new(name, () =>
        {
            var go = new GameObject(name);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = Mesh.Sphere;
            // Starts at the first size so the sphere is right even before its first Update.
            r.size = new Vector3(from, from, from);
            r.color = tint;
            r.material = new Material(Color.white) { emission = 1f };
            var fx = go.AddComponent<GrowFade>();
            fx.Shape = r;
            fx.From = from;
            fx.To = to;
            fx.Seconds = seconds;
            fx.Tint = tint;
            return go;
        });
}
