using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>The see-through kind: shield planes and obstacles in range lose their colliders and show <see cref="VanishMat"/> until the end.</summary>
public sealed partial class Bomber
{
    // Each renderer's own material before the swap, for models that WallMat or ObsMat do not name.
    private readonly Dictionary<MeshRenderer, Material?> shownMaterials = new();

    public void Wall() => StartTimed(ref vanishtime, ref WallFx, "WallVanisher", vanishrate);

    public void WallVanisher()
    {
        if (Tick(ref vanishtimer, vanishtime, vanishrate, VanishTick)) EndTimed(WallFx, RestoreWalls);
    }

    private void VanishTick()
    {
        AquireTargets();
        foreach (var t in Targets)
        {
            if (!t || VanishedWalls.Contains(t) || !(t.CompareTag(ObjectTags.ShieldPlane) || t.CompareTag(ObjectTags.Obstacle))) continue;
            foreach (var model in LevelModels(t))
                if (model && model.activeSelf)
                    foreach (var r in model.GetComponentsInChildren<MeshRenderer>(true))
                    {
                        shownMaterials.TryAdd(r, r.material);
                        r.material = VanishMat;
                    }
            if (t.GetComponent<BoxCollider>() is { } box) box.enabled = false;
            VanishedWalls.Add(t);
        }
    }

    /// <summary>Every plane and obstacle still standing is solid again and shows its level material.</summary>
    private void RestoreWalls()
    {
        foreach (var t in VanishedWalls)
        {
            // A plane or obstacle destroyed meanwhile has nothing to restore.
            if (!t) continue;
            if (t.GetComponent<BoxCollider>() is { } box) box.enabled = true;
            var isPlane = t.GetComponent<ShieldPlane>() != null;
            var models = LevelModels(t);
            for (var i = 0; i < models.Length; i++)
            {
                if (!models[i] || !models[i].activeSelf) continue;
                var named = isPlane ? (i < WallMat.Length ? WallMat[i] : null) : ObsMat;
                foreach (var r in models[i].GetComponentsInChildren<MeshRenderer>(true))
                    r.material = named ?? (shownMaterials.TryGetValue(r, out var own) ? own : r.material);
            }
        }
        VanishedWalls.Clear();
        shownMaterials.Clear();
    }

    private static GameObject[] LevelModels(GameObject t) =>
        t.GetComponent<ShieldPlane>() is { } plane ? plane.LvlObjs
        : t.GetComponent<Obstacle>() is { } obstacle ? obstacle.LvlObjs
        : Array.Empty<GameObject>();
}
