using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>Rows of lists of players: filling one from a leaderboard row, and keeping one in view (the signed-in player's own row).</summary>
public static class PlayerList
{
    /// <summary>Gives a row its board entry, loaded by <paramref name="load"/>, and its card the player's name and id.</summary>
    public static void Fill(GameObject row, LeaderboardRow data, Action<LeaderBoardEntry> load)
    {
        if (row.GetComponent<LeaderBoardEntry>() is { } entry)
        {
            entry.LeaderboardEntryData = data;
            load(entry);
        }
        if (row.GetComponent<ProfileViewer>() is { } viewer)
        {
            viewer.UserName = data.DisplayName ?? "";
            viewer.BackendId = data.PlayerId ?? "";
        }
    }

    /// <summary>Scrolls the list around <paramref name="container"/> so that row <paramref name="index"/> stands in the middle of the view.</summary>
    public static void Reveal(GameObject container, int index)
    {
        var scroll = container.GetComponentInParent<ScrollRect>();
        if (scroll?.content == null || index < 0 || index >= container.transform.childCount) return;
        var layout = container.GetComponent<VerticalLayoutGroup>();
        var spacing = layout?.spacing ?? 0f;
        var top = layout?.padding.top ?? 0;
        var bottom = layout?.padding.bottom ?? 0;
        var height = container.transform.GetChild(index) is RectTransform rt ? rt.sizeDelta.Y : 0f;
        var count = container.transform.childCount;
        var total = top + bottom + count * height + Math.Max(0, count - 1) * spacing;
        var view = scroll.viewRect.rect.height;
        var rowTop = top + index * (height + spacing);
        var y = Math.Clamp(rowTop - (view - height) / 2f, 0f, Math.Max(0f, total - view));
        var p = scroll.content.anchoredPosition;
        scroll.content.anchoredPosition = p with { Y = y };
    }
}
