/*
 * Fills the profile editor from the player's stored fields and avatar, and sends changes back to
 * the backend. The two saves work differently: an avatar is applied locally at once and put back
 * if the backend refuses, while bio, links and switches are written first and then read again, so
 * the page is redrawn from the stored data. The picker keeps two indexes, shuffleId for the
 * picture on view and AvatarId for the saved one, and the save button and lock text depend on
 * comparing them. LoadEditBio brings both to the same index, which is the picker's starting point.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>The profile editor: bio, three links, the two privacy switches, and the avatar picker.</summary>
public sealed partial class SocialManager
{
    private int AvatarCount => Hub?.AvatarSprites.Count ?? 0;

    /// <summary>
    /// An empty bio or link field leaves its input untouched, so text already in the input stays
    /// there.
    /// </summary>
    public void LoadEditBio()
    {
        if (UserSocialData.Length > 0)
        {
            var bio = SocialText.Field(UserSocialData, SocialText.Bio);
            if (bio.Length > 0 && EditBioInput) EditBioInput!.text = bio;
            for (var k = 0; k < 3 && k < EditSocialLinkInputs.Count; k++)
            {
                var link = SocialText.Field(UserSocialData, SocialText.FirstLink + k);
                if (link.Length > 0 && EditSocialLinkInputs[k]) EditSocialLinkInputs[k].text = link;
            }
            // The stored flag means "hidden" while the switch means "show", hence the inversion: a
            // stored 1 turns the switch off.
            SetSwitch(ShowLastSeen, SocialText.Flag(UserSocialData, SocialText.LastSeen));
            SetSwitch(ShowLocation, SocialText.Flag(UserSocialData, SocialText.Location));
        }
        else
        {
            // Without stored fields both switches start on, the same default SaveSocial uses for a
            // missing switch.
            if (ShowLastSeen) ShowLastSeen!.isOn = true;
            if (ShowLocation) ShowLocation!.isOn = true;
        }

        if (GameManager.AvatarUrl.Length > 0)
        {
            // AvatarUrl holds a picture index as text; one that gives no index falls back to 0.
            AvatarId = PlayerArt.AvatarIndex(GameManager.AvatarUrl, AvatarCount) ?? 0;
            shuffleId = AvatarId;
            ShowPickerAvatar(EditAvatarImage, shuffleId);
        }
        else
        {
            AvatarId = 0;
            shuffleId = 0;
            ShowPickerAvatar(EditAvatarImage, 0);
            // SaveAvatar sends shuffleId, so the index has to be set before this call. The player
            // also gets the "Avatar saved!" notification here.
            SaveAvatar();
        }
        // Both ends are set from the position, so an earlier opening's ends do not stay.
        SetPressable(0, shuffleId > 0);
        // With five avatars, index 4 turns "next" off; with none, 0 < -1 is false and it is off as
        // well.
        SetPressable(1, shuffleId < AvatarCount - 1);
    }

    /// <summary>A flag of 1 turns its switch off, 0 on; anything else leaves it.</summary>
    private static void SetSwitch(Engine.UI.Toggle? toggle, int? flag)
    {
        if (!toggle) return;
        if (flag == 1) toggle!.isOn = false;
        else if (flag == 0) toggle!.isOn = true;
    }

    /// <summary>The picker: 1 next, 0 previous. An avatar above 2c - 1 (c the core level) cannot be saved.</summary>
    public void EditAvatar(int i)
    {
        var count = AvatarCount;
        // A step one way frees the other way's button, and the pressed button goes off on reaching
        // its own end: with three avatars, going from 1 to 2 disables "next".
        if (i == 1)
        {
            SetPressable(0, true);
            if (shuffleId + 1 < count)
            {
                shuffleId++;
                if (shuffleId == count - 1) SetPressable(1, false);
            }
        }
        else if (i == 0)
        {
            SetPressable(1, true);
            if (shuffleId - 1 >= 0)
            {
                shuffleId--;
                if (shuffleId == 0) SetPressable(0, false);
            }
        }
        ShowPickerAvatar(EditAvatarImage, shuffleId);
        // The early return also keeps the saved avatar from appearing locked when its index is
        // above the core level's limit.
        if (shuffleId == AvatarId)
        {
            Show(SaveAvatarButton, false);
            Show(AvatarLockedText, false);
            return;
        }
        Show(SaveAvatarButton, true);
        SetSaveAvatarPressable(true);
        Show(AvatarLockedText, false);
        // Core level 3 allows indexes 0 to 5, so 6 is the first locked one; it can still be
        // viewed.
        if (shuffleId > 2 * BaseHooks.PlayerCoreLevel() - 1)
        {
            SetSaveAvatarPressable(false);
            Show(AvatarLockedText, true);
        }
    }

    /// <summary>
    /// Saves the picker's avatar. The page shows it at once; should the backend refuse, the
    /// previous avatar comes back and the player is told.
    /// </summary>
    public void SaveAvatar()
    {
        var text = ProfileSteps.S(shuffleId);
        // Both old values are taken before the assignments below overwrite them, because the error
        // callback needs them to roll back.
        var previousUrl = GameManager.AvatarUrl;
        var previousId = AvatarId;
        BackendClient.UpdateAvatarUrl(new AvatarUrlRequest { AvatarUrl = text }, null, error =>
        {
            OnApiError(error);
            // Only the last save's failure puts anything back.
            if (GameManager.AvatarUrl != text) return;
            GameManager.AvatarUrl = previousUrl;
            AvatarId = previousId;
            LoadAvatar();
            Hub?.ShowNotification(NotificationKinds.Error, "AVATAR", "Couldn't save your avatar!");
        });
        GameManager.AvatarUrl = text;
        AvatarId = shuffleId;
        Hub?.ShowNotification(NotificationKinds.Normal, "AVATAR", "Avatar saved!");
        LoadAvatar();
        Show(SaveAvatarButton, false);
    }

    /// <summary>Saves the bio, links and switches as the "social" text; typed separators are refused before anything is sent.</summary>
    public void SaveSocial()
    {
        var bio = EditBioInput?.text ?? "";
        // The array has three entries however many inputs exist, so the indexing below cannot run
        // past its end.
        var links = Enumerable.Range(0, 3).Select(k => k < EditSocialLinkInputs.Count ? EditSocialLinkInputs[k]?.text ?? "" : "").ToArray();
        if (!RecordText.IsClean(bio) || links.Any(l => !RecordText.IsClean(l)))
        {
            Hub?.ShowNotification(NotificationKinds.Error, "[PROFILE]", RecordText.Refusal);
            return;
        }
        var text = SocialText.Build(bio, links[0], links[1], links[2], ShowLastSeen?.isOn ?? true, ShowLocation?.isOn ?? true);
        BackendClient.UpdateUserData(new UpdateUserDataRequest { Data = new Dictionary<string, string> { [BackendKeys.Social] = text } },
            UserDataUpdate, OnApiError);
        // The processing display stays up through the write and the following read, until
        // OnDataUpdated hides it.
        Show(ProcessingObj, true);
    }

    public void UserDataUpdate(EmptyResult result)
    {
        Hub?.ShowNotification(NotificationKinds.Normal, "[PROFILE]", "Data Saved!");
        UpdateData();
    }

    public void UpdateData() =>
        BackendClient.GetUserData(new UserDataRequest { PlayerId = GameManager.backendid }, OnDataUpdated, OnApiError);

    public void OnDataUpdated(UserDataResult result)
    {
        // An answer without data becomes an empty dictionary, so later lookups and edits of
        // UserData still have one to work on.
        GameManager.UserData = result.Data ?? new Dictionary<string, UserDataEntry>();
        SplitUserData(GameManager.UserData);
        Show(ProcessingObj, false);
        LoadUserSocialLinks();
    }

    private void ShowPickerAvatar(Engine.UI.Image? image, int index)
    {
        if (PlayerArt.At(Hub?.AvatarSprites, index) is { } sprite && image) image!.sprite = sprite;
    }

    private void SetPressable(int button, bool on)
    {
        // Button 0 is "previous" and 1 is "next"; a missing one is skipped.
        if (button < DisplayShuffleButtons.Count && DisplayShuffleButtons[button]) DisplayShuffleButtons[button].interactable = on;
    }

    private void SetSaveAvatarPressable(bool on)
    {
        if (SaveAvatarButton && SaveAvatarButton!.GetComponent<Engine.UI.Button>() is { } button) button.interactable = on;
    }
}
