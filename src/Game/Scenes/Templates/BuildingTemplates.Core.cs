/*
 * Builds the core's tower from primitives, along with the sign, burst, number and blinker that its
 * Base.Core component holds. Core calls Frame for the root, then Body, which creates the node that
 * Top returns, so Body has to come before Top. Parts under the look follow the level through
 * BuildingLook, while the sign, burst and blinker hang from the root and keep their height. For
 * wraps Core in a template and hands the root to BuildingRemains, which finds "Look" by name to
 * collect the parts that fade.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>The core: a tall tower crowned by a glowing cyan crystal, with its storage sign.</summary>
public static partial class BuildingTemplates
{
    public const float CoreSignHeight = 44f;

    public static GameObject Core()
    {
        var (root, building, look, levels) = Frame("Core", ObjectTags.Building, 22f, 34f);
        building.isCore = true;
        building.minDist = 25;
        var core = root.AddComponent<Base.Core>();

        Band(look, levels, Mesh.Cylinder, 24f, 1.2f);
        Prim.Stand(look, Mesh.Cylinder, new Vector3(22f, 3f, 22f), 0f, Dark);
        // The body stands at 3, on the 3-high plinth, and is 16 high, so the top starts at 19.
        // With a height factor of 1.5, BuildingLook would put it at 3 + 16 * 1.5 = 27.
        var body = Body(look, levels, 3f, 16f);
        Prim.Stand(body, Mesh.Cylinder, new Vector3(10f, 16f, 10f), 0f, Slate);
        var top = Top(levels);
        Prim.Glow(top, Mesh.Cone, new Vector3(13f, 16f, 13f), new Vector3(0f, 8f, 0f), Crystal, 1f);
        Prim.Glow(top, Mesh.Cone, new Vector3(13f, 6f, 13f), new Vector3(0f, -3f, 0f), Crystal * 0.85f, 0.8f, new Vector3(180f, 0f, 0f));

        // Halo and crown are children of the top and rise with it; pylons and shards are children
        // of the look and stay at the same height whatever the level.
        var halo = Detail(top, levels, 3, "Halo");
        Prim.Glow(halo, Mesh.Ring, new Vector3(14f, 6f, 14f), new Vector3(0f, 1f, 0f), Crystal, 0.8f);
        var pylons = Detail(look, levels, 5, "Pylons");
        Prim.Stand(pylons, Mesh.Cylinder, new Vector3(2.4f, 12f, 2.4f), 3f, Slate, 8f, 0f);
        Prim.Stand(pylons, Mesh.Cylinder, new Vector3(2.4f, 12f, 2.4f), 3f, Slate, -8f, 0f);
        var shards = Detail(look, levels, 7, "Shards");
        Prim.Glow(shards, Mesh.Cone, new Vector3(3f, 4f, 3f), new Vector3(8f, 17f, 0f), Crystal, 0.9f);
        Prim.Glow(shards, Mesh.Cone, new Vector3(3f, 4f, 3f), new Vector3(-8f, 17f, 0f), Crystal, 0.9f);
        var crown = Detail(top, levels, 10, "Crown");
        Prim.Glow(crown, Mesh.Ring, new Vector3(8f, 8f, 8f), new Vector3(0f, 16.5f, 0f), LevelBand.Gold, 0.6f);

        core.CollectCanvas = CollectSign(root, core);
        core.CollectedEfect = CollectEffect(root);
        core.DataCollectedValueTemplate = new Template("DataCollectedValue", CollectedValue);
        // Kept outside the look, so it is not among the renderers that dissolve when the core
        // falls.
        core.AttackBlinkerObj = Prim.Child(root, "AttackBlinker", new Vector3(0f, 0.4f, 0f), active: false);
        Prim.Glow(core.AttackBlinkerObj, Mesh.Ring, new Vector3(34f, 8f, 34f), Vector3.Zero, Prim.Hex("#E0504A"), 0.8f);
        return root;
    }

    /// <summary>The sign over the core: a tappable data-block badge; hidden until the first mining tick.</summary>
    private static GameObject CollectSign(GameObject root, Base.Core core)
    {
        var sign = Prim.Child(root, "CollectCanvas", new Vector3(0f, CoreSignHeight, 0f), active: false);
        var image = Prim.Child(sign, "Image");
        image.transform.localScale = new Vector3(9f, 9f, 1f);
        var sprite = image.AddComponent<SpriteRenderer>();
        sprite.sprite = GameArt.CollectSign();
        sprite.billboard = true;
        sprite.color = Base.Core.ReadyColor;
        // CollectSignTap compares the hit object with its own, so collider and tap component must
        // share the sign object. The image is a separate child so that its scale of 9 does not
        // enlarge this box.
        var collider = Prim.Box(sign, new Vector3(10f, 10f, 10f), Vector3.Zero);
        // The tap's raycast asks for triggers, so it still hits this collider.
        collider.isTrigger = true;
        sign.AddComponent<CollectSignTap>().Target = core;
        return sign;
    }

    private static ParticleSystem CollectEffect(GameObject root)
    {
        var fx = Prim.Child(root, "CollectedEffect", new Vector3(0f, 30f, 0f)).AddComponent<ParticleSystem>();
        fx.playOnAwake = false;
        fx.emissionRate = 40f;
        fx.startColor = Crystal;
        fx.endColor = Crystal.WithAlpha(0f);
        fx.startSpeed = 12f;
        fx.startSize = 1.6f;
        fx.coneAngle = 40f;
        fx.maxParticles = 120;
        return fx;
    }

    private static GameObject CollectedValue()
    {
        var go = new GameObject("DataCollectedValue");
        var text = go.AddComponent<TextMesh>();
        text.color = Crystal;
        text.fontSize = 48;
        text.bold = true;
        Prim.Sign(text, 24f);
        // Rises from the sign's height over the core and fades out on the way.
        var fly = go.AddComponent<DisappearFly>();
        (fly.StartPosY, fly.MaxPosY, fly.speed, fly.rate, fly.isTextMesh) = (30f, 50f, 0.25f, 1f / 80f, true);
        return go;
    }
}
