/*
 * Checks ByName, which calls methods and reads, writes and finds members and components through
 * their names as strings. Screen and Other are targets whose members overlap on purpose: both have
 * a State, one an int and one a string, so the tests can see which component was chosen. A missing
 * name or a null target gives false or null instead of an exception, and what goes wrong inside a
 * call goes to the log, which each test collects in logged.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public sealed class ByNameTests : IDisposable
{
    private sealed class Screen : Component
    {
        /// <summary>
        /// Static, so it keeps its count from one test to the next; tests compare it with an
        /// earlier reading, not with a fixed number.
        /// </summary>
        public static int Opened;
        public int State;
        public string Title { get; set; } = "";
        public GameObject? Cursor = new("cursor");
        public readonly List<string> Calls = new();
        private int hidden = 4;

        public void Show() => Calls.Add("Show");

        public void Show(int screen, string title) => Calls.Add($"Show {screen} {title}");

        public void Fail() => throw new InvalidOperationException("broken");

        private void Close() => Calls.Add("Close " + hidden);

        public static void Open() => Opened++;
    }

    private sealed class Other : Component
    {
        public string State = "";
    }

    private readonly List<string> logged = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets a new world and an empty log.
    /// Dispose must take Record off the static event again, or old instances would go on listening.
    /// </summary>
    public ByNameTests()
    {
        Fresh.World();
        Log.Written += Record;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string line) => logged.Add(line);

    [Fact]
    public void Calls_pick_the_method_by_name_and_arity_and_report_what_is_missing()
    {
        var screen = new GameObject("s").AddComponent<Screen>();
        Assert.True(ByName.Call(screen, "Show"));
        Assert.True(ByName.Call(screen, "Show", 2, "SHOP"));
        Assert.True(ByName.Call(screen, "Close"));
        Assert.Equal(new[] { "Show", "Show 2 SHOP", "Close 4" }, screen.Calls);

        // Show exists with no parameters and with two, so a call with one argument finds no match.
        Assert.False(ByName.Call(screen, "Show", 1));
        Assert.False(ByName.Call(screen, "Missing"));
        Assert.False(ByName.Call(null, "Show"));
    }

    [Fact]
    public void A_call_that_throws_or_takes_wrong_arguments_is_logged_not_thrown()
    {
        var screen = new GameObject("s").AddComponent<Screen>();
        // True means that a method was found, not that it succeeded. Fail throws, and the second
        // call matches Show by its two parameters but has the argument types swapped; each leaves
        // one log line.
        Assert.True(ByName.Call(screen, "Fail"));
        Assert.True(ByName.Call(screen, "Show", "two", 2));
        Assert.Contains(logged, l => l.Contains("broken"));
        Assert.Equal(2, logged.Count);
        Assert.Empty(screen.Calls);
    }

    [Fact]
    public void CallOn_reaches_the_first_component_that_has_the_method_statics_included()
    {
        var go = new GameObject("s");
        go.AddComponent<Other>();
        var screen = go.AddComponent<Screen>();
        var before = Screen.Opened;
        Assert.True(ByName.CallOn(go, "Show"));
        Assert.True(ByName.CallOn(go, "Open"));
        Assert.False(ByName.CallOn(go, "Missing"));
        Assert.False(ByName.CallOn(null, "Show"));
        Assert.Equal(new[] { "Show" }, screen.Calls);
        Assert.Equal(before + 1, Screen.Opened);
    }

    [Fact]
    public void Set_takes_only_values_that_fit_and_SetOn_skips_to_the_component_that_takes_it()
    {
        var go = new GameObject("s");
        var other = go.AddComponent<Other>();
        var screen = go.AddComponent<Screen>();
        Assert.True(ByName.Set(screen, "State", 21));
        Assert.True(ByName.Set(screen, "Title", "BASE"));
        // Text is not converted to a number, even when it would parse.
        Assert.False(ByName.Set(screen, "State", "21"));
        Assert.False(ByName.Set(screen, "Missing", 1));
        Assert.False(ByName.Set(null, "State", 1));
        Assert.True(ByName.Set(screen, "Cursor", null));
        Assert.Null(screen.Cursor);

        // Other comes first, but its State is a string and cannot take 5, so the search goes on to
        // Screen.
        Assert.True(ByName.SetOn(go, "State", 5));
        Assert.Equal(5, screen.State);
        Assert.Equal("", other.State);
        Assert.True(ByName.SetOn(go, "State", "text"));
        Assert.Equal("text", other.State);
        Assert.Equal("BASE", ByName.GetOn(go, "Title"));
    }

    [Fact]
    public void Get_reads_fields_properties_and_private_and_static_members()
    {
        var screen = new GameObject("s").AddComponent<Screen>();
        screen.State = 19;
        Assert.Equal(19, ByName.Get(screen, "State"));
        Assert.Equal(4, ByName.Get(screen, "hidden"));
        Assert.Null(ByName.Get(screen, "Missing"));
        Assert.Null(ByName.Get(null, "State"));
        Assert.Equal(Screen.Opened, ByName.Get(typeof(Screen), "Opened"));
        // With a type as the target there is no instance to read from, so only static members are
        // found.
        Assert.Null(ByName.Get(typeof(Screen), "State"));
    }

    [Fact]
    public void Find_looks_on_the_object_or_below_it_and_in_the_scene_by_type_name()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        var screen = child.AddComponent<Screen>();
        // Being inactive must not hide the child from either search.
        child.SetActive(false);

        Assert.Null(ByName.Find(root, "Screen"));
        Assert.Same(screen, ByName.Find(root, "Screen", inChildren: true));
        Assert.Same(screen, ByName.FindInScene("Screen"));
        Assert.Null(ByName.FindInScene("Missing"));
        Object.Destroy(root);
        // The step lets the destruction take effect before the search is repeated.
        Runtime.Current.Step(0.1f);
        Assert.Null(ByName.Find(root, "Screen", inChildren: true));
    }
}
