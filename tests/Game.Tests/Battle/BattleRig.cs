using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Battle;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Targets and bare units for the troop tests, and frame stepping.</summary>
public static class BattleRig
{
    public static void Reset()
    {
        Fresh.World();
        CoreIsles.Engine.Core.Random.InitState(7);
    }

    /// <summary>An object with hit points and a small collider; <paramref name="building"/> adds a stop margin of 20.</summary>
    public static Health Target(string tag, Vector3 at, float hit = 1000f, bool building = false)
    {
        var go = new GameObject(tag + "@" + at) { tag = tag };
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 1f;
        if (building) go.AddComponent<CoreIsles.Game.Base.Building>();
        var h = go.AddComponent<Health>();
        h.MaxHealth = h.CurrentHealth = hit;
        return h;
    }

    /// <summary>A ground unit with hit points and an animator, set up but not yet stepped.</summary>
    public static Soldier Unit(Vector3 at, string primary = "bld", string secondary = "def", int dam = 120, int hit = 300)
    {
        var go = new GameObject("unit") { tag = "grd" };
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 2f;
        var h = go.AddComponent<Health>();
        h.isSoldier = true;
        var s = go.AddComponent<Soldier>();
        s.Anim = go.AddComponent<Animator>();
        s.typetag = "grd";
        s.Primary = primary;
        s.Secondary = secondary;
        s.Range = 150;
        s.speed = 2f;
        s.attackrange = 10;
        s.damagepoints = dam;
        s.hitpoints = hit;
        return s;
    }

    /// <summary>Timers of that name on the component (cancelled ones leave at the end of the frame).</summary>
    public static int Timers(Component owner, string name) =>
        Runtime.Current.Timers.Pending.Count(t => t.Owner == owner && t.Name == name);

    public static void Frames(int count, float dt = 0.1f)
    {
        for (var k = 0; k < count; k++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }
}
