using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// Moves a toast card by its animator's state: it drops in at the start of the out state's
/// clip and rises away over its last moments, resting at <see cref="restY"/> in between.
/// </summary>
public sealed class ToastMotion : Component
{
    public Animator? animator;
    public string outState = "NotificationOut";
    public float restY = -16f;
    public float hiddenY = 120f;
    public float slideSeconds = 0.25f;

    protected override void LateUpdate()
    {
        if (!animator) return;
        var info = animator!.GetCurrentAnimatorStateInfo(0);
        if (info.name != outState || info.length <= 0f) return;
        var t = info.normalizedTime * info.length;
        var k = t < slideSeconds ? 1f - Ease(t / slideSeconds)
            : t > info.length - slideSeconds ? Ease((t - (info.length - slideSeconds)) / slideSeconds)
            : 0f;
        var rt = gameObject.GetRectTransform();
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, restY + (hiddenY - restY) * Math.Clamp(k, 0f, 1f));
    }

    private static float Ease(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return 1f - (1f - x) * (1f - x);
    }
}
