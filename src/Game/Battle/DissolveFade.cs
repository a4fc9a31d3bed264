using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The fade of a dying object, one step per call of its owner's "Dissolve" timer: the first step
/// puts the dissolve material on the listed renderers and reaches 0.2, each later one adds 0.1,
/// and the ninth reaches 1 and sets the amount back to 0. Each object fades its own copy of the
/// material, so objects dying together never share one amount.
/// </summary>
public static class DissolveFade
{
    /// <summary>One step; true when the fade is complete.</summary>
    public static bool Step(ref float amount, ref Material? copy, Material? template,
        MeshRenderer[] meshes, SkinnedMeshRenderer[] skinned)
    {
        if (amount == 0f)
        {
            if (template != null) copy ??= new Material(template);
            if (copy != null)
            {
                foreach (var r in meshes)
                    if (r) r.material = copy;
                foreach (var r in skinned)
                    if (r) r.material = copy;
            }
            amount += 0.1f;
            copy?.SetFloat(Material.DissolveAmount, amount);
        }
        if (amount > 0f && amount < 1f)
        {
            amount += 0.1f;
            copy?.SetFloat(Material.DissolveAmount, amount);
        }
        if (amount < 1f) return false;
        amount = 0f;
        copy?.SetFloat(Material.DissolveAmount, 0f);
        return true;
    }
}
