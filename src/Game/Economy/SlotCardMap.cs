using System.Collections;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The chest cards by instance id, in the order they were added, where a card added after
/// removals takes the place of the card removed last; positions (from 0) drive the browsing.
/// </summary>
public sealed class SlotCardMap : IEnumerable<KeyValuePair<string, ChestCard>>
{
    private readonly List<KeyValuePair<string, ChestCard>?> entries = new();
    private readonly Stack<int> freed = new();

    public int Count => entries.Count(e => e != null);

    public IEnumerable<string> Keys => this.Select(e => e.Key);

    public IEnumerable<ChestCard> Values => this.Select(e => e.Value);

    public ChestCard this[string key] => TryGetValue(key, out var card) ? card : throw new KeyNotFoundException(key);

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    public bool TryGetValue(string key, out ChestCard card)
    {
        var i = IndexOf(key);
        card = i >= 0 ? entries[i]!.Value.Value : null!;
        return i >= 0;
    }

    public void Add(string key, ChestCard card)
    {
        if (ContainsKey(key)) throw new ArgumentException("a card is already kept for " + key);
        var entry = new KeyValuePair<string, ChestCard>(key, card);
        if (freed.Count > 0) entries[freed.Pop()] = entry;
        else entries.Add(entry);
    }

    public bool Remove(string key)
    {
        var i = IndexOf(key);
        if (i < 0) return false;
        entries[i] = null;
        freed.Push(i);
        return true;
    }

    /// <summary>The position of a key among the cards, or -1.</summary>
    public int PositionOf(string key)
    {
        var position = 0;
        foreach (var e in this)
        {
            if (e.Key == key) return position;
            position++;
        }
        return -1;
    }

    /// <summary>The card at a position, or none.</summary>
    public ChestCard? At(int position) => position >= 0 ? this.Skip(position).Select(e => e.Value).FirstOrDefault() : null;

    public IEnumerator<KeyValuePair<string, ChestCard>> GetEnumerator()
    {
        foreach (var e in entries)
            if (e != null) yield return e.Value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(string key) => entries.FindIndex(e => e != null && e.Value.Key == key);
}
