/*
 * Pins down when the runtime wakes, updates, disables and destroys objects, and what its queries
 * and lists hold afterwards. The tests build objects in the current runtime, advance it with Step,
 * then compare what small recording components saw with the expected order. Destroyed objects stay
 * readable as plain C# references, so a test can still inspect a component that already converts
 * to false. Killer and Rebuilder call Destroy from inside a frame, while other tests call it
 * between frames, and the two cases take effect at different moments.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// case sees objects left by another.
    /// </summary>
    public LifecycleTests()
    {
        Fresh.World();
    }

    [Fact]
    public void Wake_enable_start_then_update_in_order()
    {
        var p = new GameObject("p").AddComponent<Probe>();
        Runtime.Current.Step(0.1f);
        Runtime.Current.Step(0.1f);
        // Two frames give two updates but a single Start, which comes before the first Update in
        // the same frame.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, p.Calls);
    }

    [Fact]
    public void An_inactive_object_wakes_on_its_first_activation_and_updates_only_while_active()
    {
        var parent = new GameObject("parent");
        // The parent is switched off before the child exists, so the probe is added to an object
        // that is inactive only through its parent. It must record nothing until the parent is
        // activated, and nothing more after OnDisable although another frame runs.
        parent.SetActive(false);
        var p = new GameObject("child", null, parent.transform).AddComponent<Probe>();
        Runtime.Current.Step(0.1f);
        Assert.Empty(p.Calls);
        parent.SetActive(true);
        Runtime.Current.Step(0.1f);
        parent.SetActive(false);
        Runtime.Current.Step(0.1f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "OnDisable" }, p.Calls);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_and_then_reads_as_none()
    {
        var victim = new GameObject("victim").AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Target = victim.gameObject;
        Runtime.Current.Step(0.1f);
        // The flag was taken right after Destroy inside the killer's update, while the assertions
        // below read the state once the frame is over.
        Assert.True(killer.SawAliveAfterDestroy);
        Assert.False(victim.gameObject);
        Assert.False(victim);
        Assert.False(Object.Exists(victim.gameObject));
        Assert.Equal("OnDestroy", victim.Calls[^1]);
        Assert.Null(GameObject.Find("victim"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_delayed_destroy_waits()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", null, parent.transform);
        var later = new GameObject("later");
        // The first two frames add up to 0.2 s, short of the 1 s delay, and the last one brings
        // the clock to 1.2 s.
        Object.Destroy(later, 1f);
        Runtime.Current.Step(0.1f);
        Object.Destroy(parent);
        Runtime.Current.Step(0.1f);
        Assert.False(child);
        Assert.True(later);
        Runtime.Current.Step(1f);
        Assert.False(later);
    }

    [Fact]
    public void A_frame_that_destroys_many_objects_leaves_no_trace_of_them_in_the_world()
    {
        var keep = new GameObject("keep").AddComponent<Probe>();
        // Taken with only the kept object in the world, so the count at the end shows whether any
        // of the 100 doomed objects, 50 probes and 50 children, is still listed.
        var before = Runtime.Current.Objects.Count;
        var doomed = Enumerable.Range(0, 50).Select(i => new GameObject("doomed" + i) { tag = i % 2 == 0 ? "grd" : GameObject.Untagged }.AddComponent<Probe>()).ToList();
        foreach (var p in doomed) new GameObject("part", null, p.transform);
        Runtime.Current.Step(0.1f);
        foreach (var p in doomed) Object.Destroy(p.gameObject);
        Runtime.Current.Step(0.1f);
        // ToList fixes the counts now. A lazy query would be evaluated after the next frame and
        // would compare the later counts with themselves.
        var updates = doomed.Select(p => p.Calls.Count(c => c == "Update")).ToList();
        Runtime.Current.Step(0.1f);

        Assert.Equal(before, Runtime.Current.Objects.Count);
        Assert.All(Runtime.Current.Objects, o => Assert.True(o.IsAlive));
        Assert.Equal(updates, doomed.Select(p => p.Calls.Count(c => c == "Update")));
        Assert.Empty(GameObject.FindGameObjectsWithTag("grd"));
        // An odd index is untagged, so this object can only be covered by the search by name, not
        // by the tag query above.
        Assert.Null(GameObject.Find("doomed3"));
        Assert.Equal(3, keep.Calls.Count(c => c == "Update"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(120)]
    public void Objects_destroyed_in_one_frame_are_gone_from_every_query_while_the_others_go_and_from_the_lists_after(int count)
    {
        var old = Enumerable.Range(0, count).Select(i => new GameObject("old" + i) { tag = "bld" }.AddComponent<Watcher>()).ToList();
        var kept = new GameObject("kept") { tag = "bld" };
        Runtime.Current.Step(0.1f);
        // Added after the first frame, so the rebuild happens in the second one, when each watcher
        // has already had one update. Old can be filled after AddComponent because it is not read
        // before that frame's Update.
        var rebuild = kept.AddComponent<Rebuilder>();
        rebuild.Old = old.Select(w => w.gameObject).ToList();
        Runtime.Current.Step(0.1f);

        // Each one going saw none of those gone before it, inactive ones included.
        Assert.All(old, w => Assert.Equal(0, w.DeadSeen));
        Assert.Equal(new[] { "kept", "new0", "new1", "new2" }, GameObject.FindGameObjectsWithTag("bld").Select(g => g.name));
        // The whole object list is compared, not just the tagged ones, so a single destroyed
        // object left behind would show up here.
        Assert.Equal(new[] { "kept", "new0", "new1", "new2" }, Runtime.Current.Objects.Select(g => g.name));
        Assert.Null(Runtime.Current.FindObjectOfType<Watcher>(includeInactive: true));
        // Updated in the frame before and in their last frame, never after.
        Runtime.Current.Step(0.1f);
        Assert.All(old, w => Assert.Equal(2, w.Updates));
        Assert.True(kept);
    }

    /// <summary>Counts its updates and, as it goes, the destroyed objects and components the world's queries still give.</summary>
    private sealed class Watcher : Component
    {
        /// <summary>
        /// Starting at -1 tells a watcher whose OnDestroy never ran from one that ran and found
        /// nothing dead, which gives 0.
        /// </summary>
        public int DeadSeen = -1, Updates;

        protected internal override void Update() => Updates++;

        protected internal override void OnDestroy()
        {
            // Three routes are added up: all components, the first Watcher, and the tag list. Only
            // the second exempts this watcher, so in the other two it must either still read as
            // alive or be missing while its own OnDestroy runs.
            var components = Runtime.Current.FindObjectsOfType<Component>(includeInactive: true);
            DeadSeen = components.Count(c => !c.IsAlive || !c.gameObject.IsAlive)
                + (Runtime.Current.FindObjectOfType<Watcher>(includeInactive: true) is { } w && w != this && !w.gameObject.IsAlive ? 1 : 0)
                + GameObject.FindGameObjectsWithTag("bld").Count(g => !g.IsAlive);
        }
    }

    /// <summary>As a base's rebuild does in its first update: three new tagged objects made, then the old ones destroyed.</summary>
    private sealed class Rebuilder : Component
    {
        public List<GameObject> Old = new();

        protected internal override void Update()
        {
            // The check on Old.Count makes this a one-time rebuild: once the list is cleared,
            // later updates create nothing.
            for (var i = 0; i < 3 && Old.Count > 0; i++) new GameObject("new" + i) { tag = "bld" };
            foreach (var go in Old) Destroy(go);
            Old.Clear();
        }
    }

    [Fact]
    public void Tagged_objects_list_in_creation_order_and_skip_inactive_and_destroyed()
    {
        var a = new GameObject("a") { tag = "bld" };
        var b = new GameObject("b") { tag = "def" };
        var c = new GameObject("c") { tag = "bld" };
        var d = new GameObject("d") { tag = "bld" };
        b.tag = "bld"; // retagged later, still listed by creation
        c.SetActive(false);
        // No frame follows this call, so the query below must already leave d out.
        Object.Destroy(d);
        var names = GameObject.FindGameObjectsWithTag("bld").Select(g => g.name);
        Assert.Equal(new[] { "a", "b" }, names);
    }

    [Fact]
    public void Destroying_and_switching_many_objects_keeps_every_list_in_its_order_with_each_entry_once()
    {
        var made = Enumerable.Range(0, 40).Select(i => new GameObject("o" + i) { tag = i % 2 == 0 ? "bld" : "wll" }).ToList();
        var meshes = made.Select(go => go.AddComponent<Engine.Rendering.MeshRenderer>()).ToList();
        // The tag list must then read o0, o2, o4, o5, o6 and so on, with o5 placed by its creation
        // and not by the time of its tagging.
        made[5].tag = "bld"; // an older object joins the list among newer ones
        // The indexes are out of order and include both ends of the list, so removal is tried at
        // the front, the middle and the back.
        foreach (var i in new[] { 30, 2, 17, 39, 0 }) Object.Destroy(made[i]);
        Runtime.Current.Step(0.1f);
        foreach (var i in new[] { 3, 9 }) meshes[i].enabled = false;
        meshes[3].enabled = true; // back on: drawn after the ones that stayed on
        // Enabling a renderer that is already enabled must not enter it a second time.
        meshes[3].enabled = true;

        var alive = made.Where(go => go).ToList();
        Assert.Equal(alive.Where(go => go.tag == "bld").Select(go => go.name), GameObject.FindGameObjectsWithTag("bld").Select(go => go.name));
        Assert.Equal(alive.Select(go => go.name), Runtime.Current.Objects.Select(go => go.name));
        // Of the 35 survivors, number 9 is off and number 3 moves to the end, so 34 meshes are
        // expected: 33 in creation order, then number 3.
        var drawn = alive.Select(go => go.GetComponent<Engine.Rendering.MeshRenderer>()!).Where(m => m.enabled && m != meshes[3]).Append(meshes[3]);
        Assert.Equal(drawn.Select(m => m.name), Engine.Rendering.RenderRegistry.Current.Meshes.Select(m => m.name));
    }

    [Fact]
    public void Template_fields_are_set_before_wake()
    {
        var template = new Template("t", () =>
        {
            var go = new GameObject("made");
            // Value is assigned after AddComponent returns, so Awake can only see 7 if the
            // template holds it back until the factory has finished.
            go.AddComponent<Reader>().Value = 7;
            return go;
        });
        var made = Object.Instantiate(template);
        Assert.Equal(7, made.GetComponent<Reader>()!.SeenOnAwake);
    }

    [Fact]
    public void Copying_a_live_object_remaps_references_inside_the_copy()
    {
        var root = new GameObject("row");
        var label = new GameObject("label", null, root.transform);
        var holder = root.AddComponent<Holder>();
        holder.Label = label;
        holder.List.Add(label);
        var copy = Object.Instantiate(root);
        var h = copy.GetComponent<Holder>()!;
        Assert.NotSame(label, h.Label);
        // The reference must lead to the child of the copy. Pointing at the original label would
        // let a change in the copy alter the source object.
        Assert.Same(copy.transform.GetChild(0).gameObject, h.Label);
        // The list itself must be a new one, since a shared list would pass entries added on one
        // side to the other.
        Assert.NotSame(holder.List, h.List);
        Assert.Same(h.Label, h.List[0]);
    }

    [Fact]
    public void A_new_world_leaves_every_object_of_the_old_one_reading_as_none()
    {
        var old = new GameObject("old").AddComponent<Probe>();
        // The timer is due at once and every 0.1 s, so had it survived the reset, the 1 s frame
        // below would record ticks.
        old.InvokeRepeating(nameof(Probe.Tick), 0f, 0.1f);
        Runtime.Reset();
        Assert.False(old);
        Assert.False(old.gameObject);
        Runtime.Current.Step(1f);
        Assert.Equal(0, old.CountPrefix("Tick"));
        Assert.Null(GameObject.Find("old"));
    }

    /// <summary>
    /// Destroys its target from inside an update and notes whether the target still converts to
    /// true straight after. Clearing Target limits this to one call, and the check at the top also
    /// covers a target that is already gone.
    /// </summary>
    private sealed class Killer : Component
    {
        public GameObject? Target;
        public bool SawAliveAfterDestroy;

        protected internal override void Update()
        {
            if (!Target) return;
            Destroy(Target);
            SawAliveAfterDestroy = Target;
            Target = null;
        }
    }

    private sealed class Reader : Component
    {
        public int Value;
        /// <summary>
        /// Waking too early would leave 0 here, the default of Value, and never waking would leave
        /// -1, so both failures differ from the expected 7.
        /// </summary>
        public int SeenOnAwake = -1;

        protected internal override void Awake() => SeenOnAwake = Value;
    }

    private sealed class Holder : Component
    {
        public GameObject? Label;
        public List<GameObject> List = new();
    }
}
