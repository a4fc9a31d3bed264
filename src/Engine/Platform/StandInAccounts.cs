/*
 * Keeps one account per client in a dictionary that mirrors a JSON file. A getter loads the file
 * on first use, and creates and saves the account if it is missing. Callers receive the cached
 * object itself, so they change it in place and then call Save, which writes all cached accounts.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// The stand-in clients' local identities, kept in the data folder so the next start is the
/// same player: made on first use, a damaged entry replaced by a new identity.
/// </summary>
public static class StandInAccounts
{
    public const string FileName = "stand-in-accounts.json";
    private const string SocialKey = "socialNetwork";
    private const string GamesKey = "gameServices";

    /// <summary>
    /// Holds the folder it was read from, so a changed data path causes a fresh read instead of
    /// mixing two folders' identities.
    /// </summary>
    private static (string Folder, Dictionary<string, StandInAccount> Accounts)? cached;

    public static StandInAccount SocialNetwork => Get(SocialKey, () => StandInIdentity.SocialUserId);

    public static StandInAccount GameServices => Get(GamesKey, () => StandInIdentity.GameServicesPlayerId);

    /// <summary>Writes the identities; the file is replaced only once the new copy is complete.</summary>
    public static void Save()
    {
        var folder = Application.persistentDataPath;
        // With nothing cached for this folder, this reloads the file, so changes to an account
        // object obtained before ForgetCached are not written.
        var accounts = Accounts(folder);
        var root = new JsonObject();
        foreach (var (key, a) in accounts)
            root[key] = new JsonObject { ["Id"] = a.Id, ["Name"] = a.Name, ["Secret"] = a.Secret, ["StaysSignedIn"] = a.StaysSignedIn };
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var temp = path + ".tmp";
            File.WriteAllText(temp, root.ToJsonString());
            // The owner-only mode is set before the move, so the file already has it when it
            // appears under its final name.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged; the identities go on working from memory until the
            // cache is dropped.
            Log.Warning($"Could not keep the stand-in identities in {path}: {e.Message}");
        }
    }

    /// <summary>Makes the next start ask the player again; the file is written only when that changes it.</summary>
    public static void StopStayingSignedIn(StandInAccount account)
    {
        if (!account.StaysSignedIn) return;
        account.StaysSignedIn = false;
        Save();
    }

    /// <summary>Forgets the identities in memory, as a new start of the app would.</summary>
    public static void ForgetCached() => cached = null;

    private static StandInAccount Get(string key, Func<string> newId)
    {
        var accounts = Accounts(Application.persistentDataPath);
        if (accounts.TryGetValue(key, out var account)) return account;
        // The id is derived from the device, but the secret is random, so a replacement identity
        // can have the old id with a different secret. 32 bytes give the 64 hex digits that Entry
        // requires.
        account = new StandInAccount(newId(), StandInIdentity.DisplayName, Convert.ToHexString(RandomNumberGenerator.GetBytes(32)));
        // Must come before Save, which writes only what the dictionary holds.
        accounts[key] = account;
        Save();
        return account;
    }

    private static Dictionary<string, StandInAccount> Accounts(string folder)
    {
        if (cached is { } c && c.Folder == folder) return c.Accounts;
        var accounts = Read(Path.Combine(folder, FileName));
        cached = (folder, accounts);
        return accounts;
    }

    /// <summary>
    /// Returns an empty dictionary when the file is missing or cannot be parsed, so Get then makes
    /// new identities.
    /// </summary>
    private static Dictionary<string, StandInAccount> Read(string path)
    {
        var accounts = new Dictionary<string, StandInAccount>();
        if (!File.Exists(path)) return accounts;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root) throw new JsonException("not an object");
            // Each entry is judged separately, so a damaged one does not cost the other. An absent
            // entry gives no warning, and other keys are not loaded, so the next Save drops them.
            foreach (var key in new[] { SocialKey, GamesKey })
                if (Entry(root[key]) is { } account) accounts[key] = account;
                else if (root[key] != null) Log.Warning($"Stand-in identity {key} in {path} is damaged; making a new one");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read the stand-in identities in {path}: {e.Message}");
        }
        return accounts;
    }

    /// <summary>
    /// Returns null unless the id has 1 to 64 ASCII letters or digits, the name has at most 64
    /// characters (it may be empty) and the secret is 64 hex digits.
    /// </summary>
    private static StandInAccount? Entry(JsonNode? node)
    {
        if (node is not JsonObject o) return null;
        string? Text(string key) => o[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
        var id = Text("Id");
        var name = Text("Name");
        var secret = Text("Secret");
        if (id is not { Length: > 0 and <= 64 } || !id.All(char.IsAsciiLetterOrDigit)) return null;
        if (name == null || name.Length > 64 || secret is not { Length: 64 } || !secret.All(char.IsAsciiHexDigit)) return null;
        // A missing or non-boolean flag, such as the text "true", counts as false and does not
        // reject the entry; the player is just asked again.
        var stays = o["StaysSignedIn"] is JsonValue b && b.TryGetValue<bool>(out var flag) && flag;
        return new StandInAccount(id, name, secret) { StaysSignedIn = stays };
    }
}
