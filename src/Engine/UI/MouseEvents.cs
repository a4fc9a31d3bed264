using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using EngineInput = CoreIsles.Engine.Input.Input;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Engine.UI;

/// <summary>
/// The press of the first pointer button on a 3-D object: <see cref="IMouseHandler.OnMouseDown"/>
/// when a press begins on its collider (under the main camera, not over the UI),
/// <see cref="IMouseHandler.OnMouseDrag"/> on every frame the press is held, and
/// <see cref="IMouseHandler.OnMouseUp"/> when it ends. The handlers of the nearest object from the
/// hit upwards hear it, switched on or not, since the press began on the object itself; their
/// object must be active. Runs after the UI's routing and before the components update.
/// </summary>
public sealed class MouseEvents : RuntimeSystem
{
    private GameObject? pressed;

    /// <summary>What a press lands on, given the ray under the pointer; without one, the first collider the ray hits.</summary>
    public Func<Ray, GameObject?>? Picker;

    public override int Order => -90;

    /// <summary>The object the held press began on, if any.</summary>
    public GameObject? Pressed => pressed;

    /// <summary>Makes sure the current world routes presses to 3-D objects.</summary>
    public static MouseEvents Ensure() => Runtime.Current.Service<MouseEvents>();

    public override void BeforeUpdate()
    {
        if (EngineInput.GetMouseButtonDown(0) && pressed == null) Press();
        else if (pressed != null && EngineInput.GetMouseButton(0)) Send(pressed, h => h.OnMouseDrag());
        if (pressed != null && !EngineInput.GetMouseButton(0))
        {
            var released = pressed;
            pressed = null;
            Send(released, h => h.OnMouseUp());
        }
    }

    public override void OnObjectDestroyed(GameObject go)
    {
        if (pressed == go) pressed = null;
    }

    private void Press()
    {
        if (EventSystem.current.IsPointerOverGameObject()) return;
        var cam = Camera.main;
        if (!cam) return;
        var ray = cam!.ScreenPointToRay(EngineInput.mousePosition);
        var target = Picker != null ? Picker(ray) : EnginePhysics.Raycast(ray, out var hit) ? hit.collider.gameObject : null;
        if (target == null) return;
        pressed = HandlerOf(target);
        if (pressed != null) Send(pressed, h => h.OnMouseDown());
    }

    private static GameObject? HandlerOf(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.Components)
                if (c is IMouseHandler && c.IsAlive) return t.gameObject;
        return null;
    }

    private static void Send(GameObject target, Action<IMouseHandler> call)
    {
        if (!target.IsAlive || !target.activeInHierarchy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not IMouseHandler handler || !c.IsAlive) continue;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e, $"{nameof(IMouseHandler)} on {target.name}"); }
        }
    }
}
