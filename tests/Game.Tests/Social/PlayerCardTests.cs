/*
 * Opens the player card from a row's ProfileViewer and checks what its buttons do. The constructor
 * builds a hub with a report window, an attack manager, a loader and a home base, then the card
 * itself. Actions are judged by their traces: the toast, the requests the rig recorded, the screen
 * numbers caught by a hook, and flags on GameManager. A refused action must leave none of these
 * but the toast. Two tests cover the button set for each kind of row and the closing of the card
 * by the pointer.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using Input = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The player card: its refusals on the own name, an empty army or a recent attack, its hand-overs, and closing by a press outside.</summary>
public sealed class PlayerCardTests : IDisposable
{
    private readonly SocialRig rig = new();
    /// <summary>
    /// Collects the screen numbers the game asks for, in order; an empty list proves that the
    /// player was not moved.
    /// </summary>
    private readonly List<int> screens = new();
    private readonly Loader loader;
    private readonly BaseManager home;
    private readonly PlayerCard card;

    public PlayerCardTests()
    {
        // The own name for all tests here, so a viewer named Captain stands for the player's own
        // row.
        GameManager.UserName = "Captain";
        rig.Hub.ReportWindow = new GameObject("ReportWindow");
        rig.Hub.ReportWindow.SetActive(false);
        SessionHooks.GoToScreen = screens.Add;
        loader = new GameObject("Loader").AddComponent<Loader>();
        home = new GameObject("Home").AddComponent<BaseManager>();
        var attack = new GameObject("AttackManager");
        attack.AddComponent<AttackManager>();
        attack.SetActive(false);
        rig.Hub.AttackManager = attack;
        // The hub's windows are assigned before the card is built, and PlayerCard.Instance is read
        // after Build because the card does not exist earlier.
        PlayerCardBuilder.Build(new MainSceneContext(rig.Hub.gameObject, rig.Hub));
        card = PlayerCard.Instance!;
        SocialRig.Frames(1);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The row's fields are filled before ShowWindow, which opens the card with them. The id is
    /// derived from the name, Rival giving id-Rival, so tests can recognise it in requests.
    /// </summary>
    private ProfileViewer Viewer(string name, PlayerCardActions actions = PlayerCardActions.Board)
    {
        var viewer = new GameObject("Row").AddComponent<ProfileViewer>();
        viewer.UserName = name;
        viewer.BackendId = "id-" + name;
        viewer.Actions = actions;
        viewer.ShowWindow();
        return viewer;
    }

    /// <summary>
    /// One item is enough for the army to count as not empty.
    /// </summary>
    private void Troops() => loader.UserArmyData[3] = new InventoryItem { ItemId = "3" };

    /// <summary>
    /// Adds a row to the home base's attack history; the opponent is recognised there by user name.
    /// </summary>
    private void AttackedBefore(string name)
    {
        var row = new GameObject("History");
        row.AddComponent<MatchHistoryEntry>().MatchUserName = name;
        home.AttackHistEntries.Add(row);
    }

    [Theory]
    [InlineData("VisitProfile", "VISIT", "You ARE ALREADY HERE!")]
    [InlineData("AttackPlayer", "ATTACK", "You cannot attack yourself!")]
    [InlineData("ReportPlayer", "REPORT", "You CANNOT REPORT YOURSELF! :3")]
    public void OnTheOwnNameVisitAttackAndReportCloseTheCardAndSayWhy(string action, string title, string text)
    {
        // With troops present, the attack can only be refused because of the own name, not because
        // of an empty army.
        Troops();
        var viewer = Viewer("Captain");
        // The method is called by its name as text, so renaming one of these ProfileViewer methods
        // means changing the test data as well.
        MethodCache.Call(viewer, action);
        Assert.False(card.gameObject.activeSelf);
        Assert.Equal((title, text), SocialRig.Toast);
        Assert.Empty(rig.Sent);
        Assert.Empty(screens);
        Assert.False(rig.Hub.ReportWindow!.activeSelf);
    }

    /// <summary>
    /// The first case has no troops and no history, the second has troops and an earlier attack on
    /// Rival, so each meets a different refusal.
    /// </summary>
    [Theory]
    [InlineData(false, false, "ARMY", "Please add troops to your army first!")]
    [InlineData(true, true, "ATTACK", "You can't attack this player so soon!")]
    public void ARefusedAttackLeavesThePlayerOnTheScreenTheyWereOn(bool troops, bool recent, string title, string text)
    {
        if (troops) Troops();
        if (recent) AttackedBefore("Rival");
        Viewer("Rival").AttackPlayer();
        Assert.Equal((title, text), SocialRig.Toast);
        // The checks have to come before the screen change, the request and the attacking flag;
        // otherwise a refusal would leave the player on another screen or in a half-started
        // attack.
        Assert.Empty(screens);
        Assert.Empty(rig.Sent);
        Assert.False(GameManager.isAttacking);
        Assert.False(card.gameObject.activeSelf);
    }

    [Fact]
    public void AnAttackGoesHomeFirstAndLoadsThatOpponent()
    {
        Troops();
        Viewer("Rival").AttackPlayer();
        // Exactly one screen change, to the home base, and the opponent's data is requested by id.
        Assert.Equal(new[] { ScreenNumbers.HomeBase }, screens);
        Assert.True(GameManager.isAttacking);
        Assert.Equal("id-Rival", rig.Body("GetPlayerCombinedInfo").GetProperty("PlayerId").GetString());
        Assert.False(card.gameObject.activeSelf);
    }

    [Fact]
    public void VisitAndReportHandTheOtherPlayerToTheSessionHub()
    {
        // No troops are added here: visiting and reporting do not depend on the army.
        Viewer("Rival").VisitProfile();
        Assert.True(GameManager.isVisiting);
        Assert.Equal("id-Rival", GameManager.VisitPlayerId);
        Assert.Equal("id-Rival", rig.Body("GetPlayerCombinedInfo").GetProperty("PlayerId").GetString());
        Viewer("Rival").ReportPlayer();
        Assert.True(rig.Hub.ReportWindow!.activeSelf);
        Assert.Equal("id-Rival", rig.Hub.reportplayerid);
    }

    /// <summary>
    /// Board and Friend differ in adding or removing a friend. Request offers accept and reject in
    /// place of attack, message and report, and Thread has no message button, the conversation
    /// being open already.
    /// </summary>
    [Theory]
    [InlineData(PlayerCardActions.Board, "VisitButton,AttackButton,MessageButton,AddFriendButton,ReportButton")]
    [InlineData(PlayerCardActions.Friend, "VisitButton,AttackButton,MessageButton,RemoveFriendButton,ReportButton")]
    [InlineData(PlayerCardActions.Request, "VisitButton,AcceptButton,RejectButton")]
    [InlineData(PlayerCardActions.Thread, "VisitButton,AttackButton,AddFriendButton,ReportButton")]
    public void TheCardShowsTheRowsActionsThatTheGameOffers(PlayerCardActions actions, string shown)
    {
        Viewer("Rival", actions);
        // Inactive children are included in the search and then filtered by their own active flag,
        // so the result does not depend on whether their parents are active. The comparison also
        // fixes the buttons' order.
        var buttons = card.GetComponentsInChildren<Button>(true).Where(b => b.gameObject.activeSelf && b.name != "CloseCardButton")
            .Select(b => b.name);
        Assert.Equal(shown.Split(','), buttons);
        Assert.Equal("Rival", card.Title!.text);
    }

    [Fact]
    public void AHeldPressInsideTheCardKeepsItOpenAndOneOutsideClosesIt()
    {
        var viewer = Viewer("Rival");
        SocialRig.Frames(2);
        var panel = RectTransformUtility.GetScreenRect((RectTransform)card.Panel!.transform);
        // The press is held for two frames at the panel's centre, so the card must stay open while
        // the pointer remains down, not just in the frame of the press.
        Input.SetPointer(panel.center, true);
        SocialRig.Frames(2);
        Assert.True(card.gameObject.activeSelf);
        Assert.True(viewer.isActive);
        // The pointer is released for a frame so that the next press is a new one and not the
        // first one moved outside.
        Input.SetPointer(panel.center, false);
        SocialRig.Frames(1);
        // Twenty units beyond the panel's lower corner on both axes, clear of its rectangle.
        Input.SetPointer(new Vector2(panel.xMin - 20f, panel.yMin - 20f), true);
        SocialRig.Frames(2);
        Assert.False(card.gameObject.activeSelf);
        Assert.False(card.Panel.activeSelf);
        // Closing also resets the viewer that opened the card.
        Assert.False(viewer.isActive);
    }
}
