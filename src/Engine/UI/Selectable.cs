using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Base of controls the pointer operates. Its state (normal, highlighted, pressed, disabled)
/// tints <see cref="targetGraphic"/>; a control is interactable when its own flag and every
/// canvas group above it allow it. A disabled control draws at half alpha, its label and icons
/// with it, so it reads as off at a glance.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private bool interactableValue = true;

    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = Color.white;

    /// <summary>Off, a control that draws its own off look (a greyed card) keeps its full alpha.</summary>
    public bool fadeWhenDisabled = true;

    /// <summary>Alpha of a disabled control's whole branch.</summary>
    public const float DisabledAlpha = 0.5f;

    public bool interactable
    {
        get => interactableValue;
        set { interactableValue = value; UpdateTint(); }
    }

    public bool isPointerInside { get; private set; }

    public bool isPointerDown { get; private set; }

    public bool hasSelection { get; private set; }

    public RectTransform rectTransform => (RectTransform)transform;

    public bool IsInteractable() => interactableValue && CanvasGroup.IsInteractable(gameObject);

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>Whether the control's branch draws at <see cref="DisabledAlpha"/> now: it is on and not interactable.</summary>
    public bool DrawsDisabled => enabled && FadesWhenDisabled && !IsInteractable();

    /// <summary>A control that is only a display (a progress bar) keeps its full look when not interactable.</summary>
    protected virtual bool FadesWhenDisabled => fadeWhenDisabled;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        UpdateTint();
    }

    protected internal override void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
        UpdateTint();
    }

    protected internal override void Update() => UpdateTint();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        isPointerDown = true;
        eventData.currentEventSystem.SetSelectedGameObject(gameObject);
        UpdateTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPointerDown = false;
        UpdateTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        UpdateTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        UpdateTint();
    }

    public virtual void OnSelect(BaseEventData eventData) => hasSelection = true;

    public virtual void OnDeselect(BaseEventData eventData) => hasSelection = false;

    /// <summary>Applies the state colour to the target graphic.</summary>
    protected void UpdateTint()
    {
        if (targetGraphic == null) return;
        targetGraphic.stateTint = !IsInteractable() ? disabledColor
            : isPointerDown && isPointerInside ? pressedColor
            : isPointerDown ? pressedColor
            : isPointerInside ? highlightedColor
            : normalColor;
    }
}
