using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using System.Numerics;

namespace CoreIsles.Game.Battle;

/// <summary>Lightning bolts of weapons and troops: switched on from a start point to an aim, and off.</summary>
public static class Beam
{
    /// <summary>Shows the bolt with its end at <paramref name="aim"/>; a start point given moves its source there.</summary>
    public static void Place(LightningBolt? bolt, Transform? from, Vector3 aim)
    {
        if (!bolt) return;
        bolt!.gameObject.SetActive(true);
        bolt.TurnOn();
        if (from != null && bolt.source && bolt.source != from.gameObject) bolt.source!.transform.position = from.position;
        if (bolt.destination) bolt.destination!.transform.position = aim;
    }

    /// <summary>Entry <paramref name="index"/> of the bolts, or none.</summary>
    public static LightningBolt? At(LightningBolt?[] bolts, int index) => index >= 0 && index < bolts.Length ? bolts[index] : null;

    public static void Hide(LightningBolt?[] bolts)
    {
        foreach (var bolt in bolts)
            if (bolt) bolt!.gameObject.SetActive(false);
    }
}
