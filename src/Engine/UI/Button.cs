namespace CoreIsles.Engine.UI;

/// <summary>A control raising <see cref="onClick"/> when pressed and released over it while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>Clicks the button as the pointer would (nothing when it is inactive or not interactable).</summary>
    public void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }

    protected internal override void OnCloned() => onClick = onClick.Copy();
}
