using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>A whole tile at half alpha while its button is off, its pictures and texts with it.</summary>
public sealed class DimWhenDisabled : Component
{
    public Button? Button;
    public CanvasGroup? Group;

    protected override void LateUpdate()
    {
        if (Button && Group) Group!.alpha = Button!.interactable ? 1f : 0.5f;
    }

    /// <summary>Dims <paramref name="button"/>'s object while it is off.</summary>
    public static void On(Button button)
    {
        var dim = button.gameObject.AddComponent<DimWhenDisabled>();
        dim.Button = button;
        dim.Group = button.gameObject.GetComponent<CanvasGroup>() ?? button.gameObject.AddComponent<CanvasGroup>();
        // The group alone dims; the button's own tint would halve it again.
        button.disabledColor = Color.white;
    }
}
