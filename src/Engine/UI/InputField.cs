using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;

namespace CoreIsles.Engine.UI;

/// <summary>
/// One line of typed text. A click focuses it; typed characters append (up to
/// <see cref="characterLimit"/>, 0 for none), backspace removes the last; Return or a click
/// elsewhere ends the edit and raises <see cref="onEndEdit"/>. The text shows in
/// <see cref="textComponent"/>, the placeholder while it is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    public enum ContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Password }

    private string textValue = "";

    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    public ContentType contentType = ContentType.Standard;
    public UIEvent<string> onValueChanged = new();
    public UIEvent<string> onEndEdit = new();

    /// <summary>Colour of the caret drawn after the text while focused.</summary>
    public Color caretColor = Color.white;

    public bool isFocused { get; private set; }

    public string text
    {
        get => textValue;
        set => SetText(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    private void SetText(string value, bool notify)
    {
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == textValue) { Show(); return; }
        textValue = value;
        Show();
        if (notify) onValueChanged.Invoke(value);
    }

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        isFocused = true;
        if (EventSystem.current.currentSelectedGameObject != gameObject) EventSystem.current.SetSelectedGameObject(gameObject);
        Show();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        Show();
        onEndEdit.Invoke(textValue);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    protected internal override void Awake()
    {
        base.Awake();
        Show();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (isFocused && EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        base.Update();
        if (!isFocused) return;
        if (!IsInteractable()) { EventSystem.current.SetSelectedGameObject(null); DeactivateInputField(); return; }
        var value = textValue;
        foreach (var c in Input.Input.typedCharacters)
        {
            if (c == '\b') { if (value.Length > 0) value = value[..^1]; }
            else if (c is '\n' or '\r') { SetText(value, true); EndByReturn(); return; }
            else if (Accepts(c, value)) value += c;
        }
        if (Input.Input.GetKeyDown(KeyCode.Backspace) && value.Length > 0) value = value[..^1];
        SetText(value, true);
        if (Input.Input.GetKeyDown(KeyCode.Return)) EndByReturn();
    }

    private void EndByReturn()
    {
        if (EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
        DeactivateInputField();
    }

    private bool Accepts(char c, string current)
    {
        if (char.IsControl(c)) return false;
        if (characterLimit > 0 && current.Length >= characterLimit) return false;
        return contentType switch
        {
            ContentType.IntegerNumber => char.IsDigit(c) || (c == '-' && current.Length == 0),
            ContentType.DecimalNumber => char.IsDigit(c) || (c == '-' && current.Length == 0) || (c == '.' && !current.Contains('.')),
            ContentType.Alphanumeric => char.IsLetterOrDigit(c),
            _ => true,
        };
    }

    /// <summary>Puts the text (or dots for a password, and the caret while focused) into the text component.</summary>
    private void Show()
    {
        if (textComponent != null)
        {
            var shown = contentType == ContentType.Password ? new string('•', textValue.Length) : textValue;
            textComponent.supportRichText = false;
            shown = Fitted(shown);
            if (isFocused && (int)(Time.time * 2f) % 2 == 0) shown += "|";
            textComponent.text = shown;
        }
        if (placeholder != null) placeholder.enabled = textValue.Length == 0;
    }

    private (string Source, float Width, bool Focused, string Fitted) lastFit = ("", 0f, false, "");

    /// <summary>
    /// The part of a text too long for its box that shows: while typing its end, where the caret
    /// is, after a "…"; otherwise its start, cut with a "…". Room for the caret is always kept, so
    /// the text does not shift as it blinks.
    /// </summary>
    private string Fitted(string shown)
    {
        var label = textComponent!;
        var width = label.rectTransform.rect.width;
        if (shown.Length == 0 || width <= 0f) return shown;
        if (lastFit.Source == shown && lastFit.Width == width && lastFit.Focused == isFocused) return lastFit.Fitted;
        string Candidate(int n) => n == shown.Length ? shown : isFocused ? "…" + shown[^n..] : shown[..n] + "…";
        // The most characters that fit, found by halving: a longer candidate is never narrower.
        int low = 0, high = shown.Length;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (WidthOf(label, Candidate(mid) + "|") <= width) low = mid;
            else high = mid - 1;
        }
        var fitted = Candidate(low);
        lastFit = (shown, width, isFocused, fitted);
        return fitted;
    }

    private static float WidthOf(Text label, string text)
    {
        label.text = text;
        return label.preferredWidth;
    }

    protected internal override void OnCloned()
    {
        onValueChanged = onValueChanged.Copy();
        onEndEdit = onEndEdit.Copy();
    }
}
