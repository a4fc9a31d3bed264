using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>
/// Swaps one model part between its normal, ice and invisible materials. With one slot the list is
/// [normal, ice, invisible]; with n slots it is the n normal materials, then ice, then invisible.
/// </summary>
public sealed class ChangeMaterial : Component
{
    public List<Material> material = new();
    public bool isMesh;
    public bool isSkinnedMesh;
    public bool isMultipleMaterial;

    public void NormalMode()
    {
        if (!isMultipleMaterial) { PutSingle(0); return; }
        foreach (var r in Renderers())
        {
            var slots = r.materials;
            for (var i = 0; i < slots.Length && i < material.Count; i++) slots[i] = material[i];
            r.materials = slots;
        }
    }

    public void IceMode() => PutMode(1, 0);

    public void InvisibleMode() => PutMode(2, 1);

    /// <summary>One-slot entry <paramref name="single"/>, or the entry <paramref name="afterSlots"/> past the slot count.</summary>
    private void PutMode(int single, int afterSlots)
    {
        if (!isMultipleMaterial) { PutSingle(single); return; }
        foreach (var r in Renderers())
        {
            var slots = r.materials;
            var entry = slots.Length + afterSlots;
            if (entry >= material.Count) continue;
            for (var i = 0; i < slots.Length; i++) slots[i] = material[entry];
            r.materials = slots;
        }
    }

    private void PutSingle(int entry)
    {
        if (entry >= material.Count) return;
        foreach (var r in Renderers()) r.material = material[entry];
    }

    private IEnumerable<MeshRenderer> Renderers()
    {
        if (isMesh)
        {
            foreach (var r in GetComponents<MeshRenderer>())
                if (r is not SkinnedMeshRenderer) { yield return r; break; }
        }
        if (isSkinnedMesh)
        {
            var skinned = GetComponent<SkinnedMeshRenderer>();
            if (skinned) yield return skinned!;
        }
    }
}
