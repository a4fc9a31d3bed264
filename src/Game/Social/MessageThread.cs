using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Social;

/// <summary>One bubble of a thread: the received body (element 0) or the sent one (element 1), with its time under it.</summary>
public sealed class MessageThread : Component
{
    public List<GameObject> BodyTypes = new();

    /// <summary>The entry without its "$": direction, "#", stamp, "#", body.</summary>
    public string Data = "";

    public Text? SentTimeStamp, SentBody, ReceivedTimeStamp, ReceivedBody;
    public Image? SentAvatar, ReceivedAvatar;

    public void Initiate()
    {
        if (!ThreadEntry.TryRead(Data, out var entry)) return;
        var sent = entry.IsSent;
        if (BodyTypes.Count > 0) Show(BodyTypes[0], !sent);
        if (BodyTypes.Count > 1) Show(BodyTypes[1], sent);
        var stamp = MessageStamps.Display(entry.Stamp);
        if (sent)
        {
            SetText(SentBody, entry.Body);
            SetText(SentTimeStamp, stamp);
            if (BaseManager.Instance?.Avatar is { } own && own && own.sprite != null) PlayerArt.Put(SentAvatar, own.sprite);
        }
        else
        {
            SetText(ReceivedBody, entry.Body);
            SetText(ReceivedTimeStamp, stamp);
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
