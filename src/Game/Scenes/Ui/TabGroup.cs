using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Tabs over pages: the selected tab is amber and its page the only one shown. Selecting a tab
/// runs its action; when the object is enabled again the first-shown tab comes back, without its action.
/// </summary>
public sealed class TabGroup : Component
{
    public List<Button> Tabs = new();
    public List<GameObject> Pages = new();
    public List<Action> OnSelect = new();

    /// <summary>An object shown with each tab (several tabs may share one), or none.</summary>
    public List<GameObject?> Extras = new();

    public int OpeningTab;
    public int Selected = -1;

    protected override void OnEnable() => Show(OpeningTab);

    public void Select(int i)
    {
        Show(i);
        if (i >= 0 && i < OnSelect.Count) OnSelect[i]();
    }

    public void Show(int i)
    {
        Selected = i;
        var extra = i >= 0 && i < Extras.Count ? Extras[i] : null;
        foreach (var other in Extras)
            if (other && other != extra) other!.SetActive(false);
        if (extra) extra!.SetActive(true);
        for (var k = 0; k < Tabs.Count; k++)
        {
            var on = k == i;
            if (k < Pages.Count && Pages[k]) Pages[k].SetActive(on);
            if (!Tabs[k]) continue;
            if (Tabs[k].targetGraphic is Image image) image.color = on ? Palette.Amber : Palette.Slate;
            if (Tabs[k].GetComponentInChildren<Text>(true) is { } label) label.color = on ? Palette.DarkText : Palette.Text;
        }
    }
}
