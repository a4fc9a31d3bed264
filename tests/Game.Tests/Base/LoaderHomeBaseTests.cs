/*
 * Follows the home base through login, editing, visits and attacks, and counts how often the
 * loader reports it loaded. The constructor makes every move to screen 3 call EnsureHomeBase,
 * which itself moves to screen 3 once it has built, so the two could call each other without end.
 * HomeScreenMoves shows that they do not, and comparing the core object before and after shows
 * whether the base was kept or built again.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Tests.Base.LoaderRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>When the home base is built, shown, kept and removed, and that reaching screen 3 never loops.</summary>
public sealed class LoaderHomeBaseTests : IDisposable
{
    private const string Layout = "0%0|195|195%1/4|190|200%2/180|180/181|180%4/210|205";

    private readonly LoaderRig rig = new();

    /// <summary>
    /// The rig is a field and so is created before this body runs; the hook set here replaces the
    /// rig's own, which only counts.
    /// </summary>
    public LoaderHomeBaseTests()
    {
        // As the pager does: every move to screen 3 ends with the home screen asking for its base.
        SessionHooks.GoToScreen = n =>
        {
            if (n != 3) return;
            // Counted before the nested call, so a build started from inside it would raise the
            // number too.
            rig.HomeScreenMoves++;
            rig.Loader.EnsureHomeBase();
        };
    }

    public void Dispose() => rig.Dispose();

    private Loader Loader => rig.Loader;

    /// <summary>
    /// Stands for the answer to a data request: it fills the session and sorts the inventory but
    /// asks for no build. The session values must be in place before LoadUserInventory reads them.
    /// </summary>
    private void SortOnly()
    {
        GameManager.UserInventory = Inventory();
        GameManager.UserTroopData = "3|7";
        GameManager.UserBaseData = Layout;
        Loader.LoadUserInventory();
    }

    [Fact]
    public void Reaching_screen_3_builds_the_home_base_once_and_after_that_only_shows_it()
    {
        rig.SignIn(Layout);
        Loader.EnsureHomeBase();
        var core = Loader.Core;

        Assert.True(core);
        Assert.Single(Loader.UserBuildings);
        Assert.Equal(2, Loader.Walls.Count);
        Assert.Single(Loader.BrickWalls);
        Assert.Equal(1, rig.HomeScreenMoves);

        // Hidden by hand, so the next call has something to do: it must switch the parent on again
        // without building or reporting a second time.
        Loader.HomeParent!.SetActive(false);
        Loader.EnsureHomeBase();
        Loader.EnsureHomeBase();
        rig.Frame();

        Assert.True(Loader.HomeParent.activeSelf);
        Assert.Same(core, Loader.Core);
        Assert.True(core!.IsAlive);
        Assert.Equal(1, rig.HomeScreenMoves);
    }

    [Fact]
    public void An_existing_accounts_login_builds_the_home_base_after_the_sort_once()
    {
        Loader.EnsureHomeBase(); // the pager's first screen, before the answer is in
        Assert.False(Loader.Core);

        SortOnly();
        Assert.False(Loader.Core); // the sort itself builds nothing
        rig.Frame();
        // The second frame would reveal a build that repeats itself on each frame.
        rig.Frame();

        Assert.True(Loader.Core);
        Assert.True(Loader.HomeBaseStands);
        Assert.Equal(1, rig.HomeScreenMoves);

        SortOnly(); // a later refresh of request 0 keeps the objects
        rig.Frame();
        Assert.Equal(1, rig.HomeScreenMoves);
        Assert.True(Loader.Core!.IsAlive);
    }

    [Fact]
    public void A_login_while_the_pager_is_on_another_screen_waits_for_screen_3()
    {
        var pagerObject = new GameObject("ScreenSwipeManager");
        pagerObject.SetActive(false);
        var pager = pagerObject.AddComponent<ScreenSwipe>();
        // Any screen but 3 will do: the sort and a frame must then leave the base unbuilt until
        // EnsureHomeBase is called.
        pager.currentScreen = 1;
        rig.Hub.ScreenSwipeManager = pagerObject;

        SortOnly();
        rig.Frame();
        Assert.False(Loader.Core);

        Loader.EnsureHomeBase();
        Assert.True(Loader.Core);
    }

    /// <summary>
    /// After ClearEditBase a sort and a frame must not bring the base back, although the same pair
    /// builds it in the login test; only the next request from screen 3 does.
    /// </summary>
    [Fact]
    public void Leaving_the_editor_removes_the_home_base_until_screen_3_is_reached_again()
    {
        rig.SignIn(Layout);
        Loader.Load(0);
        var oldCore = Loader.Core;

        Loader.ClearEditBase();
        SortOnly(); // the save's answer re-sorts the tables
        rig.Frame();

        Assert.Equal(0, LiveChildren(Loader.HomeParent));
        Assert.False(Loader.HomeBaseStands);
        Assert.Empty(Loader.UserBuildings);
        Assert.Equal(0, Loader.HomeBaseCost);

        Loader.EnsureHomeBase();
        rig.Frame();

        // The old core must be gone and a new one standing, so this is a rebuild and not a second
        // showing.
        Assert.False(oldCore!.IsAlive);
        Assert.True(Loader.Core);
        Assert.Equal(6, LiveChildren(Loader.HomeParent)); // island, core, building, two walls, brick
    }

    [Fact]
    public void A_visit_hides_the_home_base_and_its_return_shows_it_as_it_was()
    {
        var display = rig.Grid.DisplayScreenText = new GameObject("DisplayScreen").AddComponent<TextMesh>();
        rig.SignIn(Layout);
        Loader.Load(0);
        var core = Loader.Core;
        // Taken after the first load, so that the return can be checked to report the home base
        // exactly once more.
        var moves = rig.HomeScreenMoves;
        Assert.Equal(":)", display.text);

        rig.Visit(Layout);
        Assert.False(Loader.HomeParent!.activeSelf);
        Assert.True(Loader.VisitParent!.activeSelf);
        Assert.StartsWith("Hey ", display.text);

        Loader.VisitReturn();
        rig.Frame();

        // The visit has changed the greeting, so both text and font size must be put back to their
        // home values.
        Assert.Equal((":)", 50), (display.text, display.fontSize));

        Assert.True(Loader.HomeParent.activeSelf);
        Assert.True(Loader.HomeCanvas!.activeSelf);
        // The same living core proves that the home base was only hidden during the visit, not
        // rebuilt on return.
        Assert.Same(core, Loader.Core);
        Assert.True(core!.IsAlive);
        Assert.Equal(0, LiveChildren(Loader.VisitParent));
        Assert.Empty(Loader.VisitBuildings);
        Assert.Equal(0, Loader.VisitBaseCost);
        Assert.Equal(moves + 1, rig.HomeScreenMoves);
    }

    [Fact]
    public void An_attack_return_clears_the_attacked_base_and_shows_the_home_base()
    {
        rig.SignIn(Layout);
        Loader.Load(0);
        rig.Attack(Layout);
        // A child the loader did not build and has in none of its lists; the return must empty the
        // whole parent, not just the objects it tracks.
        new GameObject("Wreck", null, Loader.AttackParent!.transform);

        Loader.AttackReturn();
        rig.Frame();

        Assert.True(Loader.HomeParent!.activeSelf);
        Assert.Equal(0, LiveChildren(Loader.AttackParent));
        Assert.Empty(Loader.AttackBuildings);
        Assert.Empty(Loader.AttackTraps);
        Assert.Equal(0, Loader.AttackBaseCost);
        Assert.True(Loader.Core!.IsAlive);
    }
}
