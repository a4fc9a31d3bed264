/*
 * Passes shares and invitations to the social-network client and fetches the picture of a visited
 * player. Sharing and inviting need IsLoggedOnSocialNet, which SetLoggedInfo sets and
 * LogOutSocialNet clears; without it they log a line and stop. The visit picture needs no such
 * login and arrives through SocialNetVisitUserPictureSprite.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Game.Session;

/// <summary>Sharing the game, inviting friends, and a visited player's picture.</summary>
public sealed partial class SocialAccountManager
{
    public const string ShareDescription = "Hey guys! Check out this awesome game!";
    public const string InviteMessage = "Check this game out! It's so sool! Join me now!";
    public const string InviteTitle = "The Cobalt Orchard";

    public void ShareOnSocialNet(Action<SocialRequestResult>? successCallback, Action<SocialRequestResult>? errorCallback)
    {
        contentDescription = ShareDescription;
        if (!IsLoggedOnSocialNet)
        {
            Log.Info("SocialAccountManager.ShareOnSocialNet => not logged in");
            return;
        }
        SocialNetworkClient.ShareLink(contentUrl, contentTitle, contentDescription, pictureUrl, result =>
        {
            // Exactly one of the two callbacks is chosen per answer; the early return above calls
            // neither.
            if (result.IsValid) successCallback?.Invoke(result);
            else errorCallback?.Invoke(result);
        });
    }

    public void InviteOnSocialNet(Action<SocialRequestResult>? successCallback, Action<SocialRequestResult>? errorCallback)
    {
        if (!IsLoggedOnSocialNet)
        {
            Log.Info("SocialAccountManager.InviteOnSocialNet => not logged in");
            return;
        }
        SocialNetworkClient.AppRequest(InviteMessage, InviteTitle);
    }

    /// <summary>A visited player's picture, for the visit screen; asking for it is no login.</summary>
    public void GetVisitProfilePicture(string id)
    {
        // Clearing first keeps the previous player's picture from showing for this one. The field
        // stays null when the request fails, since no error callback is passed.
        SocialNetVisitUserPictureSprite = null;
        GetSocialNetUserPicture(id, PictureWidth, PictureHeight, t => SocialNetVisitUserPictureSprite = Picture(t, "SocialNetVisitPicture"), null);
        // Called without waiting for the picture's callback, so the sprite may still be null at
        // this point.
        SampleScene()?.LoadVisitDp();
    }
}
