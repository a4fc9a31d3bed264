using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using CoreIsles.Game.Tests.Cards;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>
/// Where the tour's step card, arrows and hands land at the window sizes a player may have:
/// every pointer shown points at something drawn, stays on screen, and neither it nor what it
/// points at lies under the step's card.
/// </summary>
public sealed class TourLayoutTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    private Initializer Tour => rig.Tour;

    public static TheoryData<int, int, int> Steps()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (1280, 720), (800, 600) })
            foreach (var step in new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 14, 15, 16, 18 })
                data.Add(step, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_pointer_of_a_step_aims_at_a_drawn_control_in_view_and_clear_of_the_card(int step, int width, int height)
    {
        Screen.width = width;
        Screen.height = height;
        // The troop steps run on from the step that opens their screen, as in the tour.
        rig.At(step is 15 or 16 ? 14 : step);
        TourRig.Run(1.5f);
        if (step == 16) ShowASpareTroop();
        if (step != Tour.State) Tour.Jump(step);
        TourRig.Run(1f);

        var screen = new Rect(0f, 0f, width, height);
        var card = Tour.InitiateTextObj!;
        var cardShown = card.activeInHierarchy && card.GetComponent<Image>()!.enabled;
        if (cardShown) Assert.True(Inside(screen, Box(card)), $"the card {Box(card)} leaves the screen");
        // The tap hint rides on the card, over neither the island nor a page's words.
        var hint = Tour.TapToContinueTxt!;
        if (hint.activeInHierarchy) Assert.True(cardShown && Inside(Box(card), Box(hint)), $"the hint {Box(hint)} off the card {Box(card)}");

        var pointers = Pointers().Where(p => p.gameObject.activeInHierarchy).ToList();
        Assert.NotEmpty(pointers);
        foreach (var pointer in pointers)
        {
            var name = pointer.gameObject.name;
            Assert.True(pointer.GetComponent<Image>()!.enabled, $"{name} finds nothing to point at");
            var target = pointer.Pointed!;
            // Wherever its bob takes it.
            var bob = pointer.Bob * pointer.transform.lossyScale.X;
            var at = Box(pointer.gameObject);
            var own = new Rect(at.x - bob, at.y - bob, at.width + 2f * bob, at.height + 2f * bob);
            Assert.True(Inside(screen, own), $"{name} at {own} leaves the screen");
            if (cardShown)
            {
                Assert.False(Box(card).Overlaps(own), $"{name} at {own} under the card {Box(card)}");
                Assert.False(Box(card).Overlaps(Box(target)), $"{target.name} at {Box(target)} under the card {Box(card)}");
            }
            var (from, to) = Drawn(target, pointer.Side);
            var across = pointer.Side is TutorialArt.Side.Above or TutorialArt.Side.Below ? own.center.X : own.center.Y;
            Assert.InRange(across, from, to);
        }
    }

    /// <summary>A troop owned outside the army, on the troop screen's list of all cards.</summary>
    private static void ShowASpareTroop()
    {
        var spare = CardsRig.Troop(2);
        GameManager.UserInventory.Add(spare);
        Loader.UserTroops[CardData.Id(spare)] = spare;
        CardsHub.Troops!.LoadFoundCards();
        CardsHub.Troops.ShowAllCards();
    }

    private IEnumerable<PointAt> Pointers() =>
        Tour.InitiateArrows.Concat(new[] { Tour.AttackHandCursor, Tour.ShowCardsHandCursor, Tour.DragCardHandCursor, Tour.UnlockChestHandCursor })
            .Select(p => p!.GetComponent<PointAt>()!);

    /// <summary>The span, across the pointer's direction, that the target draws: a text only as wide as its words.</summary>
    private static (float From, float To) Drawn(GameObject target, TutorialArt.Side side)
    {
        var box = Box(target);
        if (side is TutorialArt.Side.Left or TutorialArt.Side.Right) return (box.yMin, box.yMax);
        if (target.GetComponent<Text>() is not { } text) return (box.xMin, box.xMax);
        var words = Math.Min(box.width, text.preferredWidth * target.transform.lossyScale.X);
        return text.alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => (box.xMin, box.xMin + words),
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => (box.xMax - words, box.xMax),
            _ => (box.center.X - words / 2f, box.center.X + words / 2f),
        };
    }

    private static Rect Box(GameObject go) => ((RectTransform)go.transform).worldRect;

    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
