using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// The tour's canvas draws only while the home view shows (not during a visit or an attack), and
/// its host only while the pager rests on the home screen, the layout editor is closed (its
/// buttons lie where the host's dialogue sits) and no dimmed panel (settings, a question) is open.
/// </summary>
public sealed class TourVisibility : Component
{
    public GameObject? HomeView;
    public ScreenSwipe? Pager;
    public GameObject? HomeScreenOnly;
    public GameObject? Editor;
    public int HomeScreen = 3;

    protected override void LateUpdate()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.enabled = !HomeView || HomeView!.activeInHierarchy;
        if (HomeScreenOnly && Pager)
            HomeScreenOnly!.SetActive(Pager!.currentScreen == HomeScreen && !(Editor && Editor!.activeInHierarchy)
                && !ShowOnTop.AnyShownOutside(transform));
    }
}
