using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Art;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>The drawn avatars: every one keeps inside its round backdrop, wherever it is shown.</summary>
public sealed class AvatarArtTests
{
    public static TheoryData<int> Avatars() => new(Enumerable.Range(0, GameArt.AvatarCount));

    [Theory]
    [MemberData(nameof(Avatars))]
    public void AnAvatarsShouldersStayInsideItsRoundBackdrop(int k)
    {
        var avatar = PeopleArt.Avatar(k);
        var middle = avatar.width / 2f;
        for (var y = 0; y < avatar.height; y++)
            for (var x = 0; x < avatar.width; x++)
            {
                var away = MathF.Sqrt((x + 0.5f - middle) * (x + 0.5f - middle) + (y + 0.5f - middle) * (y + 0.5f - middle));
                if (away > PeopleArt.BackdropRadius + 0.5f) Assert.True(avatar.GetPixel(x, y).a == 0f, $"avatar {k} paints ({x}, {y}) outside its backdrop");
            }
        // The shoulders still show at the bottom, in their own colour.
        Assert.True(Color.TryParseHex("#27304D", out var jacket));
        var shoulder = avatar.GetPixel((int)middle, avatar.height - 6);
        Assert.True(Math.Abs(shoulder.r - jacket.r) + Math.Abs(shoulder.g - jacket.g) + Math.Abs(shoulder.b - jacket.b) < 0.02f && shoulder.a == 1f,
            $"avatar {k} has no shoulders but {shoulder}");
    }
}
