using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// How a building falls in a match: its look fades away, a blast goes up, and a scorched wreck of
/// rubble stays on its spot (with the attacked base, which takes it away at the exit).
/// </summary>
public static class BuildingRemains
{
    private static readonly Dictionary<int, Template> wrecks = new();

    public static GameObject Add(GameObject root)
    {
        var health = root.GetComponent<Health>();
        if (health == null) return root;
        var size = root.GetComponent<BoxCollider>() is { } box ? MathF.Max(box.size.X, box.size.Z) : 14f;
        health.DeathEffect = TroopEffects.Explosion;
        health.hasDamagedEffect = true;
        health.DamagedEffect = Wreck((int)MathF.Round(size));
        health.hasDissolveEffect = true;
        health.DissolveMat = new Material(Color.white, MaterialKind.Normal, "BuildingDissolve");
        var look = root.transform.Find("Look");
        health.DissolveMeshObjects = (look ?? root.transform).gameObject.GetComponentsInChildren<MeshRenderer>(true).ToArray();
        return root;
    }

    /// <summary>A wreck of <paramref name="size"/>: it is laid down turned 90° about x, so its parts stand turned back.</summary>
    private static Template Wreck(int size)
    {
        if (wrecks.TryGetValue(size, out var t)) return t;
        return wrecks[size] = new Template("Wreck" + size, () =>
        {
            var go = new GameObject("Wreck");
            var flat = Prim.Child(go, "Flat");
            flat.transform.localRotation = EulerMath.FromEuler(-90f, 0f, 0f);
            Prim.Shape(flat, Mesh.Cylinder, new Vector3(size * 1.1f, 0.3f, size * 1.1f), new Vector3(0f, -0.8f, 0f), Color.Hex("#2A2A30"));
            var rubble = new System.Random(size);
            for (var k = 0; k < 6; k++)
            {
                var a = k * MathF.Tau / 6f + (float)rubble.NextDouble();
                var r = size * (0.15f + 0.25f * (float)rubble.NextDouble());
                var s = size * (0.1f + 0.08f * (float)rubble.NextDouble());
                Prim.Shape(flat, Mesh.Cube, new Vector3(s, s * 0.6f, s), new Vector3(MathF.Cos(a) * r, -0.6f + s * 0.3f, MathF.Sin(a) * r),
                    Color.Hex(k % 2 == 0 ? "#4A5578" : "#3C4763"), new Vector3(0f, a * 57f, 12f));
            }
            return go;
        });
    }
}
