/*
 * Raises a CanvasGroup's alpha from 0 to 1, starting over at each OnEnable and idling once alpha
 * reaches 1.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Boot;

/// <summary>Eases its object's group in from transparent each time the object is shown.</summary>
public sealed class FadeIn : Component
{
    public float seconds = 0.6f;
    private CanvasGroup? group;
    private float shown;

    protected override void OnEnable()
    {
        group ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        shown = 0f;
    }

    protected override void Update()
    {
        if (group == null || group.alpha >= 1f) return;
        shown += Time.deltaTime;
        // A duration of zero or less shows the object in full on the first update.
        var t = seconds > 0f ? Mathf.Clamp01(shown / seconds) : 1f;
        // Eases out: halfway through, t = 0.5 gives 0.75.
        group.alpha = 1f - (1f - t) * (1f - t);
    }
}
