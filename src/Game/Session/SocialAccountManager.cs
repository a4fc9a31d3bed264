using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>
/// The player's social-network account: the client's start, its login alone or followed by a
/// backend login with the access token, the link to and unlink from the backend account, the
/// profile pictures, sharing and invitations. It lives on the login screen's social-network
/// object and outlives scene loads once started. The operations live in the partial files beside this one.
/// </summary>
public sealed partial class SocialAccountManager : ComponentSingleton<SocialAccountManager>, LoginManager.ISocialNetLogin
{
    public const int PictureWidth = 140;
    public const int PictureHeight = 140;

    public List<string> _permissions = new() { "public_profile", "email" };
    public string contentUrl = "https://coreisles.example/play";
    public string contentTitle = "Core Isles";
    public string pictureUrl = "https://coreisles.example/share.png";
    public string contentDescription = "";
    public bool IsLoggedOnSocialNet;
    public bool IsLoggedOnBackend;
    public string SocialNetUserId = "";
    public Sprite? SocialNetUserPictureSprite;
    public Sprite? SocialNetVisitUserPictureSprite;
    public GameObject? SampleSceneObj;

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered) SessionHooks.SocialInitiate = Initiate;
    }

    protected override void OnDestroy()
    {
        if (SessionHooks.SocialInitiate?.Target == this) SessionHooks.SocialInitiate = null;
    }

    /// <summary>After an existing account's login: keep this object, and start the client unless it runs.</summary>
    public void Initiate()
    {
        DontDestroyOnLoad(gameObject);
        Log.Info("SOCIAL NETWORK INITIALIZED: " + SocialNetworkClient.IsInitialized);
        if (!SocialNetworkClient.IsInitialized) SocialNetworkClient.Init(OnSocialNetInitialized);
    }

    public void OnSocialNetInitialized()
    {
        SocialNetworkClient.ActivateApp();
        if (SaveLoad.socialNetLogin == 1) SampleScene()?.SocialNetLogin();
    }

    /// <summary>The social-network login without the backend; an invalid answer goes to the error callback.</summary>
    public void LogOnSocialNet(Action<SocialLoginResult?>? successCallback, Action<SocialLoginResult>? errorCallback)
    {
        Log.Info($"SOCIAL NETWORK: initialized {SocialNetworkClient.IsInitialized}, logged in {SocialNetworkClient.IsLoggedIn}");
        if (SocialNetworkClient.IsLoggedIn)
        {
            SetLoggedInfo();
            successCallback?.Invoke(null);
            return;
        }
        SocialNetworkClient.LogInWithReadPermissions(_permissions, result =>
        {
            if (!ValidateResult(result))
            {
                errorCallback?.Invoke(result);
                return;
            }
            LoggedIn(result);
            successCallback?.Invoke(result);
        });
    }

    public void SetLoggedInfo()
    {
        IsLoggedOnSocialNet = true;
        if (SocialNetworkClient.AccessToken is { } token && SocialNetUserId.Length == 0) SocialNetUserId = token.UserId;
        AskMyPicture();
    }

    /// <summary>A valid login: its user, the flag and the player's picture.</summary>
    private void LoggedIn(SocialLoginResult result)
    {
        SocialNetUserId = result.AccessToken!.UserId;
        Log.Info("SOCIAL NETWORK: logged in as " + SocialNetUserId);
        SetLoggedInfo();
    }

    public void LogOutSocialNet()
    {
        SocialNetworkClient.LogOut();
        IsLoggedOnBackend = false;
        IsLoggedOnSocialNet = false;
        SocialNetUserPictureSprite = null;
    }

    /// <summary>The graph picture of a user ("me" for the player); the success callback gets the whole image.</summary>
    public void GetSocialNetUserPicture(string id, int width, int height, Action<Sprite>? successCallback,
        Action<SocialRequestResult>? errorCallback)
    {
        var query = string.Format(System.Globalization.CultureInfo.InvariantCulture, "/{0}/picture?type=square&height={1}&width={2}",
            id, height, width);
        Log.Info("SocialAccountManager.GetSocialNetUserPicture => " + query);
        SocialNetworkClient.RequestPicture(id, width, height, result =>
        {
            if (result.IsValid && result.Rgba is { } rgba && result.Width > 0 && result.Height > 0)
            {
                Log.Info("SocialAccountManager.GetSocialNetUserPicture => Success!");
                successCallback?.Invoke(new Sprite("SocialNetPicture", result.Width, result.Height, rgba));
                return;
            }
            errorCallback?.Invoke(result);
        });
    }

    private void AskMyPicture() =>
        GetSocialNetUserPicture(SocialNetworkClient.Me, PictureWidth, PictureHeight, t => SocialNetUserPictureSprite = Picture(t, "SocialNetUserPicture"), null);

    /// <summary>The picture over the image's area from (0, 0) to the picture size, pivot at the lower left.</summary>
    private static Sprite Picture(Sprite texture, string name) =>
        Sprite.Create(texture, new SpriteRect(0, 0, Math.Min(PictureWidth, texture.width), Math.Min(PictureHeight, texture.height)),
            Vector2.Zero, name);

    /// <summary>Whether a client answer is usable; an unusable one is logged, its token hidden.</summary>
    public static bool ValidateResult(SocialLoginResult result)
    {
        if (result.Error.Length == 0 && !result.Cancelled && result.AccessToken != null) return true;
        var answer = new Dictionary<string, object?>
        {
            ["user_id"] = result.AccessToken?.UserId,
            ["access_token"] = result.AccessToken == null ? null : SecretText.Mask(result.AccessToken.TokenString),
            ["cancelled"] = result.Cancelled,
            ["error"] = result.Error,
        };
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} is invalid (Cancelled={1}, Error={2}, JSON={3})",
            nameof(SocialLoginResult), result.Cancelled, result.Error, JsonSerializer.Serialize(answer)));
        return false;
    }

    private SampleScene? SampleScene() =>
        SampleSceneObj ? SampleSceneObj!.GetComponent<SampleScene>() : Runtime.Current.FindObjectOfType<SampleScene>(false);
}
