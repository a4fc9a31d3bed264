/*
 * Checks that GotoURLButton opens a page for each network flag set on it when its profile id has
 * the accepted form, and otherwise shows a toast and opens nothing. Addresses are caught by a
 * replaced Application.UrlOpener, and the networks are read from SocialProfiles.Opened. Both are
 * static, so the constructor prepares them and Dispose puts them back.
 */
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The profile's link buttons: an empty id or one of any other form than an id is refused; an id opens each flagged network.</summary>
public sealed class SocialLinkTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly List<string> opened = new();
    /// <summary>
    /// Read before the constructor body swaps the opener, as field initializers run first; Dispose
    /// needs this value.
    /// </summary>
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
    [InlineData("Ana_Lee-9", "https://social.example/Ana_Lee-9")]
    public void AnIdOpensEachNetworkOfTheButtonInOrder(string id, string first)
    {
        // The photo flag is off, so two addresses are expected, the social one first.
        Link(id, true, false, true).OpenApp();
        Assert.Equal(2, opened.Count);
        Assert.Equal(first, opened[0]);
        Assert.Equal("https://microblog.example/" + id, opened[1]);
        Assert.Equal(new[] { SocialProfileNetwork.SocialNet, SocialProfileNetwork.Microblog }, SocialProfiles.Opened.Select(o => o.Network));
    }

    /// <summary>Another player's text that is no profile id reaches neither the address nor the apps.</summary>
    [Theory]
    [InlineData("../../evil?x=1#top")]
    [InlineData("a b@c")]
    [InlineData("javascript:alert(1)")]
    [InlineData("id\nnext")]
    [InlineData("ünïcode")]
    [InlineData("x1234567890123456789012345678901234567890123456789012345678901234")]
    public void AnIdOfAnyOtherFormIsRefusedWithAToastAndOpensNothing(string id)
    {
        // All three flags are on, so an empty result can come from the id alone. The long id is
        // made of accepted characters, which leaves its length as the reason for refusal.
        Link(id, true, true, true).OpenApp();
        Assert.Empty(opened);
        Assert.Empty(SocialProfiles.Opened);
        Assert.Equal(("SOCIAL", "Profile ID is not valid!"), SocialRig.Toast);
    }
}
