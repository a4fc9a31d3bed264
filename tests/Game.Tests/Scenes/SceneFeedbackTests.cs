/*
 * Checks small moving effects by sampling positions between hand-stepped frames and comparing the
 * samples with where the motion must start, stay and end. The constructor only resets the world
 * and fixes a 1280x720 screen; tests that need the main scene build it themselves, while the
 * island test places a lone island. Frames begins the input frame and then steps the runtime, so a
 * key tapped beforehand is seen by the next frame. Objects are often inactive after the build, so
 * ShowWithParents switches on the whole chain above them before anything is measured.
 */
using System.Numerics;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Session.Feedback;
using CoreIsles.Game.Social;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>The small effects as the main scene places them: spinners, the rising reward card, the island's movers, the screenshot key.</summary>
public sealed class SceneFeedbackTests
{
    /// <summary>
    /// Sixty frames make a second; six of them are 0.1 s.
    /// </summary>
    private const float Frame = 1 / 60f;

    public SceneFeedbackTests()
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
    }

    /// <summary>
    /// Input is begun before each step so that the step's updates see that frame's keys. The island
    /// test passes a longer frame of its own.
    /// </summary>
    private static void Frames(int n, float frame = Frame)
    {
        for (var i = 0; i < n; i++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(frame);
        }
    }

    /// <summary>
    /// Yields the transform itself first, then its descendants depth first, inactive ones included.
    /// </summary>
    private static IEnumerable<Transform> All(Transform t) => t.Children.SelectMany(All).Prepend(t);

    /// <summary>
    /// Switching on the object alone would not show it under an inactive parent, so the walk goes
    /// up to the root, where parent is null.
    /// </summary>
    private static void ShowWithParents(Transform t)
    {
        for (var p = t; p != null; p = p.parent) p.gameObject.SetActive(true);
    }

    /// <summary>Each waiting overlay by its manager: its spinner turns while shown, its dots orbit inside the overlay and clear of its words.</summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("Chest")]
    [InlineData("Edit")]
    [InlineData("Shop")]
    [InlineData("Attack")]
    [InlineData("Ranks")]
    [InlineData("Visit")]
    public void Every_waiting_overlay_turns_a_ring_of_dots_over_its_words(string screen)
    {
        MainScene.Build();
        Frames(2);
        // "Visit" has no arm of its own and is served by the default one, so a new screen name
        // needs its own arm or it would test the visit overlay again.
        var overlay = screen switch
        {
            "Home" => The<BaseManager>().ProcessingObj,
            "Chest" => The<ChestManager>().ProcessingRequestObject,
            "Edit" => The<EditManager>().ProcessingObj,
            "Shop" => The<Shop>().ProcessingObj,
            "Attack" => The<AttackManager>().ProcessingObj,
            "Ranks" => The<LeaderBoardManager>().ProcessingObj,
            _ => The<VisitManager>().ProcessingObj,
        };
        Assert.NotNull(overlay);
        ShowWithParents(overlay!.transform);
        Frames(1);

        var spinner = overlay.transform.Children.Single(c => c.gameObject.name == "Spinner");
        Assert.NotNull(spinner.gameObject.GetComponent<SpinOrbit>());
        // An object without a Text gives null, which OfType drops. Empty labels are left out too,
        // as they have no words to keep clear of.
        var words = All(overlay.transform).Select(t => t.gameObject.GetComponent<Text>()).OfType<Text>().Where(t => t.text.Length > 0).ToList();
        Assert.NotEmpty(words);
        var area = ((RectTransform)overlay.transform).worldRect;
        // The dots are measured, six frames (0.1 s) pass, and they are measured again. Both lists
        // follow the order of the spinner's children, so the same index is the same dot.
        var before = Dots(spinner);
        Frames(6);
        var after = Dots(spinner);

        var centre = ((RectTransform)spinner).worldRect.center;
        for (var i = 0; i < before.Count; i++)
        {
            Assert.True(Vector2.Distance(before[i].center, after[i].center) > 1f, $"dot {i} stood still");
            // A dot that moved by more than a pixel yet kept its distance from the centre, to two
            // decimals, has gone round the centre rather than drifted.
            Assert.Equal(Vector2.Distance(centre, before[i].center), Vector2.Distance(centre, after[i].center), 2);
            Assert.True(area.Contains(after[i].center), $"dot {i} outside the overlay");
            foreach (var w in words) Assert.False(Inked(w).Overlaps(after[i]), $"dot {i} over \"{w.text}\"");
        }
    }

    /// <summary>
    /// Finds inactive components as well, and throws when the scene holds none or more than one of
    /// the type.
    /// </summary>
    private static T The<T>() where T : Component => EngineObject.FindObjectsOfType<T>(true).Single();

    /// <summary>The part of a centred label its words cover, in screen pixels.</summary>
    private static Rect Inked(Text text)
    {
        // The preferred size is in the label's own units, so it is multiplied by the scale to get
        // pixels, and it is capped at the box. A 120-unit text at scale 1.5 in a 300-pixel box
        // covers 180 pixels, 90 either side of the centre.
        var box = text.GetRectTransform().worldRect;
        var scale = text.transform.lossyScale.X;
        var size = new Vector2(MathF.Min(box.width, text.preferredWidth * scale), MathF.Min(box.height, text.preferredHeight * scale));
        return new Rect(box.center - size / 2f, size);
    }

    private static List<Rect> Dots(Transform spinner) =>
        spinner.Children.Select(c => ((RectTransform)c).worldRect).ToList();

    /// <summary>The chest reveal's next card, a currency, on a shown reveal panel; and the height of its spot.</summary>
    private static (Transform Card, float Spot) NewRewardCard()
    {
        MainScene.Build();
        Frames(2);
        var cm = ChestManager.Instance!;
        // The panel is shown and the spot measured before the card exists, so the target height
        // cannot be affected by the card's own movement.
        ShowWithParents(cm.RewardInstantiatePoint!);
        var spot = ((RectTransform)cm.RewardInstantiatePoint!).worldRect.center.Y;
        cm.NewRewardCard(ChestManager.RewardCurrency, 0, null, new KeyValuePair<string, int>("CO", 120), "1/2", "");
        return (cm.ActiveRewardCard!.transform, spot);
    }

    [Fact]
    public void A_reward_card_rises_into_its_spot_and_stays_there()
    {
        var (card, spot) = NewRewardCard();
        // The first height is taken before any frame runs. Fourteen frames follow, about 0.23 s,
        // which gives 15 samples.
        var heights = new List<float> { card.position.Y };
        for (var i = 0; i < 14; i++)
        {
            Frames(1);
            heights.Add(card.position.Y);
        }

        Assert.True(heights[0] < spot - 10f, $"starts at {heights[0]}, the spot is {spot}");
        // Each height is paired with the one after it, so the card may pause but not sink; the
        // thousandth allows for rounding.
        Assert.All(heights.Zip(heights.Skip(1)), p => Assert.True(p.Second >= p.First - 1e-3f));
        Assert.Equal(spot, heights[^1], 2);
        Assert.Equal(spot, ((RectTransform)card).worldRect.center.Y, 2);
    }

    [Fact]
    public void A_reward_card_shown_in_full_halfway_up_lands_in_its_spot()
    {
        var (card, spot) = NewRewardCard();
        // Three frames, or 0.05 s, leave the card partway up. FinalShow must then put it in its
        // spot within one frame, not freeze it where it is.
        Frames(3);

        card.gameObject.GetComponent<RewardCard>()!.FinalShow();
        Frames(1);
        Assert.Equal(spot, ((RectTransform)card).worldRect.center.Y, 2);
    }

    /// <summary>An island placed away from the origin and drawn smaller: the rover and the drone keep to its rim, and the rover turns round.</summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(195f, 0.7f)]
    public void The_islands_rover_and_drone_go_to_and_fro_on_the_island_where_it_stands(float at, float scale)
    {
        var island = Instantiate(new Template("Island", () => IslandTemplates.Island(0)), new Vector3(at, 0f, at));
        Frames(1);
        // The fitted size and the expected rim shrink by the same factor: at scale 0.7 the island
        // is fitted to 203 instead of 290, and its radius is 0.7 of half the diameter.
        IslandTemplates.Fit(island, 290f * scale);
        var rim = IslandTemplates.Diameter / 2f * scale;

        foreach (var name in new[] { "Rover", "Drone" })
        {
            var t = island.transform.Find(name)!;
            var mover = t.gameObject.GetComponent<SteppedMover>()!;
            var depths = new List<float>();
            // Frames longer than a step's period: a step each, out and back within the run.
            for (var i = 0; i < 900; i++)
            {
                Frames(1, 0.04f);
                depths.Add(t.position.Z);
                // The island stands at the same offset on X and Z, so that offset is taken off
                // both to get the distance from its own centre.
                var local = new Vector2(t.position.X - at, t.position.Z - at);
                Assert.True(local.Length() < rim, $"{name} at {local} is off an island of radius {rim}");
            }
            Assert.True(depths.Max() - depths.Min() > 50f * scale, $"{name} barely moved");
            // The mover advances in steps, so its turning points may differ from the set ends by
            // up to one step of speed, plus a little rounding on the outer side. The ends are
            // compared with world Z, so they must already account for the island's place and
            // scale.
            Assert.InRange(depths.Min(), mover.StartPoint - mover.speed - 1e-3f, mover.StartPoint + mover.speed);
            Assert.InRange(depths.Max(), mover.EndPoint - mover.speed, mover.EndPoint + mover.speed + 1e-3f);
        }
    }

    private static GameObject Instantiate(Template template, Vector3 at) => EngineObject.Instantiate(template, at, Quaternion.Identity);

    [Fact]
    public void The_c_key_saves_a_numbered_screenshot_into_the_data_folder()
    {
        MainScene.Build();
        Frames(2);
        // Takes out whatever was requested while the scene settled, so the single request found
        // below comes from the key.
        Application.TakeScreenshotRequests();
        EngineInput.TapKey(KeyCode.C);
        Frames(1);

        var shot = Assert.Single(Application.TakeScreenshotRequests());
        Assert.Equal(Path.Combine(Application.persistentDataPath, "screenshot_0.png"), shot);
    }
}
