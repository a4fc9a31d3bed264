/*
 * Feeds damaged settings files to SaveLoad and makes a save fail, to show that a load applies a
 * whole record or nothing and that a failed save keeps the last good file. The table builds its
 * bytes with Header and Ints, and a separate test loads the same layout without a fault, so a row
 * is refused for its own fault and not for a wrong layout. The settings are static, so tests call
 * ResetSettings before reloading; otherwise values left in memory could pass for values read from
 * disk.
 */
using System.Text;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class SaveLoadBrokenFileTests : SettingsFileFixture
{
    /// <summary>
    /// Eight bytes: the four ASCII letters CISL, then the version as a 32-bit integer in the
    /// machine's byte order.
    /// </summary>
    private static byte[] Header(int version) =>
        "CISL"u8.ToArray().Concat(BitConverter.GetBytes(version)).ToArray();

    /// <summary>
    /// Four bytes for each value, so Ints(1, -5) yields eight. Counts and text lengths are built
    /// the same way as the settings.
    /// </summary>
    private static byte[] Ints(params int[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    /// <summary>
    /// In the sound body 0, 1, 1, -1, 1, 2, 3, 1, 4, -1 the fourth value is the message count,
    /// where -1 loads as null, and the last is a text length. The repeated name row has count 2,
    /// then twice a length 1, the letter a and an empty text's length 0. In the invalid text row,
    /// 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "empty file", Array.Empty<byte>() },
        { "text file", Encoding.UTF8.GetBytes("volume=1\nsigninagent=2\n") },
        { "another program's binary record", new byte[] { 0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12, 2 } },
        { "newer format version", Header(2).Concat(Ints(0, 1, 1, -1, 1, 2, 3, 1, 4, -1)).ToArray() },
        { "message count beyond the file", Header(1).Concat(Ints(0, 1, 1, int.MaxValue)).ToArray() },
        { "negative text length", Header(1).Concat(Ints(0, 1, 1, 1, -5)).ToArray() },
        { "text length beyond the file", Header(1).Concat(Ints(0, 1, 1, -1, 1, 2, 3, 1, 4, int.MaxValue)).ToArray() },
        { "invalid text bytes", Header(1).Concat(Ints(0, 1, 1, -1, 1, 2, 3, 1, 4, 2)).Concat(new byte[] { 0xC3, 0x28 }).ToArray() },
        { "repeated message name", Header(1).Concat(Ints(0, 1, 1, 2, 1)).Concat("a"u8.ToArray()).Concat(Ints(0, 1)).Concat("a"u8.ToArray()).Concat(Ints(0, 1, 2, 3, 1, 4, -1)).ToArray() },
        { "trailing bytes", Header(1).Concat(Ints(0, 1, 1, -1, 1, 2, 3, 1, 4, -1, 99)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_or_foreign_file_changes_no_setting_and_is_logged(string what, byte[] content)
    {
        File.WriteAllBytes(SettingsPath, content);

        Wake();

        AssertDefaults();
        Assert.True(logged.Any(l => l.Level == LogLevel.Warning), what);
        Assert.DoesNotContain(logged, l => l.Text.StartsWith("MATCH_NUM"));
    }

    [Fact]
    public void The_hand_built_layout_above_is_the_one_the_game_reads()
    {
        // Guards the broken-file table: the same bytes without the fault load.
        File.WriteAllBytes(SettingsPath, Header(1).Concat(Ints(0, 1, 1, -1, 1, 2, 3, 1, 4, -1)).ToArray());

        Wake();

        Assert.Equal(2, SaveLoad.signinagent);
        Assert.Equal(4, SaveLoad.matchnum);
        Assert.Null(SaveLoad.Messages);
    }

    [Fact]
    public void Every_truncation_of_a_good_file_leaves_the_defaults()
    {
        SetAllSettings();
        Wake().Save();
        var full = File.ReadAllBytes(SettingsPath);

        // Stops one short of the full length, so the lengths run from an empty file to one that
        // lacks just its last byte.
        for (var length = 0; length < full.Length; length++)
        {
            // A rejected load leaves the settings as they were, so without this reset the values
            // from SetAllSettings would remain and fail the check.
            SaveLoad.ResetSettings();
            File.WriteAllBytes(SettingsPath, full[..length]);
            SaveLoad.Instance!.Load();
            AssertDefaults();
        }
    }

    [Fact]
    public void A_stale_temporary_file_from_an_interrupted_save_is_ignored_and_replaced()
    {
        SaveLoad.signinagent = 1;
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["kim"] = "t" };
        Wake().Save();
        File.WriteAllBytes(TempPath, Encoding.UTF8.GetBytes("half a record"));

        SaveLoad.ResetSettings();
        SaveLoad.Instance!.Load();
        Assert.Equal(1, SaveLoad.signinagent);
        Assert.Equal("t", SaveLoad.Messages!["kim"]);

        // The second save has to get past the stale file and leave none behind; the reload then
        // proves that 2 reached the real file.
        SaveLoad.signinagent = 2;
        SaveLoad.Instance.Save();
        Assert.False(File.Exists(TempPath));
        SaveLoad.ResetSettings();
        SaveLoad.Instance.Load();
        Assert.Equal(2, SaveLoad.signinagent);
    }

    [Fact]
    public void A_save_that_fails_while_writing_leaves_the_old_file_whole()
    {
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["kim"] = "only copy" };
        var settings = Wake();
        settings.Save();
        var before = File.ReadAllBytes(SettingsPath);
        // A folder in the temporary file's place makes the write fail.
        Directory.CreateDirectory(TempPath);

        // Had this save gone through, null messages would have replaced the only copy, so both the
        // raw bytes and the reloaded text are checked.
        SaveLoad.Messages = null;
        settings.Save();

        Assert.Equal(before, File.ReadAllBytes(SettingsPath));
        Assert.Contains(logged, l => l.Level == LogLevel.Error && l.Text.StartsWith("SETTINGS NOT SAVED"));
        SaveLoad.ResetSettings();
        settings.Load();
        Assert.Equal("only copy", SaveLoad.Messages!["kim"]);
    }

    [Fact]
    public void Saving_creates_a_missing_data_folder()
    {
        Directory.Delete(folder, recursive: true);

        SaveLoad.quality = 2;
        Wake().Save();
        SaveLoad.ResetSettings();
        SaveLoad.Instance!.Load();

        Assert.Equal(2, SaveLoad.quality);
    }
}
