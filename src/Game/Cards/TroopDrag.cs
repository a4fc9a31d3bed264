using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The ghost of a dragged troop card: it follows the pointer while the button is held. It
/// catches no pointer hits from the start, so the release drops on the slot under it.
/// </summary>
public sealed class TroopDrag : Component, IDragHandler, IEndDragHandler
{
    public Image? Art;

    protected override void Start() => StopCatchingHits();

    protected override void Update()
    {
        if (Input.GetMouseButton(0)) Follow(Input.mousePosition);
    }

    public void Follow(Vector2 screenPoint) => transform.position = new Vector3(screenPoint.X, screenPoint.Y, 0f);

    public void OnDrag(PointerEventData eventData) => StopCatchingHits();

    public void OnEndDrag(PointerEventData eventData) { }

    private void StopCatchingHits()
    {
        foreach (var graphic in GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
    }
}
