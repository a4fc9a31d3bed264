using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The whole start-up on the headless host against the embedded server on a temporary data
/// folder: splash, login, account creation, the first refresh, the main scene; then a second
/// start of the same device logs straight into the same account.
/// </summary>
public sealed class LoginRoadTests : IDisposable
{
    private readonly GameRoad road = new("road", opponents: 2);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static LoginManager Login => LoginManager.Instance ?? throw new Xunit.Sdk.XunitException("no login screen");

    private static bool MainSceneUp() =>
        SceneManager.GetActiveScene().buildIndex == SceneCatalog.Main && GameManager.Instance is { } hub && hub;

    [Fact]
    public void FirstStartCreatesTheAccountAndASecondStartLogsStraightBackIn()
    {
        road.Start();
        road.WaitForAccountOffer();
        Assert.Equal(SceneCatalog.Login, SceneManager.GetActiveScene().buildIndex);
        Assert.Contains("USER NOT FOUND...", Login.BootText!.GetComponent<Text>()!.text);
        var deviceId = SystemInfo.deviceUniqueIdentifier;
        Assert.Equal(deviceId, File.ReadAllText(Path.Combine(road.Folder, SystemInfo.DeviceIdFileName)).Trim());

        GameRoad.CreateAccount();
        RunUntil(() => MainSceneUp() && GameManager.UserStatistics.Count > 0, 10f, "the first refresh");

        var created = GameManager.backendid;
        Assert.NotEqual("", created);
        Assert.True(GameManager.Instance!.isInitializing);
        Assert.Equal(new[] { "LoginWithDevice", "LoginWithDevice", "ServerInitiate", "ServerUpdates" },
            road.Calls.Take(4).ToArray());
        Assert.True(GameManager.Coins > 0);
        Assert.Contains(CurrencyCodes.DataBlocks, GameManager.UserCurrency.Keys);
        Assert.NotEmpty(GameManager.UserInventory);
        Assert.NotEqual("", GameManager.UserBaseData);
        Assert.NotEqual("", GameManager.UserTroopData);
        Assert.Contains(GameManager.UserStatistics, s => s.StatisticName == "Trophies");
        Assert.Contains("NEW USER REGISTERED...", Login.BootText!.GetComponent<Text>()!.text);
        Assert.True(Login.isFound);
        Assert.Equal(1f, SaveLoad.volume);
        Assert.True(File.Exists(SaveLoad.FilePath));

        // The home base is built, the login screen closes and its theme ends for the new account too.
        RunUntil(() => GameManager.Instance!.isFirstLoadComplete, 10f, "the first home base");
        Assert.False(Login.LoginCanvas!.activeSelf);
        Assert.Equal("100%", Login.LoadPercentageText!.GetComponent<Text>()!.text);
        var newAudio = Login.AudioManager!.GetComponent<AudioManager>()!;
        Assert.False(newAudio.IsPlaying(newAudio.LoginClip));

        // A new start of the app on the same folder: the stored device id finds the account.
        road.Start();
        RunUntil(() => MainSceneUp() && GameManager.Instance!.isFirstLoadComplete, 20f, "the second login");
        Assert.Equal(created, GameManager.backendid);
        Assert.False(GameManager.Instance!.isInitializing);
        Assert.DoesNotContain("ServerInitiate", road.Calls);
        Assert.Null(GameObject.Find(LoginScreen.CreateAccountButton));
        Assert.Contains("USER FOUND...", Login.BootText!.GetComponent<Text>()!.text);
        Assert.False(Login.LoginCanvas!.activeSelf);
        Assert.Equal("100%", Login.LoadPercentageText!.GetComponent<Text>()!.text);
        Assert.Equal(1f, AudioListener.volume);
        var audio = Login.AudioManager!.GetComponent<AudioManager>()!;
        Assert.False(audio.IsPlaying(audio.LoginClip));
        Assert.True(GameManager.Coins > 0);
        Assert.NotEmpty(GameManager.UserInventory);
    }

    public void Dispose() => road.Dispose();
}
