using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>The parts of a card panel: the dimmed root, the card, its title and its body.</summary>
public sealed record PanelParts(GameObject Root, GameObject Card, Text Title, GameObject Body);

public static partial class UiKit
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>
    /// A centred card with a darker title strip over a dimmed backdrop that catches touches.
    /// A dimmed panel is modal: it comes to the front of its siblings when shown, and the back key
    /// closes it (hides the root, or presses the button its <see cref="BackKeyTarget"/> is given).
    /// The root starts inactive; show it with SetActive(true).
    /// </summary>
    public static PanelParts Panel(string name, Transform parent, string title, Vector2 size, bool dim = true, bool active = false)
    {
        var root = Fill(name, parent);
        if (dim)
        {
            Image(root, Palette.Dim);
            root.AddComponent<BackKeyTarget>();
            root.AddComponent<ShowOnTop>();
        }
        var card = Rect("Card", root.transform, Center, Vector2.Zero, size);
        Image(card, Palette.Panel, Radius);
        var strip = Block("TitleStrip", card.transform, Top, Vector2.Zero, new Vector2(size.X, 64f), Palette.TitleStrip, Radius);
        var titleText = FillLabel("Title", strip.transform, title, Palette.Title, Palette.Text, bold: true, inset: Margin);
        var body = UIObject.Create("Body", card.transform);
        var rt = body.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(Margin, Margin);
        rt.offsetMax = new Vector2(-Margin, -64f - Margin / 2f);
        root.SetActive(active);
        return new PanelParts(root, card, titleText, body);
    }

    /// <summary>
    /// A message panel: title, message text and a close button at the bottom; the button hides the panel.
    /// The message label is the second child of the panel's first child (card → [strip, message, ...]).
    /// </summary>
    public static (PanelParts Parts, Text Message, Button Close) MessagePanel(string name, Transform parent, string title,
        string closeLabel = "OK", Vector2? size = null)
    {
        var s = size ?? new Vector2(560f, 300f);
        var parts = Panel(name, parent, title, s);
        var message = Label("Message", parts.Card.transform, "", Palette.Body, Palette.Text, Center, new Vector2(0f, 4f),
            new Vector2(s.X - 2 * Margin, s.Y - 64f - 96f));
        message.ellipsis = false;
        message.transform.SetSiblingIndex(1);
        var close = Button("CloseButton", parts.Card.transform, closeLabel, Bottom, new Vector2(0f, Margin), new Vector2(200f, 56f),
            onClick: () => parts.Root.SetActive(false));
        BackPresses(parts.Root, close);
        return (parts, message, close);
    }

    /// <summary>The back key on this panel presses <paramref name="button"/>, the way the player would close it.</summary>
    public static void BackPresses(GameObject panel, Button button)
    {
        var target = panel.GetComponent<BackKeyTarget>() ?? panel.AddComponent<BackKeyTarget>();
        target.onBack = () =>
        {
            if (button.isActiveAndEnabled && button.interactable) button.onClick.Invoke();
        };
    }

    /// <summary>Where a toast rests: inside the top bar, whose middle is free between the player and the balances.</summary>
    public const float ToastY = -(TopBarHeight - BarToastHeight) / 2f;

    /// <summary>The widest a toast gets, where the top bar has the room.</summary>
    public const float ToastWidth = 460f;

    /// <summary>The height of the cards that show like a toast under the top bar.</summary>
    public const float ToastHeight = 96f;

    /// <summary>A toast's own height, a little short of the top bar's.</summary>
    public const float BarToastHeight = TopBarHeight - 12f;

    /// <summary>The top bar's free band: right of the player's name, link id and level bar, left of the coins.</summary>
    public const float ToastBandLeft = 364f;
    public const float ToastBandRight = 624f;

    /// <summary>
    /// A toast card at the top centre, coloured by kind, with the title in capitals over the sentence.
    /// Returns the toast object and its two labels; the object starts inactive.
    /// </summary>
    public static (GameObject Toast, Text Title, Text Description) Toast(string name, Transform parent, int kind)
    {
        var toast = Rect(name, parent, Top, new Vector2(0f, ToastY), new Vector2(ToastWidth, BarToastHeight));
        Image(toast, Palette.ForNotification(kind), 14f, raycastTarget: false);
        // Both lines span the card, whose width follows the room in the bar.
        var title = Label("Title", toast.transform, "", Palette.Body, Palette.Text, TextAnchor.MiddleLeft, bold: true);
        Span(title.GetRectTransform(), top: 6f, height: 30f);
        var description = Label("Description", toast.transform, "", Palette.Small, Palette.Text, TextAnchor.MiddleLeft);
        Span(description.GetRectTransform(), top: 36f, height: BarToastHeight - 40f);
        // A long title shrinks to the small size; a long sentence wraps to two lines and is cut after them.
        (title.resizeTextForBestFit, title.resizeTextMinSize, title.resizeTextMaxSize) = (true, Palette.Small, Palette.Body);
        toast.SetActive(false);
        return (toast, title, description);
    }

    /// <summary>Spans the parent's width less the margins at a fixed height below its top.</summary>
    private static void Span(RectTransform rt, float top, float height)
    {
        (rt.anchorMin, rt.anchorMax, rt.pivot) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));
        (rt.anchoredPosition, rt.sizeDelta) = (new Vector2(0f, -top), new Vector2(-2 * ToastMargin, height));
    }

    private const float ToastMargin = 16f;
}
