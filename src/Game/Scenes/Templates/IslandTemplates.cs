using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// The islands by base index (0 Green Isle, 1 Desert Isle, 2 Frost Isle): a thick round slab with
/// its top at height 0 over a sandy rim and a rock underside, a dark sea far below, the league
/// sign with the name label on a post, a hologram at the edge, and a walking rover and a gliding drone.
/// </summary>
public static class IslandTemplates
{
    public const int Count = 3;

    /// <summary>Diameter of the top: it covers the whole square placement area.</summary>
    public const float Diameter = 580f;

    private static readonly (string Name, string Top, string Rim, string Rock)[] Kinds =
    {
        ("GreenIsle", "#5DAA4A", "#E3C98A", "#6B5A48"),
        ("DesertIsle", "#D9B26A", "#F0DCA8", "#8A6A45"),
        ("FrostIsle", "#DCEAF5", "#B8D4EA", "#5A6C82"),
    };

    private static readonly Vector3 SignAt = new(-230f, 0f, -150f);
    private static readonly Vector3 HologramAt = new(230f, 30f, -150f);

    /// <summary>How far under the island's top its sea lies.</summary>
    public const float SeaDepth = 70f;

    /// <summary>
    /// Sizes an island's slab to <paramref name="radius"/> (the base on it plus its margin), with
    /// the league sign, the hologram and the rover's and drone's paths moved in to its rim; the sea stays as it is.
    /// </summary>
    public static void Fit(GameObject island, float radius)
    {
        var f = 2f * radius / Diameter;
        var look = island.transform.Find("Look");
        if (look != null) look.localScale = new Vector3(f, Math.Clamp(f, 0.6f, 1f), f);
        var sign = island.transform.Find("LeagueSign");
        if (sign != null) sign.localPosition = new Vector3(SignAt.X * f, SignAt.Y, SignAt.Z * f);
        var holo = island.transform.Find("Hologram");
        if (holo != null) holo.localPosition = new Vector3(HologramAt.X * f, HologramAt.Y, HologramAt.Z * f);
        IslandDecor.Fit(island, f);
    }

    public static GameObject Island(int index)
    {
        var (name, topHex, rimHex, rockHex) = Kinds[Math.Clamp(index, 0, Count - 1)];
        var root = new GameObject(name);
        var island = root.AddComponent<Base.Base>();
        var look = Prim.Child(root, "Look");
        Prim.Shape(look, Mesh.Cylinder, new Vector3(Diameter, 8f, Diameter), new Vector3(0f, -4f, 0f), Prim.Hex(topHex));
        Prim.Shape(look, Mesh.Cylinder, new Vector3(Diameter + 36f, 8f, Diameter + 36f), new Vector3(0f, -7f, 0f), Prim.Hex(rimHex));
        Prim.Shape(look, Mesh.Cone, new Vector3(Diameter + 20f, 90f, Diameter + 20f), new Vector3(0f, -56f, 0f), Prim.Hex(rockHex), new Vector3(180f, 0f, 0f));
        var sea = Prim.Child(root, "Sea");
        Prim.Shape(sea, Mesh.Plane, new Vector3(4000f, 1f, 4000f), new Vector3(0f, -SeaDepth, 0f), Prim.Hex("#123552"));
        if (index == 1) Prim.Shape(look, Mesh.Sphere, new Vector3(16f, 9f, 12f), new Vector3(-235f, 0f, 110f), Prim.Hex("#A07D52"));
        if (index == 2) Prim.Glow(look, Mesh.Cone, new Vector3(12f, 22f, 12f), new Vector3(-235f, 11f, 110f), Prim.Hex("#BFE9FF"), 0.4f);

        var sign = Prim.Child(root, "LeagueSign", SignAt);
        Prim.Stand(sign, Mesh.Cylinder, new Vector3(2f, 24f, 2f), 0f, Prim.Hex("#3C4763"));
        var flag = Prim.Child(sign, "League", new Vector3(0f, 32f, 0f));
        flag.transform.localScale = new Vector3(18f, 18f, 1f);
        var sprite = flag.AddComponent<SpriteRenderer>();
        sprite.billboard = true;
        island.LeagueSprite = sprite;
        var label = Prim.Child(sign, "NameText", new Vector3(0f, 45f, 0f)).AddComponent<TextMesh>();
        label.fontSize = 40;
        label.color = Color.white;
        Prim.Sign(label, 20f);
        island.NameText = label;

        var holo = Prim.Child(root, "Hologram", HologramAt);
        holo.AddComponent<Animator>();
        var hologram = holo.AddComponent<HologramLook>();
        Prim.Stand(holo, Mesh.Cylinder, new Vector3(10f, 1.5f, 10f), -30f, Prim.Hex("#3C4763"));
        hologram.Shape = Prim.Glow(holo, Mesh.Sphere, new Vector3(14f, 14f, 14f), Vector3.Zero, Prim.Hex("#3FD3E0").WithAlpha(0.45f), 0.9f);
        island.HologramObj = holo;
        IslandDecor.Build(root);
        return root;
    }
}
