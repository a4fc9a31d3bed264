using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Lets a text breathe between dim and full while it is shown (the "tap to continue" hint).</summary>
public sealed class PulseAlpha : Component
{
    public Text? Target;
    public float Speed = 3f;

    private float time;

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        if (!Target) return;
        time += Time.deltaTime;
        Target!.color = Target.color.WithAlpha(0.45f + 0.55f * MathF.Abs(MathF.Cos(time * Speed)));
    }
}
