/*
 * Covers the own profile page: editing the bio and social links, and browsing and saving avatars.
 * The rig supplies the page and holds backend requests, so a test can look at the state before an
 * answer as well as after it. The two kinds of save differ: profile text is shown only after it
 * has been read back from the server, while an avatar is applied at once and undone if the request
 * fails. The avatar and core level set in the constructor are static state that tests override as
 * needed.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The profile editor: separators refused, the profile text saved and read back, the avatar lock, and a failed avatar save undone.</summary>
public sealed class ProfileEditorTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly SocialManager m;

    public ProfileEditorTests()
    {
        (m, _) = rig.OwnPage();
        // With an avatar already set, opening the editor does not store a first one, which would
        // add a request and a toast to the other tests.
        GameManager.AvatarUrl = "0";
        CoreLevel(1);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Replaces the hook that supplies the core item, whose level is kept as text under lvl.
    /// Calling it again later in a test changes the level from then on.
    /// </summary>
    private static void CoreLevel(int level) => BaseHooks.UserCoreData = () => new InventoryItem { ItemId = "1", CustomData = { ["lvl"] = level.ToString() } };

    /// <summary>
    /// Link -1 means the bio field; 0 to 2 are indexes of the social link fields.
    /// </summary>
    [Theory]
    [InlineData(-1, '|')]
    [InlineData(-1, '&')]
    [InlineData(0, '/')]
    [InlineData(1, '%')]
    [InlineData(2, '$')]
    [InlineData(2, '#')]
    public void AProfileTextWithARecordSeparatorIsRefusedBeforeAnythingIsSent(int link, char separator)
    {
        m.OpenEditor();
        var input = link < 0 ? m.EditBioInput! : m.EditSocialLinkInputs[link];
        // Setting the text without notifying skips the filter that removes separators while
        // typing, so the separator reaches SaveSocial and its own check is tested.
        input.SetTextWithoutNotify("half" + separator + "half");
        m.SaveSocial();
        Assert.Equal(0, rig.Count("UpdateUserData"));
        Assert.Equal(("[PROFILE]", RecordText.Refusal), SocialRig.Toast);
        Assert.False(m.ProcessingObj!.activeSelf);
    }

    [Fact]
    public void TypingASeparatorTakesItOutAgainAndSaysWhy()
    {
        // Assigning the text does notify, so the filter runs. Only the pipe and the ampersand go,
        // which leaves two spaces before co.
        m.EditBioInput!.text = "Sea|rover & co";
        Assert.Equal("Searover  co", m.EditBioInput.text);
        Assert.Equal((RecordText.Title, RecordText.Refusal), SocialRig.Toast);
        m.EditSocialLinkInputs[0].text = "plain.id-1";
        Assert.Equal("plain.id-1", m.EditSocialLinkInputs[0].text);
    }

    [Fact]
    public void ASavedProfileTextIsReadBackBeforeThePageShowsIt()
    {
        m.OpenEditor();
        m.EditBioInput!.text = "Hello";
        m.EditSocialLinkInputs[0].text = "sn1";
        m.ShowLastSeen!.isOn = false;
        m.SaveSocial();
        Assert.True(m.ProcessingObj!.activeSelf);
        // The parts are joined by pipes, and the two unfilled links keep their places as empty
        // parts; this is why a pipe in the text must be refused.
        Assert.Equal("Hello|sn1|||1|0", rig.Body("UpdateUserData").GetProperty("Data").GetProperty("social").GetString());
        rig.Answer("UpdateUserData", "{}");
        Assert.Equal(("[PROFILE]", "Data Saved!"), SocialRig.Toast);
        Assert.Equal("me", rig.Body("GetUserData").GetProperty("PlayerId").GetString());
        // The save has succeeded, but the page still shows the old bio until GetUserData is
        // answered.
        Assert.NotEqual("Hello", m.UserBioText!.text);
        // The same answer carries friend requests, which are refreshed along with the profile.
        rig.Answer("GetUserData", """{"Data": {"social": {"Value": "Hello|sn1|||1|0"}, "freqs": {"Value": "a/b/1/2/3"}}}""");
        Assert.False(m.ProcessingObj.activeSelf);
        Assert.Equal("Hello", m.UserBioText.text);
        Assert.Equal("-", m.UserLastSeenText!.text);
        Assert.Equal(new[] { "a/b/1/2/3" }, m.FriendRequests);

        // Opening the editor again fills it from the saved text.
        m.EditBioInput.text = "";
        // Both fields are set to something other than the saved values, so the checks below pass
        // only if OpenEditor overwrites them.
        m.ShowLastSeen.isOn = true;
        m.OpenEditor();
        Assert.Equal("Hello", m.EditBioInput.text);
        Assert.False(m.ShowLastSeen.isOn);
    }

    /// <summary>
    /// The highest free avatar is twice the core level less one: level 1 gives 1, so 2 is locked;
    /// level 3 gives 5, so 6 is locked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 5, false)]
    [InlineData(3, 6, true)]
    public void AnAvatarAboveTwiceTheCoreLevelLessOneIsLocked(int core, int browseTo, bool locked)
    {
        CoreLevel(core);
        m.OpenEditor();
        // EditAvatar(1) steps forward and EditAvatar(0) back. Starting from the saved avatar 0,
        // the number of steps equals the index reached.
        for (var i = 0; i < browseTo; i++) m.EditAvatar(1);
        Assert.Equal(browseTo, m.shuffleId);
        Assert.True(m.SaveAvatarButton!.activeSelf);
        Assert.Equal(locked, m.AvatarLockedText!.activeSelf);
        Assert.Equal(!locked, m.SaveAvatarButton.GetComponent<Engine.UI.Button>()!.interactable);
        for (var i = 0; i < browseTo; i++) m.EditAvatar(0);
        // Back at the saved avatar there is nothing to save, so the save button and the lock text
        // are both hidden.
        Assert.False(m.SaveAvatarButton.activeSelf);
        Assert.False(m.AvatarLockedText.activeSelf);
        Assert.False(m.DisplayShuffleButtons[0].interactable);
    }

    [Fact]
    public void OpeningTheEditorWithoutAnAvatarStoresTheFirstOne()
    {
        GameManager.AvatarUrl = "";
        m.OpenEditor();
        Assert.Equal("0", rig.Body("UpdateAvatarUrl").GetProperty("AvatarUrl").GetString());
        // The request has not been answered yet: the toast and the new value do not wait for the
        // server.
        Assert.Equal(("AVATAR", "Avatar saved!"), SocialRig.Toast);
        Assert.Equal("0", GameManager.AvatarUrl);
    }

    [Fact]
    public void AFailedAvatarSaveSaysSoAndPutsThePreviousAvatarBack()
    {
        // Level 5 frees avatars up to 9, so the step from 4 to 5 is not blocked by the lock.
        CoreLevel(5);
        GameManager.AvatarUrl = "4";
        m.OpenEditor();
        m.EditAvatar(1);
        m.SaveAvatar();
        Assert.Equal("5", GameManager.AvatarUrl);
        Assert.Same(rig.Hub.AvatarSprites[5], m.UserAvatar!.sprite);
        // The failure must restore the saved text, the index and the picture together, or the page
        // and the next save would disagree.
        rig.Fail("UpdateAvatarUrl");
        Assert.Equal("4", GameManager.AvatarUrl);
        Assert.Equal(4, m.AvatarId);
        Assert.Same(rig.Hub.AvatarSprites[4], m.UserAvatar.sprite);
        Assert.Equal(("AVATAR", "Couldn't save your avatar!"), SocialRig.Toast);
    }

    /// <summary>
    /// Avatar 0 has nothing before it and 11 is the last, so one arrow is disabled at each end.
    /// </summary>
    [Theory]
    [InlineData("0", false, true)]
    [InlineData("4", true, true)]
    [InlineData("11", true, false)]
    public void ThePickersEndsFollowTheSavedAvatarAtEveryOpening(string avatar, bool previous, bool next)
    {
        // The first opening sets the arrows for avatar 0; the second must work them out again from
        // the changed avatar and not keep the earlier state.
        m.OpenEditor();
        GameManager.AvatarUrl = avatar;
        m.OpenEditor();
        Assert.Equal(previous, m.DisplayShuffleButtons[0].interactable);
        Assert.Equal(next, m.DisplayShuffleButtons[1].interactable);
    }
}
