using System.Text.Json;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using CoreIsles.Game.Tests.EndToEnd;

namespace CoreIsles.Game.Tests.Social;

/// <summary>
/// The social screen as its builder makes it, for "Captain" (id "me"), with the settings kept in a
/// folder of its own, toast objects that tell the kind shown, and answers in the backend's words.
/// </summary>
public sealed class SocialWindowsRig : IDisposable
{
    private readonly GameObject[] toasts = new GameObject[3];

    public SocialWindowsRig()
    {
        Rig = new SocialRig();
        (Manager, _) = Rig.OwnPage();
        Folder = GameRoad.NewFolder("social-windows");
        Directory.CreateDirectory(Folder);
        Application.persistentDataPath = Folder;
        SaveLoad.ResetSettings();
        new GameObject("SaveLoad").AddComponent<SaveLoad>();
        for (var i = 0; i < 3; i++)
        {
            toasts[i] = new GameObject("Toast" + (i + 1));
            toasts[i].SetActive(false);
        }
        (Rig.Hub.NormalNotificationObject, Rig.Hub.WarningNotificationObject, Rig.Hub.ErrorNotificationObject) = (toasts[0], toasts[1], toasts[2]);
        SessionHooks.GoToScreen = _ => { };
        SocialRig.Frames(1);
    }

    public SocialRig Rig { get; }
    public SocialManager Manager { get; }
    public string Folder { get; }

    /// <summary>The last toast: its kind (1 normal, 2 warning, 3 error; 0 none since the last look), title and sentence.</summary>
    public (int Kind, string Title, string Text) Toast()
    {
        var kind = Array.FindIndex(toasts, t => t.activeSelf) + 1;
        foreach (var t in toasts) t.SetActive(false);
        var (title, text) = SocialRig.Toast;
        GameManager.NotificationTitle = GameManager.NotificationDescription = "";
        return (kind, title, text);
    }

    /// <summary>The user-data answer holding these keys' values.</summary>
    public static string Data(params (string Key, string Value)[] entries) =>
        JsonSerializer.Serialize(new { Data = entries.ToDictionary(e => e.Key, e => new { e.Value, LastUpdated = "" }) });

    public static string Inbox(params string[] records) => records.Length == 0 ? Data() : Data(("msgs", string.Join('|', records)));

    public static string Record(string body, string stamp, string sender = "Bravo", string id = "B1", string avatar = "2") =>
        string.Join('%', id, "me", sender, "Captain", stamp, body, avatar, "0");

    public static string Stamp(int minute, int second = 0) => $"2025-03-05T09:{minute:00}:{second:00}.0000000Z";

    /// <summary>A friend-leaderboard answer: the player first, then these friends (id, name, trophies).</summary>
    public static string Board(params (string Id, string Name, int Trophies)[] friends) =>
        JsonSerializer.Serialize(new
        {
            Leaderboard = new[] { ("me", "Captain", 10) }.Concat(friends).Select((f, i) => new
            {
                PlayerId = f.Item1, DisplayName = f.Item2, StatValue = f.Item3, Position = i,
                Profile = new { PlayerId = f.Item1, DisplayName = f.Item2, AvatarUrl = "1" },
            }),
        });

    public static string FriendsList(params (string Id, string Name)[] friends) =>
        JsonSerializer.Serialize(new { Friends = friends.Select(f => new { Username = f.Name, PlayerId = f.Id, Profile = new { AvatarUrl = "3" } }) });

    /// <summary>The parameter record of the oldest waiting cloud call of that name.</summary>
    public JsonElement Parameter(string function) => Rig.Body(function).GetProperty("FunctionParameter");

    public List<T> Shown<T>(GameObject? parent) where T : Component =>
        parent == null ? new List<T>() : parent.transform.Children.Where(c => c.gameObject.activeSelf && c.gameObject.IsAlive)
            .Select(c => c.gameObject.GetComponent<T>()).OfType<T>().ToList();

    public static Button Button(string name) =>
        EngineObject.FindObjectsOfType<Button>(true).FirstOrDefault(b => b.gameObject.name == name)
        ?? throw new Xunit.Sdk.XunitException($"no button {name}");

    public void Dispose()
    {
        Rig.Dispose();
        SaveLoad.ResetSettings();
        SaveLoad.Instance = null;
        GameRoad.RemoveFolder(Folder);
    }
}
