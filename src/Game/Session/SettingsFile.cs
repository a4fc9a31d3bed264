/*
 * Turns the settings record into a flat binary file and back. Write sends the fields through
 * WriteRecord into a temporary file and moves that over the real one; Read runs ReadRecord and
 * accepts the result only when it ends exactly at the end of the file. Nothing in the file names a
 * field, so the two record methods must keep the same fields, order and widths. The map and text
 * helpers are matching pairs too, with -1 standing for null.
 */
using System.Text;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>
/// The byte layout of the settings file: the magic "CISL", a format version, then the ten
/// fields in order. Texts are a 32-bit byte count (-1 when absent) and UTF-8 bytes; the
/// message map is a 32-bit entry count (-1 when absent) and key/value texts.
/// </summary>
internal static class SettingsFile
{
    public static readonly byte[] Magic = "CISL"u8.ToArray();
    /// <summary>
    /// ReadRecord accepts this number alone, so raising it makes existing files read as null unless
    /// older layouts get their own branch.
    /// </summary>
    public const int Version = 1;
    public const string TempSuffix = ".tmp";

    /// <summary>The record in the file, or null (logged) when the file is broken or not ours.</summary>
    public static SaveLoad.PlayerData? Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            var data = ReadRecord(reader);
            // Bytes left over mean the layout did not match, even though each single read
            // succeeded.
            if (stream.Position != stream.Length) throw new InvalidDataException("trailing bytes");
            // A missing or truncated file also ends in the catch below, because
            // FileNotFoundException and EndOfStreamException are both IOExceptions.
            return data;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or DecoderFallbackException)
        {
            Log.Warning($"SETTINGS FILE UNREADABLE, DEFAULTS KEPT: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes the record next to the file and moves it over the old one, so an interrupted
    /// save leaves the previous file whole. Returns false (logged) when the save failed.
    /// </summary>
    public static bool Write(string path, SaveLoad.PlayerData data)
    {
        var temp = path + TempSuffix;
        try
        {
            var folder = Path.GetDirectoryName(path);
            // A bare file name has an empty folder part, which CreateDirectory would reject with
            // an exception.
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // Disposing the writer pushes its data into the stream; leaveOpen keeps the stream
                // usable for the flush to disk that follows.
                using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
                    WriteRecord(writer, data);
                stream.Flush(flushToDisk: true);
            }
            // The move waits until the stream is closed and its bytes are on disk, so the old file
            // is replaced only by a complete one.
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SETTINGS NOT SAVED: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// The type of each field picks the Write overload, so changing a type in PlayerData also
    /// changes the bytes here and needs a matching read.
    /// </summary>
    private static void WriteRecord(BinaryWriter w, SaveLoad.PlayerData d)
    {
        w.Write(Magic);
        w.Write(Version);
        w.Write(d.volume);
        w.Write(d.gameServicesLogin);
        w.Write(d.socialNetLogin);
        WriteMap(w, d.Messages);
        w.Write(d.fingerprint);
        w.Write(d.signinagent);
        w.Write(d.quality);
        w.Write(d.vibrate);
        w.Write(d.matchnum);
        WriteText(w, d.DailyEpicDeal);
    }

    private static SaveLoad.PlayerData ReadRecord(BinaryReader r)
    {
        // ReadBytes returns fewer bytes at the end of the file instead of throwing, so a file that
        // is too short fails the comparison below.
        var magic = r.ReadBytes(Magic.Length);
        if (!magic.AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("not a settings file");
        var version = r.ReadInt32();
        if (version != Version) throw new InvalidDataException($"unknown settings version {version}");
        // Initializers run from top to bottom, so their order is the file's order. With an absent
        // map and an absent deal, the reads take 48 bytes: 4 of magic and eleven 4-byte values.
        return new SaveLoad.PlayerData
        {
            volume = r.ReadSingle(),
            gameServicesLogin = r.ReadInt32(),
            socialNetLogin = r.ReadInt32(),
            Messages = ReadMap(r),
            fingerprint = r.ReadInt32(),
            signinagent = r.ReadInt32(),
            quality = r.ReadInt32(),
            vibrate = r.ReadInt32(),
            matchnum = r.ReadInt32(),
            DailyEpicDeal = ReadText(r),
        };
    }

    private static void WriteMap(BinaryWriter w, OrderedDictionary<string, string>? map)
    {
        if (map == null)
        {
            w.Write(-1);
            return;
        }
        w.Write(map.Count);
        foreach (var (key, value) in map)
        {
            WriteText(w, key);
            // ReadMap rejects an absent value, so a null is stored as an empty text and comes back
            // as one.
            WriteText(w, value ?? "");
        }
    }

    private static OrderedDictionary<string, string>? ReadMap(BinaryReader r)
    {
        var count = r.ReadInt32();
        if (count == -1) return null;
        // Every entry takes at least two 4-byte counts.
        if (count < 0 || count > Remaining(r) / 8) throw new InvalidDataException($"bad message count {count}");
        // The count sizes the allocation only after the check above, so a corrupt number cannot
        // reserve a huge map.
        var map = new OrderedDictionary<string, string>(count);
        for (var i = 0; i < count; i++)
        {
            var key = ReadText(r) ?? throw new InvalidDataException("absent message name");
            var value = ReadText(r) ?? throw new InvalidDataException("absent message thread");
            if (!map.TryAdd(key, value)) throw new InvalidDataException("repeated message name");
        }
        return map;
    }

    private static void WriteText(BinaryWriter w, string? text)
    {
        if (text == null)
        {
            w.Write(-1);
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(text);
        // The count is in bytes, not characters: "é" is one character but writes the length 2.
        w.Write(bytes.Length);
        w.Write(bytes);
    }

    private static string? ReadText(BinaryReader r)
    {
        var length = r.ReadInt32();
        if (length == -1) return null;
        if (length < 0 || length > Remaining(r)) throw new InvalidDataException($"bad text length {length}");
        var bytes = r.ReadBytes(length);
        // Strict decoding throws on malformed UTF-8, which Read reports as an unreadable file,
        // where the default decoder would put in replacement characters.
        return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
    }

    private static long Remaining(BinaryReader r) => r.BaseStream.Length - r.BaseStream.Position;

    /// <summary>
    /// Catches its own file errors so that a failed cleanup still lets Write return false.
    /// </summary>
    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SETTINGS TEMP FILE LEFT: {e.Message}");
        }
    }
}
