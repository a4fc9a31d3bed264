using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

public static partial class UiKit
{
    /// <summary>
    /// A message panel whose close button stands beside a retry button, side by side in a row at
    /// the card's foot. The retry button starts hidden: the panel's owner shows it when a step can
    /// be tried again.
    /// </summary>
    public static (PanelParts Parts, Text Message, Button Retry) RetryPanel(string name, Transform parent, string title,
        string closeLabel, string retryName, Action onRetry, Vector2? size = null)
    {
        var (parts, message, close) = MessagePanel(name, parent, title, closeLabel, size);
        var row = Rect("Buttons", parts.Card.transform, Bottom, new Vector2(0f, Margin), new Vector2(460f, 56f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 20f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        var retry = Button(retryName, row.transform, "RETRY", Center, Vector2.Zero, new Vector2(200f, 56f), onClick: onRetry);
        close.transform.SetParent(row.transform, false);
        close.GetComponent<Image>()!.color = Palette.Slate;
        close.GetComponentInChildren<Text>(true)!.color = Palette.Text;
        retry.gameObject.SetActive(false);
        message.color = Palette.Text;
        return (parts, message, retry);
    }
}
