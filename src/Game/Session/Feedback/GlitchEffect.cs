using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>Flickers between two looks: every <see cref="glitchrate"/> seconds one of the two panels, at random, is the one shown.</summary>
public sealed class GlitchEffect : Component
{
    public GameObject? Panel1;
    public GameObject? Panel2;
    public float glitchrate = 0.1f;

    protected override void Start() => InvokeRepeating(nameof(Glitch), 0f, glitchrate);

    public void Glitch()
    {
        var second = Engine.Core.Random.Range(0, 2) == 1;
        if (Panel1) Panel1!.SetActive(!second);
        if (Panel2) Panel2!.SetActive(second);
    }
}
