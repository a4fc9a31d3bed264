using System.Collections;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// The social-network buttons of the game's flow (login or logout, login with the backend,
/// share, invite), and the waits that put arriving profile pictures into the social and visit screens.
/// </summary>
public sealed class SampleScene : Component
{
    public Text? loginButtonText;
    public Image? visitsocialprofilepicture;

    private SocialAccountManager? socialAccountManager;

    private SocialAccountManager Manager => socialAccountManager ? socialAccountManager! : socialAccountManager = SocialAccountManager.Instance;

    protected override void Awake()
    {
        // The manager lives in the login scene; this object is how it reaches the main scene.
        if (SocialAccountManager.Instance is { } manager && !manager.SampleSceneObj) manager.SampleSceneObj = gameObject;
    }

    protected override void Start() => socialAccountManager = SocialAccountManager.Instance;

    /// <summary>Logs out when logged in; otherwise logs in and waits for the link and the picture.</summary>
    public void SocialNetLogin()
    {
        if (Manager.IsLoggedOnSocialNet)
        {
            Manager.LogOutSocialNet();
            if (loginButtonText != null) loginButtonText.text = "LOGIN";
            return;
        }
        Manager.LogOnSocialNet(_ =>
        {
            StartCoroutine(WaitForBackendLogin());
            StartCoroutine(WaitForProfilePicture());
        }, null);
    }

    public void LoginWithSocialNet() => Manager.LogInWithSocialNetBackend();

    public void LinkSocialNet() => StartCoroutine(WaitForProfilePicture());

    public void LoadVisitDp() => StartCoroutine(WaitForVisitProfilePicture());

    public void SocialNetShare() => Manager.ShareOnSocialNet(null, null);

    public void SocialNetInvite() => Manager.InviteOnSocialNet(null, null);

    private IEnumerator WaitForBackendLogin()
    {
        yield return new WaitUntil(() => Manager.IsLoggedOnBackend);
    }

    private IEnumerator WaitForProfilePicture()
    {
        yield return new WaitUntil(() => Manager.SocialNetUserPictureSprite != null);
        if (!(GameManager.Instance is { } hub && hub)) yield break;
        // The social screen's avatar, where that screen is built.
        if (ByName.Get(ByName.FindInScene("SocialManager"), "UserSocialNetAvatar") is Image avatar)
            Social.PlayerArt.Put(avatar, Manager.SocialNetUserPictureSprite!);
    }

    private IEnumerator WaitForVisitProfilePicture()
    {
        yield return new WaitUntil(() => Manager.SocialNetVisitUserPictureSprite != null);
        Social.PlayerArt.Put(visitsocialprofilepicture, Manager.SocialNetVisitUserPictureSprite!);
    }
}
