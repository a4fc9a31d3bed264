/*
 * Follows what the tour shows and types as time passes: the host's dialogue before it, then chosen
 * steps up to its end. Tests enter through HostEntry, InitiateGame or rig.At and then advance the
 * simulated time with TourRig.Run or the ChestRig helpers. The rig sets the typing speed to
 * ChestRig.Step per character, which is why waits are computed from a text's length or last until
 * the finished words appear.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session.Tutorial;
using CoreIsles.Game.Tests.Economy;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>The host's dialogue and what single steps show and type.</summary>
public sealed class TourStepTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    private Initializer Tour => rig.Tour;

    /// <summary>Waits until the step's text is typed whole.</summary>
    private static void Typed(string text) => TourRig.Run(text.Length * ChestRig.Step + 0.5f);

    [Fact]
    public void The_host_comes_in_and_says_its_seven_lines_in_order_then_offers_the_tour()
    {
        Tour.HostEntry();
        Assert.True(TourRig.Shown(Tour.Host));
        Assert.False(Tour.Dialogue!.activeSelf);
        // The extra 0.1 s here and below carries the time just past the moment being checked.
        TourRig.Run(Initializer.HostDelay + 0.1f);
        Assert.True(Tour.Dialogue.activeSelf);
        Assert.True(Tour.Dialogue.GetComponent<Animator>()!.GetBool("IsOpening"));
        TourRig.Run(Initializer.OpeningDelay + 0.1f);
        Assert.Equal(Initializer.Waiting, Tour.DialogueText!.text);

        var said = new List<string>();
        // The limit of 3000 frames ends the loop if the button never appears; the assertions after
        // it then fail.
        for (var i = 0; i < 3000 && !Tour.InitiateButton!.activeSelf; i++)
        {
            ChestRig.Frames(1);
            var line = Tour.DialogueText.text;
            // A half-typed line is not among Lines, and a finished one stands for several frames.
            // So only whole lines are taken, and the one noted last is not added again.
            if (TourTexts.Lines.Contains(line) && (said.Count == 0 || said[^1] != line)) said.Add(line);
        }
        Assert.Equal(TourTexts.Lines, said);
        Assert.True(TourRig.Shown(Tour.InitiateButton));
        Assert.False(Tour.Host!.activeSelf);
        Assert.False(Tour.Dialogue.activeSelf);
        // Offering the tour does not begin it; pressing the button does.
        Assert.False(Tour.StartedInitialization);
    }

    [Fact]
    public void The_host_stays_silent_when_no_new_account_is_being_introduced()
    {
        rig.Hub.isInitializing = false;
        Tour.HostEntry();
        // Outlasts the three delays together by 5 s, time enough for a first line to show if the
        // host did speak.
        TourRig.Run(Initializer.HostDelay + Initializer.OpeningDelay + Initializer.WaitingDelay + 5f);
        Assert.Equal("", Tour.DialogueText!.text);
        Assert.False(Tour.InitiateButton!.activeSelf);
    }

    [Fact]
    public void Step_0_shows_the_overlay_the_skip_button_and_the_hint_and_welcomes_to_the_game()
    {
        Tour.InitiateGame();
        var welcome = TourTexts.Welcome("Core Isles");
        Typed(welcome);
        Assert.Equal(welcome, Tour.InitiateText!.text);
        Assert.True(TourRig.Shown(Tour.InitiateMainBasePanel));
        Assert.True(Tour.InitiatePanel!.GetComponent<Image>()!.enabled);
        Assert.True(TourRig.Shown(Tour.SkipTutorialButton));
        Assert.True(TourRig.Shown(Tour.TapToContinueTxt));
    }

    /// <summary>The chest screen shows cards for <paramref name="screen"/>; the slot string has since become <paramref name="slots"/>.</summary>
    [Theory]
    [InlineData("0|c1|c2|0", "0|c1|c2|0", "c2")]
    [InlineData("0|0|c2|0", "0|0|c2|0", "c2")]
    [InlineData("0|c1|0|0", "0|c1|0|0", "c1")]
    [InlineData("0|c1|0|0", "0|c1|c9|0", "c1")] // the second slot's chest has no card on the screen
    [InlineData("0|c1|0|0", "0|c1", "c1")]
    [InlineData("0|c1|0|0", "", "c1")]
    public void Step_12_selects_the_second_slots_chest_when_its_card_is_there_and_shows_the_cursor_anyway(string screen, string slots, string selected)
    {
        // The cards come from screen and the slot string is replaced afterwards, so the two can
        // disagree. The third field names the second slot's chest: c2 is found and selected, c9
        // has no card, and a string with too few fields names none, so c1 stays selected.
        rig.Scene.Open(screen, ChestBackend.Chest("c1", "build_1"), ChestBackend.Chest("c2", "troop_1"));
        var chests = rig.Scene.Chests;
        // Selecting c1 first makes a switch to c2 visible and gives the rows without c2 a
        // selection to keep. In the second row c1 has no card and is skipped.
        if (chests.UserChests.TryGetValue("c1", out var first)) first.CardClick();
        // Runs one frame in which no time passes, before the slot string is swapped.
        Engine.Core.Runtime.Current.Step(0f);
        Game.Session.GameManager.UserChestData = slots;

        rig.At(12);
        Assert.Equal(selected, chests.SelectedCard!.ChestInstanceId);
        Assert.True(TourRig.Shown(Tour.UnlockChestHandCursor));
        Assert.False(Tour.InitiatePanel!.GetComponent<Image>()!.enabled);
    }

    [Theory]
    [InlineData(0, TourTexts.NoTrophies)]
    [InlineData(1, TourTexts.Champion)]
    [InlineData(31, TourTexts.Champion)]
    public void The_last_step_speaks_by_the_trophies_and_ends_the_tour_5_s_after_its_last_word(int trophies, string words)
    {
        // Set before step 22 is entered, because its words depend on this count. The rows 0 and 1
        // stand on either side of the boundary.
        BaseManager.Instance!.Trophy = trophies;
        rig.At(22);
        // The end is timed from the frame in which the words are complete: with a delay of 5 s the
        // tour still runs at 4.8 s and is over at 5.2 s.
        ChestRig.Until(() => Tour.InitiateText!.text == words);
        // Read whole for 5 s before the tour ends.
        TourRig.Run(Initializer.EndDelay - 0.2f);
        Assert.True(rig.Hub.isInitializing);
        TourRig.Run(0.4f);
        Assert.False(rig.Hub.isInitializing);
        Assert.False(TourRig.Shown(Tour.InitiatePanel));
    }

    [Fact]
    public void A_new_step_replaces_the_text_being_typed_also_on_the_attack_screen()
    {
        var attack = rig.Hub.AttackManager!.GetComponent<AttackManager>()!;
        var attackText = attack.InitiateText!.GetComponentInChildren<Text>(true)!;

        rig.At(19);
        Tour.j = 0;
        TutorialHooks.MatchStarted();
        Assert.Equal(20, Tour.State);
        Assert.True(attack.InitiateText.activeSelf);
        Assert.True(attack.DropHandCursor!.activeSelf);
        // Stops while the text is being typed. More than five characters show that typing is under
        // way, and the attack screen and the overlay must hold the same part of it.
        TourRig.Run(1f);
        var cut = attackText.text;
        Assert.True(cut.Length > 5 && TourTexts.Drop.StartsWith(cut, StringComparison.Ordinal), cut);
        Assert.Equal(cut, Tour.InitiateText!.text);

        // The drop's step empties the attack screen's text and starts typing its own.
        TutorialHooks.TroopDropped();
        // One character is allowed because the new text may already have typed its first letter.
        // If the earlier typing went on beside it, letters would mix and the comparison with the
        // whole text below would fail.
        Assert.True(attackText.text.Length <= 1 && TourTexts.Clock.StartsWith(attackText.text, StringComparison.Ordinal), attackText.text);
        Assert.False(attack.DropHandCursor.activeSelf);
        Typed(TourTexts.Clock);
        Assert.Equal(TourTexts.Clock, attackText.text);
        Assert.Equal(TourTexts.Clock, Tour.InitiateText.text);

        // Typed has already waited 0.5 s beyond the last letter, so this wait ends past an
        // EndDelay counted from there.
        TourRig.Run(Initializer.EndDelay);
        Assert.False(attack.InitiateText.activeSelf);
    }
}
