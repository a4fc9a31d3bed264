using System.Reflection;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>
/// Every method that the templates and the main scene name in data (animation events, the attack
/// kind a weapon, trap or drop starts by name) exists on the object that will be asked for it.
/// </summary>
public sealed class CalledNamesTests
{
    /// <summary>The string fields that hold a method name of their own component, and when the name is used.</summary>
    private static readonly (Type Owner, string Field, Func<Component, bool> Used)[] NameFields =
    {
        (typeof(Primary), nameof(Primary.MethodName), _ => true),
        (typeof(Trap), nameof(Trap.MethodName), _ => true),
        (typeof(Bomber), nameof(Bomber.MethodName), _ => true),
        (typeof(Soldier), nameof(Soldier.MethodName), c => ((Soldier)c).isDrone || ((Soldier)c).isSurfer),
        (typeof(Soldier), nameof(Soldier.JumpMethodName), c => ((Soldier)c).isAttackJumper),
        (typeof(Soldier), nameof(Soldier.SpawnMethod), c => ((Soldier)c).isSpawner),
    };

    public CalledNamesTests() => Fresh.World();

    [Fact]
    public void Every_name_that_a_template_or_the_main_scene_calls_is_a_method_of_its_receiver()
    {
        var objects = new List<GameObject>();
        MainScene.Build();
        objects.AddRange(EngineObject.FindObjectsOfType<Component>(true).Select(c => c.gameObject).Distinct());
        foreach (var template in EveryTemplate()) objects.AddRange(Tree(EngineObject.Instantiate(template)));

        var called = new List<string>();
        var missing = new List<string>();
        foreach (var go in objects)
        {
            foreach (var name in EventNames(go))
            {
                called.Add(name);
                if (!go.Components.Any(c => MethodCache.Has(c.GetType(), name))) missing.Add($"{go.name}: animation event {name}");
            }
            foreach (var c in go.Components)
            foreach (var (owner, field, used) in NameFields)
            {
                if (!owner.IsInstanceOfType(c) || !used(c)) continue;
                var name = (string)owner.GetField(field)!.GetValue(c)!;
                if (name == "") continue;
                called.Add(name);
                if (MethodCache.Find(c.GetType(), name) == null) missing.Add($"{go.name}: {owner.Name}.{field} = {name}");
            }
        }
        Assert.Empty(missing);
        // The weapons, traps, drops and troop attacks each name theirs: a walk that found none is broken.
        Assert.Contains(nameof(Primary.Shotgun), called);
        Assert.Contains(nameof(Soldier.Fight), called);
        Assert.Contains(nameof(Bomber.Spawn), called);
        Assert.True(called.Distinct().Count() > 20, string.Join(", ", called.Distinct()));
    }

    private static IEnumerable<string> EventNames(GameObject go) =>
        go.GetComponent<Animator>()?.runtimeAnimatorController?.States.SelectMany(s => s.clip.events).Select(e => e.functionName)
        ?? Enumerable.Empty<string>();

    /// <summary>The templates of the base builder and the troops, and every template their objects hold in turn.</summary>
    private static List<Template> EveryTemplate()
    {
        var seen = new HashSet<Template>();
        var queue = new Queue<Template>(BaseTemplates.Buildings.Concat(BaseTemplates.Islands).Concat(BaseTemplates.Obstacles)
            .Append(BaseTemplates.ShieldPlane).Concat(TroopTemplates.List().OfType<Template>()));
        while (queue.Count > 0)
        {
            var template = queue.Dequeue();
            if (!seen.Add(template)) continue;
            var go = EngineObject.Instantiate(template);
            foreach (var held in Tree(go).SelectMany(o => o.Components).SelectMany(HeldTemplates)) queue.Enqueue(held);
            EngineObject.Destroy(go);
        }
        return seen.ToList();
    }

    private static IEnumerable<Template> HeldTemplates(Component c)
    {
        foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = f.GetValue(c);
            if (value is Template t) yield return t;
            else if (value is IEnumerable<Template?> many)
                foreach (var each in many.OfType<Template>()) yield return each;
        }
    }

    private static IEnumerable<GameObject> Tree(GameObject root) =>
        root.GetComponentsInChildren<Component>(true).Select(c => c.gameObject).Distinct();
}
