/*
 * Adds the sounds, victory effects and spectators of a match and hands them to the AttackManager
 * or to components that drive them. Effects and stands are created hidden, so building them shows
 * nothing yet. Everything is placed relative to the centre of the placement grid. The crowd
 * depends on a published "Grid" object that has an arena; without one the match still gets its
 * sounds and celebration. The result panel is read from the manager during Build, so it has to be
 * assigned beforehand.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Templates.Stage;
using CoreIsles.Game.Scenes.Templates.Troops;
using CoreIsles.Game.Session;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The stage around a match: its sounds on the attack manager's own source, the fireworks, confetti
/// and dancing figure of a win, and the crowd in the arena's stands.
/// </summary>
public static class MatchStageBuilder
{
    private static readonly Vector3 Centre = PlacementGrid.CenterPos;

    public static void Build(MainSceneContext ctx, AttackManager m)
    {
        Sounds(m);
        Celebration(m, ctx.World.transform);
        // The pattern demands a PlacementGrid whose Arena is not null; otherwise no crowd is
        // built. The camera is optional, and without it the crowd gets a null view.
        if (ctx.Objects.TryGetValue("Grid", out var grid) && grid.GetComponent<PlacementGrid>() is { Arena: { } arena })
            Crowd(arena, ctx.Manager.OrthCam ? ctx.Manager.OrthCam!.GetComponent<BaseView>() : null, m.MatchResultPanel);
    }

    private static void Sounds(AttackManager m)
    {
        m.Source = m.gameObject.AddComponent<AudioSource>();
        m.MatchStartAnnouncement = MatchClips.Announcement;
        m.MatchBackGroundFx = MatchClips.Background;
        m.Audiencefx.AddRange(MatchClips.Cheers);
        // Order matters: win is added first and defeat second, so on an empty list they are
        // entries 0 and 1.
        m.FinishFx.Add(MatchClips.Win);
        m.FinishFx.Add(MatchClips.Defeat);
        m.FireWorksFx = MatchClips.Fireworks;
    }

    /// <summary>What a win shows: confetti and the dancing figure at once, the fireworks three seconds later.</summary>
    private static void Celebration(AttackManager m, Transform world)
    {
        var party = new GameObject("ParticleEffectsObject", null, world);
        // The confetti source hangs 95 above the centre, and shapeRadius spreads it wide.
        party.transform.position = Centre + new Vector3(0f, 95f, 0f);
        var confetti = party.AddComponent<ParticleSystem>();
        confetti.emissionRate = 70f;
        confetti.startLifetime = 2.6f;
        confetti.startSpeed = 14f;
        confetti.startSize = 1.6f;
        confetti.coneAngle = 180f;
        confetti.shapeRadius = 90f;
        confetti.gravityModifier = 0.35f;
        confetti.startColor = Color.Hex("#F5C542");
        confetti.endColor = Color.Hex("#D94AD9").WithAlpha(0.2f);
        confetti.additive = false;
        // Room for the steady state: 70 particles a second living 2.6 seconds make about 182 at
        // once, below the cap of 220.
        confetti.maxParticles = 220;
        // Parented to the party object, so the figure appears and disappears together with the
        // confetti.
        VictoryFigure(party.transform);
        party.SetActive(false);
        m.ParticleEffectsObject = party;

        for (var k = 0; k < 3; k++)
        {
            var go = new GameObject("FireWorks" + k, null, world);
            var burst = go.AddComponent<ParticleSystem>();
            // With no play on awake, no loop and an emission rate of zero, the system gives off
            // nothing by itself. FireworkShow holds it as Burst.
            burst.playOnAwake = false;
            burst.loop = false;
            burst.emissionRate = 0f;
            burst.startLifetime = 1.3f;
            burst.startSpeed = 38f;
            burst.startSize = 3.6f;
            burst.coneAngle = 180f;
            burst.gravityModifier = 0.4f;
            burst.maxParticles = 240;
            var show = go.AddComponent<FireworkShow>();
            show.Burst = burst;
            show.Centre = Centre;
            // Periods of 0.6, 0.85 and 1.1 keep the three shows from running in step.
            show.Period = 0.6f + 0.25f * k;
            go.SetActive(false);
            m.FireWorks.Add(go);
        }
    }

    /// <summary>A big troop figure on the near edge of the island that dances once it is shown.</summary>
    private static void VictoryFigure(Transform party)
    {
        var root = new GameObject("VictoryFigure", null, party);
        // Sets the world position, not the local one, so the figure stays at the centre's height
        // although its parent floats 95 above it.
        root.transform.position = Centre + new Vector3(-70f, 0f, -95f);
        root.transform.rotation = EulerMath.FromEuler(0f, 225f, 0f);
        root.transform.localScale = new Vector3(2.6f, 2.6f, 2.6f);
        var figure = TroopFigure.Build(root.transform, new TroopSpec(0, "Champion", false, TroopKind.Sword, "", "") { Accent = Color.Hex("#F5B423") });
        // The dance needs two arms. The right one is the figure's own Arm, and this pivot with its
        // hand supplies the left.
        var left = figure.Pivot("ArmLeft", figure.Figure, new Vector3(-1.7f, 5f, 0.2f));
        figure.Part("Hand", left, Mesh.Sphere, new Vector3(0f, -0.6f, 0.4f), new Vector3(1.1f, 1.1f, 1.1f), TroopFigure.GroundHead);
        figure.Part("Crown", figure.Figure, Mesh.Cylinder, new Vector3(0f, 8.9f, 0f), new Vector3(2.2f, 0.9f, 2.2f), Color.Hex("#F5C542"), glowing: true);
        var controller = new AnimatorController("Victory");
        controller.AddParameter("Victory", AnimatorControllerParameterType.Bool);
        controller.AddState("Dance", 1f, loop: true);
        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        root.AddComponent<VictoryDance>();
        var dance = root.AddComponent<DancePose>();
        // DancePose gets the same animator that carries the Victory controller, along with the
        // parts it poses.
        dance.Anim = anim;
        dance.Figure = figure.Figure;
        dance.ArmLeft = left;
        dance.ArmRight = figure.Arm;
    }

    /// <summary>Two stands of spectators over the sea, shown while a match is on.</summary>
    private static void Crowd(GameObject arena, BaseView? view, GameObject? result)
    {
        var stands = new GameObject("Stands", null, arena.transform);
        // One controller serves all the spectators; each of them has an Animator of its own.
        var controller = CrowdController();
        var shirts = new[] { "#E0504A", "#3D7BE0", "#F5C542", "#4CC26B", "#D94AD9", "#F08A24", "#9AA3B8" };
        // Runs on across both stands, so the shirt colours do not restart: the first stand uses 0
        // to 7 and the second starts at 8 % 7 = 1, the blue one.
        var k = 0;
        // Beside the island as the base camera sees it, one at each side and turned a little to
        // the back, above the middle band where the screen keeps its side controls.
        foreach (var degrees in new[] { 115f, 335f })
        {
            var a = degrees * MathF.PI / 180f;
            var stand = new GameObject("Stand", null, stands.transform);
            // A point on a circle of radius 195 around the centre. For 115 degrees that is about
            // (-82, 0, 177), for 335 degrees about (177, 0, -82).
            var at = Centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 195f;
            stand.transform.position = at;
            // The stand runs along the shore, its spectators facing the island.
            stand.transform.rotation = Transform.LookRotation(Centre - at, Vector3.UnitY);
            Prim.Shape(stand, Mesh.Cube, new Vector3(80f, 5f, 22f), new Vector3(0f, -1f, 0f), Color.Hex("#34425F"));
            Prim.Shape(stand, Mesh.Cube, new Vector3(80f, 9f, 6f), new Vector3(0f, 3f, -10f), Color.Hex("#27304D"));
            // Eight seats on a step of 9 run from x = -31 to 32, within the 80 wide base. Depth
            // alternates between -4 and 2, which makes two staggered rows.
            for (var i = 0; i < 8; i++)
                Spectator(stand.transform, new Vector3(-31f + i * 9f, 1.5f, (i % 2) * 6f - 4f), Color.Hex(shirts[k++ % shirts.Length]), controller);
        }
        stands.SetActive(false);
        // Placed on the arena and not on the stands, because the stands start inactive and this
        // component holds the reference to them.
        var crowd = arena.AddComponent<ArenaCrowd>();
        // May be null if the arena has no Animator.
        crowd.Arena = arena.GetComponent<Animator>();
        crowd.Stands = stands;
        crowd.View = view;
        crowd.Result = result;
        crowd.Centre = Centre;
    }

    private static void Spectator(Transform stand, Vector3 at, Color shirt, AnimatorController controller)
    {
        var go = new GameObject("Audience", null, stand);
        go.transform.localPosition = at;
        // A child separate from the root: CrowdPose is given only this body, so the root can keep
        // the seat's position.
        var body = new GameObject("Body", null, go.transform);
        Prim.Shape(body, Mesh.Capsule, new Vector3(5f, 8f, 5f), new Vector3(0f, 4f, 0f), shirt);
        Prim.Shape(body, Mesh.Sphere, new Vector3(3.6f, 3.6f, 3.6f), new Vector3(0f, 9.6f, 0f), TroopFigure.GroundHead);
        var anim = go.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        go.AddComponent<Audience>().Anim = anim;
        var pose = go.AddComponent<CrowdPose>();
        pose.Anim = anim;
        pose.Body = body.transform;
    }

    /// <summary>Eight moods; each one's end picks the next at random through the crowd's state event.</summary>
    private static AnimatorController CrowdController()
    {
        var c = new AnimatorController("Audience");
        c.AddParameter("state", AnimatorControllerParameterType.Int);
        for (var s = 0; s < 8; s++)
        {
            // The remainder is taken before the multiplication, so lengths cycle through 1.5, 2
            // and 2.5 seconds; state 5, for example, gives 1.5 + 2 * 0.5 = 2.5.
            var length = 1.5f + s % 3 * 0.5f;
            // The event sits at the end of the state and calls Audience.ChangeState by name;
            // nameof keeps that name in line with the method.
            c.AddState("State" + s, length, loop: true, AnimationEvent.AtNormalized(1f, nameof(Audience.ChangeState)));
            // The number in the state's name equals the parameter value that leads to it. Only 0
            // to 7 have a transition, so any other value selects no state.
            c.AddAnyStateTransition(new AnimatorTransition("State" + s, AnimatorCondition.EqualTo("state", s)));
        }
        return c;
    }
}
