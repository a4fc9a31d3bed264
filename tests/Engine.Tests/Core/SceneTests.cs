/*
 * Loads one scene directly and a second through SceneManager, stepping a headless host between
 * them, to check which objects survive and when the loaded event is raised.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;

namespace CoreIsles.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Loading_a_second_scene_keeps_kept_alive_objects_and_raises_the_loaded_event()
    {
        Fresh.World();
        GameObject? kept = null;
        SceneManager.Register(50, "first", () =>
        {
            new GameObject("first-only").AddComponent<Probe>();
            kept = new GameObject("kept");
            kept.AddComponent<Probe>();
            Object.DontDestroyOnLoad(kept);
        });
        SceneManager.Register(51, "second", () => new GameObject("second-only").AddComponent<Probe>());
        var loaded = new List<string>();
        // The last part tells whether the second scene's object exists when the event arrives. It
        // reads True for scene 51, so the event must come after the scene has been built.
        void OnLoaded(Scene s) => loaded.Add($"{s.buildIndex}:{s.name}:{GameObject.Find("second-only") != null}");
        SceneManager.sceneLoaded += OnLoaded;
        try
        {
            var host = new HeadlessHost(new HostOptions());
            Runtime.Current.LoadSceneImmediately(50);
            var firstOnly = GameObject.Find("first-only")!;
            host.Step();
            SceneManager.LoadScene("second");
            Assert.True(firstOnly); // the load waits for the end of the frame
            host.Step();
            Assert.False(firstOnly);
            Assert.True(kept);
            Assert.NotNull(GameObject.Find("second-only"));
            Assert.Equal(new[] { "50:first:False", "51:second:True" }, loaded);
            Assert.Equal("second", SceneManager.GetActiveScene().name);
            // Surviving is not enough: the probe must not have been told of a destruction either.
            Assert.Equal(0, kept!.GetComponent<Probe>()!.Count("OnDestroy"));
        }
        finally
        {
            // The event belongs to SceneManager and not to this test, so a handler left on it
            // would keep running for scenes loaded by later tests.
            SceneManager.sceneLoaded -= OnLoaded;
        }
    }
}
