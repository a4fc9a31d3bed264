using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Cards;

/// <summary>
/// A troop card as input: a tap opens the troop's information (an army card also shows it in
/// the troop view), a long press on a found card drags it toward a slot, a long press on an
/// army card offers its remove button.
/// </summary>
public sealed partial class TroopCard
{
    protected override void OnTap()
    {
        if (NotInUse) ShowInfo();
        else if (InUse) CardClick();
    }

    protected override void OnLongPress()
    {
        if (NotInUse) DragMode();
        else if (InUse) RemoveMode();
    }

    protected override void OnReleasedLong()
    {
        if (InUse && CardPress.IsLong(timePressStarted) && RemoveButton && RemoveButton!.activeSelf) isRemoveMode = true;
    }

    protected override void Update()
    {
        if (longPressTriggered && Input.GetMouseButtonUp(0)) EndDragMode();
        if (isRemoveMode && Input.GetMouseButton(0) && RemoveButton && RemoveButton!.transform is RectTransform rt
            && !RectTransformUtility.RectangleContainsScreenPoint(rt, Input.mousePosition))
            CancelRemoveMode();
    }

    /// <summary>Opens the home information panel on this troop.</summary>
    public void ShowInfo()
    {
        timePressStarted = 0f;
        CardsHub.Info?.ShowInfo(1, Data);
    }

    /// <summary>An army card's tap: the troop view shows it, then its information opens.</summary>
    public void CardClick()
    {
        if (Manager != null)
        {
            var position = 0;
            foreach (var id in Manager.SpawnConfig.Keys)
            {
                if (id == TroopId)
                {
                    Manager.shuffleId = position;
                    Manager.UpdateShuffleButtons(position);
                    Manager.ShowTroopModel();
                }
                position++;
            }
        }
        ShowInfo();
    }

    public void DragMode()
    {
        longPressTriggered = true;
        if (Manager == null) return;
        Manager.CurrentDragCard = this;
        Manager.SetDragging(true);
        if (!DragObj) DragObj = Manager.MakeGhost(this);
    }

    public void EndDragMode()
    {
        timePressStarted = 0f;
        longPressTriggered = false;
        if (DragObj) Destroy(DragObj);
        DragObj = null;
        UnSelect();
        if (Manager == null) return;
        if (NotInUse && Manager.FoundParent && transform.parent != Manager.FoundParent!.transform)
            transform.SetParent(Manager.FoundParent.transform, false);
        Manager.SetDragging(false);
        // The drop that ends this drag has been handled before the card's own frame; a later drop must not find it.
        if (Manager.CurrentDragCard == this) Manager.CurrentDragCard = null;
        Invoke(nameof(ResetGrid), 1f);
    }

    /// <summary>Lays the found grid out again so it closes the gap a drag left.</summary>
    public void ResetGrid()
    {
        if (Manager == null || !Manager.FoundParent || Manager.FoundParent!.GetComponent<GridLayoutGroup>() is not { } grid) return;
        grid.enabled = false;
        grid.enabled = true;
    }

    public void RemoveMode()
    {
        if (RemoveButton && RemoveButton!.activeSelf) return;
        Log.Info("REMOVE_MODE_CALLED!");
        SetRemoveLook(true);
    }

    public void CancelRemoveMode()
    {
        Log.Info("CANCEL_REMOVE_CALLED!");
        LeaveRemoveMode();
    }

    /// <summary>The remove button: empties the slot this army card stands in.</summary>
    public void Remove()
    {
        if (!InUse) return;
        Log.Info("REMOVE_CALLED!");
        LeaveRemoveMode();
        GetComponentInParent<TroopSlot>()?.RemoveTroop();
    }

    private void LeaveRemoveMode()
    {
        isRemoveMode = false;
        SetRemoveLook(false);
    }

    private void SetRemoveLook(bool on)
    {
        if (GetComponent<Animator>() is { } animator)
        {
            if (on) animator.enabled = true;
            animator.SetBool("RemoveMode", on);
        }
        Show(RemoveButton, on);
    }
}
