/*
 * Builds the 3D scene in which chests are opened: a stand with backdrop and floor, seven chest
 * models at the same spot, and the camera's aim. Build gives the podium, the chest parent and the
 * models to the ChestManager, and Model assembles one chest from primitives along with its lid,
 * effects, animator and Chest component. Podium, parent and models all start inactive, so a chest
 * is seen only once both the parent and its own model are switched on.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The chest podium in front of the podium camera: a lit stand before a dark backdrop, and the
/// seven chest models (0 unused; 1-2 build, 3-4 troop, small and large; 5 epic build, 6 epic troop),
/// each with its lid, effects and an animator with "IsUnlocking" and "IsReset".
/// </summary>
public static class PodiumBuilder
{
    /// <summary>Where the podium stands: left of the podium camera's view, leaving the middle to the reward cards.</summary>
    public static readonly Vector3 PodiumPosition = new(-30f, 0f, -520f);
    private static readonly Vector3 CameraPosition = new(0f, 30f, -610f);
    private static readonly Vector3 CameraTarget = new(0f, 12f, -520f);

    /// <summary>
    /// Entry i becomes chest model i + 1, so the order here decides which chest a number shows;
    /// inserting an entry in the middle renumbers those after it.
    /// </summary>
    private static readonly (string Body, float Width, bool Build)[] Models =
    {
        ("#4F7FB0", 16f, true), ("#4F7FB0", 21f, true), ("#B0452F", 16f, false), ("#B0452F", 21f, false),
        ("#7B3FC4", 24f, true), ("#9B2F6A", 24f, false),
    };

    public static void Build(MainSceneContext ctx, ChestManager cm)
    {
        var world = ctx.World.transform;
        var podium = new GameObject("Podium", null, world);
        podium.transform.position = PodiumPosition;
        Prim.Stand(podium, Mesh.Cylinder, new Vector3(40f, 5f, 40f), -5f, Prim.Hex("#323C5E"));
        Prim.Stand(podium, Mesh.Cylinder, new Vector3(34f, 1f, 34f), 0f, Palette.Amber);
        // The 30 to the right cancels the podium's own -30, which centres the backdrop on the
        // camera at x = 0. The floor below does the same.
        var backdrop = Prim.Child(podium, "Backdrop", new Vector3(30f, 0f, 60f));
        Prim.Shape(backdrop, Mesh.Cube, new Vector3(400f, 260f, 4f), new Vector3(0f, 60f, 0f), Prim.Hex("#1B2238"));
        var floor = Prim.Child(podium, "Floor", new Vector3(30f, -5f, 0f));
        Prim.Shape(floor, Mesh.Cube, new Vector3(400f, 1f, 200f), Vector3.Zero, Prim.Hex("#141A2C"));
        podium.SetActive(false);

        var parent = new GameObject("PodiumChestParent", null, world);
        parent.transform.position = PodiumPosition;
        // An empty object fills index 0, so that the list index equals the chest number.
        cm.ChestModels.Add(new GameObject("ChestModel0", null, parent.transform));
        for (var i = 0; i < Models.Length; i++) cm.ChestModels.Add(Model(parent, i + 1, Models[i]));
        foreach (var m in cm.ChestModels) m.SetActive(false);
        parent.SetActive(false);

        // The camera looks past the podium's right, where the reward cards come.
        if (ctx.Manager.PodiumCam is { } cam && cam)
        {
            cam.transform.position = CameraPosition;
            cam.transform.LookAt(CameraTarget);
        }
        cm.Podium = podium;
        cm.PodiumChestParent = parent;
        ctx.Manager.PodiumChestParent = parent;
        ctx.Publish("Podium", podium);
        ctx.Publish("PodiumChestParent", parent);
    }

    private static GameObject Model(GameObject parent, int index, (string Body, float Width, bool Build) look)
    {
        // Depth and height follow from the width: a chest 16 wide is 11.2 deep and 8.8 high. The
        // front faces negative z, where the camera stands.
        var go = Prim.Child(parent, "ChestModel" + index);
        var body = Prim.Hex(look.Body);
        var gold = Palette.Coins;
        var w = look.Width;
        var d = w * 0.7f;
        var h = w * 0.55f;
        Prim.Stand(go, Mesh.Cube, new Vector3(w, h, d), 0f, body);
        // Slightly larger than the body, so the gold band stands out from its faces; its top is
        // level with the body's.
        Prim.Stand(go, Mesh.Cube, new Vector3(w + 0.4f, 1.6f, d + 0.4f), h - 1.6f, gold);
        Prim.Stand(go, Mesh.Cube, new Vector3(3f, 5f, 1f), h - 5f, gold, 0f, -d / 2f - 0.3f);
        // Only the epic chests, 5 and 6, get the glowing gem on the front.
        if (index >= 5) Prim.Glow(go, Mesh.Sphere, new Vector3(4f, 4f, 4f), new Vector3(0f, h * 0.45f, -d / 2f - 1f), Color.white, 0.8f);

        // The lid turns about its back edge.
        var lid = Prim.Child(go, "Lid", new Vector3(0f, h, d / 2f));
        // The lid's origin is the hinge at the top back edge, so the shape is shifted forward by
        // half the depth and up by half its own height (0.225 of h for 0.45). Centring the shape
        // on the origin would make the lid turn about its middle.
        Prim.Shape(lid, Mesh.Cube, new Vector3(w, h * 0.45f, d), new Vector3(0f, h * 0.225f, -d / 2f), Color.Lerp(body, Color.white, 0.2f));
        // The straps are a little higher and deeper than the lid, so their gold shows on its
        // outside.
        Prim.Shape(lid, Mesh.Cube, new Vector3(2.4f, h * 0.47f, d + 0.2f), new Vector3(-w / 3f, h * 0.225f, -d / 2f), gold);
        Prim.Shape(lid, Mesh.Cube, new Vector3(2.4f, h * 0.47f, d + 0.2f), new Vector3(w / 3f, h * 0.225f, -d / 2f), gold);

        // Starts inactive; the Chest component holds it, to be switched on at the opening.
        var effects = Prim.Child(go, "ChestOpenEffects", new Vector3(0f, h, 0f), active: false);
        Prim.Glow(effects, Mesh.Sphere, new Vector3(w * 0.6f, w * 0.6f, w * 0.6f), Vector3.Zero, Palette.Coins.WithAlpha(0.55f), 1f);
        var sparks = effects.AddComponent<ParticleSystem>();
        sparks.startColor = Palette.Coins;
        sparks.startSize = 1.2f;
        sparks.startSpeed = 12f;
        sparks.startLifetime = 1.2f;
        sparks.emissionRate = 30f;

        var controller = new AnimatorController("Chest" + index)
            .AddParameter("IsUnlocking", AnimatorControllerParameterType.Bool)
            .AddParameter("IsReset", AnimatorControllerParameterType.Bool);
        // Both parameters are bools, which keep their value until changed. Whoever sets one must
        // clear the other, or the states would keep switching back and forth. The names must match
        // those used by the code that sets them.
        controller.AddState("Closed", 1f, loop: true).To("Opening", AnimatorCondition.True("IsUnlocking"));
        controller.AddState("Opening", 1f, loop: true).To("Closed", AnimatorCondition.True("IsReset"));
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // The states carry no clip; ChestLid is given the lid and the animator to do the moving.
        var motion = go.AddComponent<ChestLid>();
        motion.Lid = lid.transform;
        motion.Animator = animator;

        var chest = go.AddComponent<Chest>();
        // Exactly one of the two flags is true for each model.
        chest.isBuildChest = look.Build;
        chest.isTroopChest = !look.Build;
        chest.ChestOpenEffects = effects;
        chest.ChestAnim = animator;
        return go;
    }
}
