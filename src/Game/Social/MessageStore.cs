using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The message store on the device (<see cref="SaveLoad.Messages"/>): thread text per other
/// player's name, oldest thread first, absent until the first thread. Each message is kept once:
/// an inbox record that the store holds already is not added again.
/// </summary>
public static class MessageStore
{
    public enum Outcome { Imported, Held, Own, Unreadable }

    public static bool HasThread(string name) => SaveLoad.Messages?.ContainsKey(name) ?? false;

    /// <summary>Takes one inbox record into the thread of its sender.</summary>
    public static Outcome Import(string record, string ownName)
    {
        if (!InboxRecord.TryRead(record, out var m)) return Outcome.Unreadable;
        if (m.Sender == ownName) return Outcome.Own;
        var entry = new ThreadEntry(ThreadEntry.Received, m.TimeStamp, m.Body);
        var store = SaveLoad.Messages ??= new OrderedDictionary<string, string>();
        if (store.TryGetValue(m.Sender, out var thread))
        {
            if (ThreadText.Holds(thread, entry)) return Outcome.Held;
            store[m.Sender] = ThreadText.Append(thread, entry);
        }
        else store.Add(m.Sender, ThreadText.New(new ThreadHeader(m.SenderId, m.Sender, m.SenderUrl), entry));
        return Outcome.Imported;
    }

    /// <summary>Keeps a sent message in the thread of its receiver, starting the thread with <paramref name="receiver"/> as its header.</summary>
    public static void AddSent(ThreadHeader receiver, string stamp, string body)
    {
        var entry = new ThreadEntry(ThreadEntry.Sent, stamp, body);
        var store = SaveLoad.Messages ??= new OrderedDictionary<string, string>();
        store[receiver.Name] = store.TryGetValue(receiver.Name, out var thread) ? ThreadText.Append(thread, entry) : ThreadText.New(receiver, entry);
    }
}
