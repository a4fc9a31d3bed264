using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// One row of the message list: the conversation with one other player, read from its thread
/// text. The row shows the latest message; its button opens the thread with every stored message
/// in time order (two of the same second both show: they are told apart by place, not by stamp).
/// </summary>
public sealed class Message : Component
{
    /// <summary>The other player's name (the store key; the thread header's name replaces it on reading).</summary>
    public string PlayerId = "";

    public string PlayerBackendId = "";
    public string PlayerAvatarUrl = "";
    public string ThreadData = "";

    /// <summary>The bubble copied for each message of the thread.</summary>
    public Template? ThreadTemplate;

    /// <summary>The readable messages of the thread, oldest first.</summary>
    public List<ThreadEntry> Threads = new();

    public Text? User, LastThreadDisplayBody, LastThreadDisplayTimeStamp;

    /// <summary>The latest message as its entry text, or none before one was read.</summary>
    public string? LastText;

    /// <summary>A picture the row template may carry in place of the avatar index.</summary>
    public Sprite? ProfilePictureSprite;

    public Image? OtherPlayerProfilePicture;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public void Load()
    {
        SetText(User, PlayerId);
        if (ThreadData.Contains(ThreadText.EntrySeparator))
        {
            var header = ThreadText.HeaderOf(ThreadData);
            PlayerBackendId = header.Id;
            if (header.Name.Length > 0) PlayerId = header.Name;
            PlayerAvatarUrl = header.Avatar;
            Threads = ThreadText.InTimeOrder(ThreadText.Entries(ThreadData));
            if (Threads.Count > 0) LastText = Threads[^1].ToString();
        }
        if (ThreadEntry.TryRead(LastText, out var last))
        {
            SetText(LastThreadDisplayTimeStamp, MessageStamps.Display(last.Stamp));
            SetText(LastThreadDisplayBody, last.Body);
        }
        if (PlayerAvatarUrl.Length > 0 && ProfilePictureSprite == null) GetUserPic(PlayerAvatarUrl);
    }

    /// <summary>Shows the avatar of an index text; one that names no picture leaves the picture as it was.</summary>
    public void GetUserPic(string url)
    {
        var sprites = Hub?.AvatarSprites;
        if (PlayerArt.At(sprites, PlayerArt.AvatarIndex(url, sprites?.Count ?? 0)) is { } sprite) PlayerArt.Put(OtherPlayerProfilePicture, sprite);
        else Log.Warning($"Message row: no avatar picture '{url}'");
    }

    /// <summary>Makes this row's player the receiver and opens the thread, one bubble per message.</summary>
    public void LoadThread()
    {
        if (Hub?.SocialManager is not { } go || !go || go.GetComponent<SocialManager>() is not { } social) return;
        social.targetplayerName = PlayerId;
        social.targetbackendID = PlayerBackendId;
        social.targetplayerAvatarUrl = PlayerAvatarUrl;
        if (Threads.Count == 0) return;
        var picture = ProfilePictureSprite ?? (OtherPlayerProfilePicture ? OtherPlayerProfilePicture!.sprite : null);
        social.InitiateThreadPanel(PlayerId, PlayerBackendId, picture);
        social.ClearBubbles();
        if (ThreadTemplate == null) return;
        foreach (var entry in Threads)
        {
            var bubble = Instantiate(ThreadTemplate, social.ThreadParent ? social.ThreadParent!.transform : social.transform);
            if (bubble.GetComponent<MessageThread>() is { } thread)
            {
                thread.Data = entry.ToString();
                if (thread.ReceivedAvatar && picture != null) PlayerArt.Put(thread.ReceivedAvatar, picture);
                thread.Initiate();
            }
            social.Threads.Add(bubble);
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
