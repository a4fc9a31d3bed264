using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>The button of the core's storage sign: a tap on its collider, not through a UI panel, collects.</summary>
public sealed class CollectSignTap : Component
{
    public Core? Target;

    protected override void Update()
    {
        if (!Target || !EngineInput.GetMouseButtonDown(0)) return;
        if (EventSystem.current is { } events && events.IsPointerOverGameObject()) return;
        var cam = Camera.main;
        if (!cam) return;
        var ray = cam!.ScreenPointToRay(EngineInput.mousePosition);
        if (Engine.Physics.Physics.Raycast(ray, out var hit, float.PositiveInfinity, hitTriggers: true) && hit.collider.gameObject == gameObject)
            Press();
    }

    public void Press()
    {
        if (Target) Target!.CollectData();
    }
}
