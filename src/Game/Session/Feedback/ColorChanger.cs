using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// Gives its image (<see cref="type"/> 0), text (1) or sprite (2) a random colour: every frame
/// (<see cref="colorchangetype"/> 0), or every <see cref="changetime"/> seconds with the alpha <see cref="alpha"/> (1).
/// </summary>
public sealed class ColorChanger : Component
{
    public int type;
    public int colorchangetype;
    public float changetimer;
    public float changetime = 1f;
    public float alpha = 1f;

    protected override void Update()
    {
        if (colorchangetype == 0)
        {
            Paint(RandomColour(1f));
            return;
        }
        if (colorchangetype != 1) return;
        changetimer += Time.deltaTime;
        if (changetimer <= changetime) return;
        Paint(RandomColour(alpha));
        changetimer = 0f;
    }

    private static Color RandomColour(float a) =>
        new(Engine.Core.Random.Range(0f, 1f), Engine.Core.Random.Range(0f, 1f), Engine.Core.Random.Range(0f, 1f), a);

    private void Paint(Color colour)
    {
        switch (type)
        {
            case 0 when Alpha.On<Image>(this) is { } image: image.color = colour; break;
            case 1 when Alpha.On<Text>(this) is { } text: text.color = colour; break;
            case 2 when Alpha.On<SpriteRenderer>(this) is { } sprite: sprite.color = colour; break;
        }
    }
}
