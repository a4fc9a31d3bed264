using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The profile's link buttons: an empty id is refused, another player's id stays inside the address it opens.</summary>
public sealed class SocialLinkTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly List<string> opened = new();
    private readonly Action<string> previous = Application.UrlOpener;

    public SocialLinkTests()
    {
        SocialProfiles.Reset();
        Application.UrlOpener = opened.Add;
    }

    public void Dispose()
    {
        Application.UrlOpener = previous;
        SocialProfiles.Reset();
        rig.Dispose();
    }

    private static GotoURLButton Link(string id, bool social, bool photos, bool blog)
    {
        var link = new GameObject("Link").AddComponent<GotoURLButton>();
        (link.profileid, link.isSocialNet, link.isPhotoNet, link.isMicroblog) = (id, social, photos, blog);
        return link;
    }

    [Fact]
    public void AnEmptyIdIsRefusedWithAToast()
    {
        Link("", true, true, true).OpenApp();
        Assert.Empty(opened);
        Assert.Equal(("SOCIAL", "Profile ID is empty!"), SocialRig.Toast);
    }

    [Theory]
    [InlineData("rover.77", "https://social.example/rover.77")]
    [InlineData("../../evil?x=1#top", "https://social.example/..%2F..%2Fevil%3Fx%3D1%23top")]
    [InlineData("a b@c", "https://social.example/a%20b%40c")]
    public void AnIdOpensEachNetworkOfTheButtonInOrderWithTheIdEscaped(string id, string first)
    {
        Link(id, true, false, true).OpenApp();
        Assert.Equal(2, opened.Count);
        Assert.Equal(first, opened[0]);
        Assert.StartsWith("https://microblog.example/", opened[1]);
        Assert.Equal(new[] { SocialProfileNetwork.SocialNet, SocialProfileNetwork.Microblog }, SocialProfiles.Opened.Select(o => o.Network));
    }
}
