using System.Globalization;
using CoreIsles.Engine;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>Setting up the session from a login, and finishing the first load.</summary>
public sealed partial class GameManager
{
    /// <summary>Seconds between the name's toast going and the welcome.</summary>
    private const float WelcomeGap = 0.5f;

    private bool welcomeWaitsForName;

    /// <summary>Sets up the session from a successful login; the login screen calls it once the main scene is up.</summary>
    public void Initiate(LoginOutcome result)
    {
        Base.Loader.ResetSession();
        Log.Info("Logged in: " + result.PlayerId);
        var payload = result.InfoPayload ?? new InfoPayload();
        // A new account's quests show from its first start, as an existing account's do.
        if (payload.TitleData.TryGetValue("Quests", out var quests)) QuestStr = quests;
        if (result.NewlyCreated) isInitializing = true;
        SessionHooks.LoginAccountFound?.Invoke();

        if (result.NewlyCreated)
        {
            backendid = result.PlayerId;
            // The name is the new account's own (none yet), not one left from an earlier login of this run.
            UserName = payload.PlayerProfile?.DisplayName ?? "";
            UserAccount = payload.AccountInfo ?? new AccountRecord();
            UserProfile = payload.PlayerProfile ?? new PublicProfile();
            SaveLoad.volume = 1f;
            SaveLoad.vibrate = 1;
            SaveSettings();
            AudioListener.volume = 1f;
            ServerInitiate();
        }
        else
        {
            InitiateExisting(result, payload);
        }
        SessionHooks.RegisterForPush?.Invoke();
    }

    private void InitiateExisting(LoginOutcome result, InfoPayload payload)
    {
        payload.TitleData.TryGetValue("Version", out var versionText);
        var version = ParseTitleVersion(versionText);
        Log.Info("Version: " + version.ToString(CultureInfo.InvariantCulture));
        Log.Info("Quests: " + QuestStr);

        if (Application.platform == RuntimePlatform.Android)
        {
            var linked = payload.AccountInfo?.DeviceId;
            if (string.IsNullOrEmpty(linked) || linked != SystemInfo.deviceUniqueIdentifier) LinkAndroid();
        }

        if (version != Version)
        {
            var panel = SessionHooks.VersionErrorPanel?.Invoke();
            if (panel) panel!.SetActive(true);
            return;
        }

        AudioListener.volume = SaveLoad.volume;
        var audio = Runtime.Current.FindObjectOfType<AudioManager>(true);
        if (audio != null)
        {
            audio.Initiate();
            audio.LoggedIn();
        }

        backendid = result.PlayerId;
        var profile = payload.PlayerProfile ?? new PublicProfile();
        UserName = profile.DisplayName;
        AvatarUrl = profile.AvatarUrl;
        UserStatistics = payload.PlayerStatistics;
        UserData = payload.UserData;
        UserProfile = profile;
        UserAccount = payload.AccountInfo ?? new AccountRecord();

        QualitySettings.SetQualityLevel(SaveLoad.quality, true);
        SessionHooks.GameServicesInitiate?.Invoke();
        SessionHooks.SocialInitiate?.Invoke();
        ServerUpdate(0);
    }

    /// <summary>
    /// The title data "Version" as a single-precision number in the invariant culture, so that
    /// "0.10" equals 0.1f on any device locale; absent or unreadable counts as 0.
    /// </summary>
    public static float ParseTitleVersion(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;

    private static void SaveSettings()
    {
        if (SaveLoad.Instance) SaveLoad.Instance!.Save();
        else SettingsFile.Write(SaveLoad.FilePath, SaveLoad.PlayerData.FromSettings());
    }

    /// <summary>Links this device to the account; success is only logged.</summary>
    public void LinkAndroid()
    {
        BackendClient.LinkDevice(new LinkDeviceRequest
        {
            DeviceId = SystemInfo.deviceUniqueIdentifier,
            DeviceModel = SystemInfo.deviceModel,
        }, _ => Log.Info("Device linked to the account"), OnApiError);
    }

    /// <summary>Reads the player's own user data into <see cref="UserData"/>.</summary>
    public void GetFirstUserData()
    {
        BackendClient.GetUserData(new UserDataRequest { PlayerId = backendid }, r => UserData = r.Data, OnApiError);
    }

    /// <summary>A home base has been built, or the first refresh has sorted the tables.</summary>
    public void BaseLoaded()
    {
        var fade = FadeManager ? FadeManager!.GetComponent<FadeManager>() : null;
        if (isFirstLoadComplete)
        {
            if (Pagination) Pagination!.SetActive(true);
            SessionHooks.GoToScreen?.Invoke(3);
            fade?.Fade(1);
            return;
        }

        SessionHooks.LoginComplete?.Invoke();
        fade?.Fade(1);
        isFirstLoadComplete = true;
        // The screen under the lifting cover starts now, on the loaded session, not at the end of the pager's move.
        Pager?.FinishMove();
        GetTroopCatalog();
        // A player without a name yet is welcomed by name once it is chosen.
        welcomeWaitsForName = !HasDisplayName;
        if (!welcomeWaitsForName) Welcome();

        var tourn = "0";
        foreach (var (key, entry) in UserData)
        {
            Log.Info($"UserData {key}: {entry.Value}");
            if (key == "tourn") tourn = entry.Value;
        }
        if (tourn == "1" && Base.BaseManager.Instance) Base.BaseManager.Instance!.ShowTournamentWin();

        if (isInitializing) GetFirstUserData();
        // Every start of an account without a name asks for one, not only the first.
        if (isInitializing || !HasDisplayName) SessionHooks.ShowSetDisplayName?.Invoke();
    }

    /// <summary>Whether the signed-in player has a display name; without one the account is hidden from other players.</summary>
    public static bool HasDisplayName => !string.IsNullOrWhiteSpace(UserName);

    /// <summary>The name prompt's answer: a welcome held back for the name follows the name's own toast.</summary>
    internal void WelcomeOnceNamed()
    {
        if (!welcomeWaitsForName) return;
        welcomeWaitsForName = false;
        Invoke(nameof(Welcome), NotificationExample.ShowSeconds + WelcomeGap);
    }

    /// <summary>The welcome toast.</summary>
    public void Welcome()
    {
        if (NormalNotificationObject) NormalNotificationObject!.SetActive(true);
        NotificationTitle = "[INITIALIZING...]";
        var homeCanvas = SessionHooks.HomeCanvas?.Invoke();
        if (homeCanvas) homeCanvas!.SetActive(true);
        NotificationDescription = "Welcome " + UserName + "!";
        ToastOn(NormalNotificationObject)?.ShowNotification();
    }
}
