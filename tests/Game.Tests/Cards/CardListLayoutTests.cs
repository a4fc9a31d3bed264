/*
 * Checks the geometry of the open card lists, with screen 0 for buildings and 1 for troops, in a
 * wide and a narrower window. The window size is set before the page opens, the list is shown, and
 * frames run before the world rectangles of the back button and the viewport are compared.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The card lists of the buildings and army pages as a player sees them in windows of either shape.</summary>
public sealed class CardListLayoutTests : IDisposable
{
    private readonly CardsRig rig = new();

    public void Dispose() => rig.Dispose();

    private static Rect Box(GameObject go) => ((RectTransform)go.transform).worldRect;

    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(0, 800, 600)]
    [InlineData(1, 800, 600)]
    public void TheBackButtonLiesOutsideTheScrolledCards(int screen, int width, int height)
    {
        rig.Own(CardsRig.Building(1), CardsRig.Building(2), CardsRig.Troop(1), CardsRig.Troop(2));
        GameManager.UserTroopData = "1|0|0|0|0";
        Screen.width = width;
        Screen.height = height;
        rig.Open(screen);
        if (screen == 0) rig.Buildings.ShowAllCards();
        else rig.Troops.ShowAllCards();
        CardsRig.Frames(8);

        var back = screen == 0 ? rig.Buildings.ShowBackButton! : rig.Troops.ShowBackButton!;
        // The scroll panel holds the moving cards, so its parent is measured as the fixed area
        // they are seen through.
        var viewport = (screen == 0 ? rig.Buildings.ScrollParentPanel! : rig.Troops.ScrollParentPanel!).gameObject.transform.parent!.gameObject;
        Assert.True(back.activeInHierarchy);
        Assert.False(Box(back).Overlaps(Box(viewport)), $"back {Box(back)} over the cards {Box(viewport)}");
        Assert.True(Box(viewport).height > CardTemplateHeight, "room for a row of cards");
    }

    /// <summary>
    /// Half the template's height is the least a viewport must exceed to count as having room for a
    /// row.
    /// </summary>
    private static float CardTemplateHeight => CardTemplateBuilder.CardSize.Y * 0.5f;
}
