/*
 * Gives a guard building its Secondary component and the figures or spawn template that go with
 * its kind. Attach picks the troop by kind and weight, and one case fills in the fields for that
 * kind. Standing, moving and gate guards get a figure built at once through Figure, which turns it
 * to the defender's side and holds it in guard mode. A spawner only gets a template to build from
 * later.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>
/// The battle role of guard building templates: a <see cref="Secondary"/> of the building's kind
/// with its figures made from the troop templates, turned to the defender's side.
/// </summary>
public static class GuardRoles
{
    /// <summary>The troop each guard kind uses, light and heavy building.</summary>
    public static int TroopOf(string kind, bool heavy) => kind switch
    {
        "Stationary" => heavy ? 28 : 5,
        "Moving" => heavy ? 32 : 1,
        "Gate" => heavy ? 29 : 2,
        "Spawner" => heavy ? 19 : 22,
        _ => 0,
    };

    public static void Attach(int id, GameObject building)
    {
        var kind = BuildingKinds.KindOf(id);
        var guard = building.AddComponent<Secondary>();
        guard.PrimaryTag = ObjectTags.GroundTroop;
        guard.SecondaryTag = ObjectTags.AirTroop;
        // A heavy "Moving" building gets troop 32, a light one troop 1. An unknown kind gets 0 and
        // matches no case below, so its guard has only the target tags.
        var troopId = TroopOf(kind, BuildingKinds.IsHeavy(id));
        var roof = building.transform.Find("Look/Top");
        switch (kind)
        {
            case "Stationary":
                guard.isStationaryTroop = true;
                guard.StationaryGuard = Figure(troopId, building, roof, new Vector3(0f, 4f, 0f), "StationaryGuard");
                // The guard controller replaces the troop's own only if the figure, its animator
                // and its roster row all exist; otherwise the figure keeps what its template gave
                // it.
                if (guard.StationaryGuard && guard.StationaryGuard!.GetComponent<Animator>() is { } anim && TroopRoster.Find(troopId) is { } row)
                    anim.runtimeAnimatorController = TroopControllers.Guard(row.Kind);
                break;
            case "Moving":
                guard.isMoveableTroop = true;
                guard.MoveableTroop = Figure(troopId, building, building.transform, new Vector3(0f, 0f, 10f), "MoveableTroop");
                break;
            case "Gate":
                guard.isAnimatedTransition = true;
                guard.AnimatedObj = Gate(building);
                // A plain capsule shows at the gate while the real figure, made below, starts
                // hidden further out at z = 10.
                guard.ShowTroop = Prim.Child(building, "ShowTroop", new Vector3(0f, 0f, 5f));
                Prim.Stand(guard.ShowTroop, Mesh.Capsule, new Vector3(2.4f, 4f, 2.4f), 0f, BuildingTemplates.Troop);
                guard.MoveableTroop = Figure(troopId, building, building.transform, new Vector3(0f, 0f, 10f), "MoveableTroop");
                if (guard.MoveableTroop) guard.MoveableTroop!.SetActive(false);
                break;
            case "Spawner":
                guard.isInstantiateTroop = true;
                // This stays null if the id has no troop template, and no figure is built here.
                guard.InstantiateTroop = DefenderTroops.Get(troopId);
                guard.InstantiatePoint = Prim.Child(building, "InstantiatePoint", new Vector3(0f, 0f, 10f)).transform;
                guard.InstantiateEffect = TroopEffects.Burst(building.transform, new Vector3(0f, 2f, 10f), Prim.Hex("#F5B423"), 20, 10f, 1.4f);
                break;
        }
    }

    /// <summary>A troop figure of the defender under <paramref name="parent"/>, taking its idle pose until set up.</summary>
    private static GameObject? Figure(int troopId, GameObject building, Transform? parent, Vector3 at, string name)
    {
        var template = TroopTemplates.Get(troopId);
        if (template == null) return null;
        var go = template.Build();
        go.name = name;
        // Called without values, so the troop keeps its own hit points and damage; only its tags
        // and targets change.
        DefenderTroops.Turn(go);
        // The parent is set without keeping the world position, and the local position follows, so
        // the figure lands at the given spot in its parent's frame. A missing roof falls back to
        // the building itself.
        go.transform.SetParent(parent ?? building.transform, false);
        go.transform.localPosition = at;
        // Idle until the building sets it up: a figure that starts on its own must not wander off.
        if (go.GetComponent<Soldier>() is { } unit) unit.GuardMode = true;
        return go;
    }

    private static GameObject Gate(GameObject building)
    {
        // The gate stands at z = 6.4, between the capsule at 5 and the figure at 10.
        var gate = Prim.Child(building, "Gate", new Vector3(0f, 0f, 6.4f));
        var controller = new AnimatorController("Gate");
        controller.AddParameter("IsAttacking", AnimatorControllerParameterType.Bool);
        controller.AddState("Closed", 1f, loop: true);
        var anim = gate.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        return gate;
    }
}
