using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// An account row follows its link text: the button reads "VIEW" while the text says the
/// account is linked and "LINK" otherwise, and the text takes the matching colour.
/// </summary>
public sealed class LinkButtonLabel : Component
{
    public Text? linkText;
    public Text? label;
    public Color linkedColor = Color.green;
    public Color notLinkedColor = Color.white;

    protected override void LateUpdate()
    {
        if (linkText == null || label == null) return;
        var linked = linkText.text == "Linked";
        var text = linked ? "VIEW" : "LINK";
        if (label.text != text) label.text = text;
        var colour = linked ? linkedColor : notLinkedColor;
        if (linkText.color != colour) linkText.color = colour;
    }
}
