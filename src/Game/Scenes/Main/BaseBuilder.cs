using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The base model: the loader with its parents, canvases and templates, the placement grid with
/// its planes, the orthographic base camera and the podium camera. Publishes "HomeCanvas",
/// "VisitCanvas", "AttackCanvas", "HomeParent", "VisitParent", "AttackParent", "Loader", "Grid",
/// "OrthCam" and "PodiumCam".
/// </summary>
public static class BaseBuilder
{
    // Home, edit and attack all hold the camera at (100, 150, 100); it looks down at the middle of
    // the base from there, steep enough that the whole island fits between the top bar and the cards.
    public static readonly Vector3 BaseCameraPosition = new(100f, 150f, 100f);
    public static readonly Vector3 BaseCameraTarget = new(195f, 0f, 195f);
    public const float BaseCameraSize = 125f;

    public static void Build(MainSceneContext ctx)
    {
        var world = ctx.World.transform;
        var home = new GameObject("HomeParent", null, world);
        var visit = new GameObject("VisitParent", null, world);
        var attack = new GameObject("AttackParent", null, world);
        visit.SetActive(false);
        attack.SetActive(false);
        AttackAreaSound(attack);

        var homeCanvas = UiKit.Canvas("HomeCanvas", null, 10);
        var visitCanvas = UiKit.Canvas("VisitCanvas", null, 10);
        var attackCanvas = UiKit.Canvas("AttackCanvas", null, 10);
        visitCanvas.SetActive(false);
        attackCanvas.SetActive(false);

        var grid = BuildGrid(world);
        var loaderObject = new GameObject("Loader", null, world);
        var loader = loaderObject.AddComponent<Loader>();
        loader.HomeParent = home;
        loader.VisitParent = visit;
        loader.AttackParent = attack;
        loader.HomeCanvas = homeCanvas;
        loader.VisitCanvas = visitCanvas;
        loader.AttackCanvas = attackCanvas;
        for (var id = 1; id <= BuildingKinds.Count; id++) loader.BuildingTemplates.Add(BuildingTemplates.For(id));
        for (var b = 0; b < IslandTemplates.Count; b++)
        {
            var index = b;
            loader.BaseTemplates.Add(new Template("Island" + index, () => IslandTemplates.Island(index)));
        }
        loader.BaseObjTemplates.Add(new Template("Grass", ObstacleTemplates.Grass));
        loader.BaseObjTemplates.Add(new Template("Brick", ObstacleTemplates.Brick));
        loader.Grid = grid.gameObject;

        var orthCam = BuildBaseCamera(world);
        var podiumCam = BuildPodiumCamera(world);

        var hub = ctx.Manager;
        hub.Grid = grid.gameObject;
        hub.OrthCam = orthCam;
        hub.PodiumCam = podiumCam;

        ctx.Publish("HomeCanvas", homeCanvas);
        ctx.Publish("VisitCanvas", visitCanvas);
        ctx.Publish("AttackCanvas", attackCanvas);
        ctx.Publish("HomeParent", home);
        ctx.Publish("VisitParent", visit);
        ctx.Publish("AttackParent", attack);
        ctx.Publish("Loader", loaderObject);
        ctx.Publish("Grid", grid.gameObject);
        ctx.Publish("OrthCam", orthCam);
        ctx.Publish("PodiumCam", podiumCam);
    }

    /// <summary>The grid at the world origin with its boundary plane, troop drop plane, display screen and arena.</summary>
    private static PlacementGrid BuildGrid(Transform world)
    {
        var go = new GameObject("Grid", null, world);
        var grid = go.AddComponent<PlacementGrid>();
        grid.height = 0.05f;
        grid.gapsize = 1f;

        var boundary = new GameObject("BoundaryPlane", null, world) { tag = ObjectTags.EditZone };
        var box = boundary.AddComponent<BoxCollider>();
        box.size = new Vector3(400f, 0.2f, 400f);
        boundary.transform.position = PlacementGrid.CenterPos;
        grid.BoundaryPlane = boundary;

        var drop = new GameObject("DropPlane", null, world) { tag = ObjectTags.DropZone };
        var dropBox = drop.AddComponent<BoxCollider>();
        dropBox.size = new Vector3(420f, 0.2f, 420f);
        drop.transform.position = PlacementGrid.DropPlanePos;
        drop.SetActive(false);
        grid.DropPlane = drop;

        var screen = new GameObject("DisplayScreen", null, world);
        // High over the back of the base: at the top centre of the view, clear of the bars and the loot.
        screen.transform.position = new Vector3(226f, 60f, 226f);
        var text = screen.AddComponent<TextMesh>();
        text.fontSize = 50;
        text.color = Palette.DataBlocks;
        // The home greeting at 50 reads 24 px, the visit's and the attack's at 40 about 19.
        Prim.Sign(text, 24f, Palette.Navy.WithAlpha(0.85f));
        screen.AddComponent<FaceCamera1>();
        screen.AddComponent<HiddenInBattle>();
        grid.DisplayScreenText = text;

        var arena = new GameObject("Arena", null, world);
        arena.AddComponent<Animator>();
        grid.Arena = arena;
        return grid;
    }

    /// <summary>The base camera: orthographic, the main camera, looking at the middle of the base, with pan and pinch zoom.</summary>
    private static GameObject BuildBaseCamera(Transform world)
    {
        var go = new GameObject("OrthCam", null, world) { tag = "MainCamera" };
        go.transform.position = BaseCameraPosition;
        go.transform.LookAt(BaseCameraTarget);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = BaseCameraSize;
        cam.depth = 0f;
        var pan = go.AddComponent<CameraControl>();
        pan.yvalue = BaseCameraPosition.Y;
        pan.panLimit = new Vector2(250f, 250f);
        pan.elastic = true;
        var zoom = go.AddComponent<PinchZoom>();
        zoom.minSize = 60;
        zoom.maxSize = 220;
        zoom.orthoZoomSpeed = 0.5f;
        // The edge-pan rig stays off: it would fight the finger pan for the same camera.
        var rig = go.AddComponent<RTScam>();
        rig.panLimit = pan.panLimit;
        rig.maxY = BaseCameraPosition.Y;
        rig.enabled = false;
        var view = go.AddComponent<BaseView>();
        view.FitIsland = IslandTemplates.Fit;
        view.SeaDepth = IslandTemplates.SeaDepth;
        // The first child is what the billboards turn towards.
        new GameObject("BillboardTarget", null, go.transform);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = CameraShake.Controller();
        var shake = go.AddComponent<CameraShake>();
        shake.animator = animator;
        shake.view = cam;
        return go;
    }

    /// <summary>The attack area's sound, which the match start plays.</summary>
    private static void AttackAreaSound(GameObject area)
    {
        var sound = area.AddComponent<SoundFx>();
        sound.Source = area.AddComponent<AudioSource>();
        sound.ButtonClick = GameClips.AttackAreaFx;
    }

    /// <summary>The chest podium's camera: perspective, off until the chest screen needs it.</summary>
    private static GameObject BuildPodiumCamera(Transform world)
    {
        var go = new GameObject("PodiumCam", null, world);
        go.transform.position = new Vector3(0f, 40f, -600f);
        go.transform.LookAt(new Vector3(0f, 20f, -520f));
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 40f;
        go.AddComponent<KeepHorizontalView>().fieldOfView = cam.fieldOfView;
        cam.depth = 1f;
        go.SetActive(false);
        return go;
    }
}
