using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>The title news of a profile page: one entry object per news item, one shown at a time.</summary>
public static class NewsList
{
    /// <summary>Child text order of an entry: the own page's (title, body, time, number) or the visited page's (title, number, time, body).</summary>
    public static readonly int[] OwnOrder = { 0, 1, 2, 3 };
    public static readonly int[] VisitOrder = { 0, 3, 2, 1 };

    /// <summary>Builds an entry per item and shows the first, the pager pressable only towards the others; answers false when there was nothing to build.</summary>
    public static bool Build(List<NewsItem> news, Template? template, GameObject? parent, List<GameObject> objects, int[] order,
        IReadOnlyList<Button> pager, ref int count)
    {
        if (news.Count == 0 || template == null) return false;
        for (var i = 0; i < news.Count; i++)
        {
            var item = news[i] ?? new NewsItem();
            var go = EngineObject.Instantiate(template, parent ? parent!.transform : null);
            Child(go, order[0], item.Title);
            Child(go, order[1], item.Body);
            Child(go, order[2], ProfileSteps.LocalTime(item.Timestamp)?.ToString("T", CultureInfo.CurrentCulture) ?? "");
            Child(go, order[3], "#" + i.ToString(CultureInfo.InvariantCulture));
            objects.Add(go);
        }
        foreach (var go in objects) go.SetActive(false);
        count = 0;
        objects[0].SetActive(true);
        // The first entry shows: there is nothing before it, and something after it only with more entries.
        Interactable(pager, 0, false);
        Interactable(pager, 1, objects.Count > 1);
        return true;
    }

    /// <summary>Pages the news: 1 next, 0 previous; the end buttons become unpressable at the ends.</summary>
    public static void Shuffle(int i, List<GameObject> objects, IReadOnlyList<Button> pager, ref int count)
    {
        var last = objects.Count - 1;
        if (i == 1 && count < last)
        {
            Interactable(pager, 0, true);
            count++;
            ShowOnly(objects, count);
            if (count == last) Interactable(pager, 1, false);
        }
        else if (i == 0 && count > 0)
        {
            Interactable(pager, 1, true);
            count--;
            ShowOnly(objects, count);
            if (count == 0) Interactable(pager, 0, false);
        }
    }

    private static void ShowOnly(List<GameObject> objects, int shown)
    {
        for (var k = 0; k < objects.Count; k++)
            if (objects[k]) objects[k].SetActive(k == shown);
    }

    private static void Interactable(IReadOnlyList<Button> pager, int index, bool on)
    {
        if (index < pager.Count && pager[index]) pager[index].interactable = on;
    }

    private static void Child(GameObject go, int index, string text)
    {
        if (index < go.transform.childCount && go.transform.GetChild(index).gameObject.GetComponent<Text>() is { } label) label.text = text;
    }
}
