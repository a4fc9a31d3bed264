using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// The full-screen cover of long loads, moved in steps of 0.1 s. All four colour channels move
/// together, so the cover grows lighter as it grows opaque; a fade starts from where the last one stood.
/// </summary>
public sealed class FadeManager : Component
{
    public const float StepSeconds = 0.1f;

    public GameObject? FadeCanvas;
    public Image? fadeImage;
    public float rate = 0.01f;
    public float a;
    public float r;
    public float g;
    public float b;

    /// <summary>0 covers the screen, 1 uncovers it; any other value only stops the running fade.</summary>
    public void Fade(int i)
    {
        CancelInvoke();
        if (i == 1)
        {
            InvokeRepeating(nameof(FadeOut), 0f, StepSeconds);
        }
        else if (i == 0)
        {
            if (FadeCanvas) FadeCanvas!.SetActive(true);
            InvokeRepeating(nameof(FadeIn), 0f, StepSeconds);
        }
    }

    public void FadeIn()
    {
        if (a >= 1f)
        {
            CancelInvoke();
            return;
        }
        Move(rate);
        // Float sums of the rate fall a hair short of 1; the last step lands on it.
        if (a >= 1f - rate * 0.01f)
        {
            Move(1f - a);
            CancelInvoke();
        }
    }

    public void FadeOut()
    {
        if (a <= 0f)
        {
            Finish();
            return;
        }
        Move(-rate);
        if (a <= rate * 0.01f)
        {
            Move(-a);
            Finish();
        }
    }

    private void Finish()
    {
        if (FadeCanvas) FadeCanvas!.SetActive(false);
        CancelInvoke();
    }

    private void Move(float step)
    {
        a += step;
        r += step;
        g += step;
        b += step;
        Paint();
    }

    private void Paint()
    {
        if (fadeImage != null) fadeImage.color = new Color(r, g, b, a);
    }
}
