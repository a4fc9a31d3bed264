/*
 * Checks that settings survive the way from SaveLoad's static fields to the settings file and
 * back. The usual path sets the statics, calls Wake().Save(), clears the statics with
 * ResetSettings to stand for a new run, and loads again by waking a new component or calling Load
 * on the existing one. Values set before the first Wake stay in place because there is no file yet
 * for it to load over them.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class SaveLoadTests : SettingsFileFixture
{
    [Fact]
    public void Without_a_file_waking_sets_the_instance_and_keeps_every_default()
    {
        var component = Wake();

        Assert.Same(component, SaveLoad.Instance);
        AssertDefaults();
        Assert.False(File.Exists(SettingsPath));
    }

    [Fact]
    public void Every_setting_survives_a_save_and_a_load_on_the_next_run()
    {
        SetAllSettings();
        Wake().Save();
        // A copy of the pairs in their order, taken before the reset clears the messages, so the
        // comparison below also catches a changed order.
        var written = SaveLoad.Messages!.ToList();

        SaveLoad.ResetSettings();
        // The new component reads the file as it wakes, so no separate Load is needed.
        Wake();

        Assert.Equal(0.75f, SaveLoad.volume);
        Assert.Equal(1, SaveLoad.gameServicesLogin);
        Assert.Equal(1, SaveLoad.socialNetLogin);
        Assert.Equal(written, SaveLoad.Messages!.ToList());
        Assert.Equal(1, SaveLoad.fingerprint);
        Assert.Equal(2, SaveLoad.signinagent);
        Assert.Equal(3, SaveLoad.quality);
        Assert.Equal(1, SaveLoad.vibrate);
        Assert.Equal(4, SaveLoad.matchnum);
        Assert.Equal("deal|7", SaveLoad.DailyEpicDeal);
        Assert.Contains((LogLevel.Info, "MATCH_NUM: 4"), logged);
        Assert.False(File.Exists(TempPath));
    }

    [Fact]
    public void A_new_account_save_writes_volume_and_vibration_with_the_other_settings_as_they_are()
    {
        var settings = Wake();
        SaveLoad.volume = 1;
        SaveLoad.vibrate = 1;
        settings.Save();

        SaveLoad.ResetSettings();
        settings.Load();

        Assert.Equal(1f, SaveLoad.volume);
        Assert.Equal(1, SaveLoad.vibrate);
        Assert.Equal(0, SaveLoad.signinagent);
        Assert.Null(SaveLoad.Messages);
        Assert.Null(SaveLoad.DailyEpicDeal);
    }

    /// <summary>
    /// Null and empty must each come back as themselves, in all four combinations. The last row is
    /// read in pairs and gives b with an empty text, then a with x: the names are out of
    /// alphabetical order, so sorting would be noticed.
    /// </summary>
    public static TheoryData<string?[]?, string?> AbsentAndEmpty => new()
    {
        { null, null },
        { Array.Empty<string>(), "" },
        { null, "" },
        { Array.Empty<string>(), null },
        { new[] { "b", "", "a", "x" }, "d" },
    };

    [Theory]
    [MemberData(nameof(AbsentAndEmpty))]
    public void Absent_and_empty_messages_and_deal_stay_apart(string?[]? messagePairs, string? deal)
    {
        OrderedDictionary<string, string>? messages = null;
        if (messagePairs != null)
        {
            messages = new OrderedDictionary<string, string>();
            for (var i = 0; i + 1 < messagePairs.Length; i += 2) messages.Add(messagePairs[i]!, messagePairs[i + 1]!);
        }
        SaveLoad.Messages = messages;
        SaveLoad.DailyEpicDeal = deal;
        Wake().Save();

        SaveLoad.ResetSettings();
        // The reset already leaves null here, so a load that skipped absent messages would pass
        // unnoticed; the stale entry forces the load to clear or replace them.
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["stale"] = "x" };
        SaveLoad.Instance!.Load();

        if (messages == null) Assert.Null(SaveLoad.Messages);
        else Assert.Equal(messages.ToList(), SaveLoad.Messages!.ToList());
        Assert.Equal(deal, SaveLoad.DailyEpicDeal);
    }

    [Fact]
    public void A_deal_read_from_the_file_survives_later_saves_unchanged()
    {
        SaveLoad.DailyEpicDeal = "epic%3";
        Wake().Save();
        SaveLoad.ResetSettings();
        // Waking loads the deal into its static field, and both later saves must write it back
        // from there, as nothing below sets it again.
        var settings = Wake();

        SaveLoad.matchnum = 2;
        settings.Save();
        SaveLoad.volume = 0.5f;
        settings.Save();
        SaveLoad.ResetSettings();
        settings.Load();

        Assert.Equal("epic%3", SaveLoad.DailyEpicDeal);
        Assert.Equal(2, SaveLoad.matchnum);
    }
}
