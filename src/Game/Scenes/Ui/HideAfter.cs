using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>A badge that goes by itself a few seconds after it is shown.</summary>
public sealed class HideAfter : Component
{
    public float Seconds = 4f;

    protected override void OnEnable()
    {
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), Seconds);
    }

    public void Hide() => gameObject.SetActive(false);
}
