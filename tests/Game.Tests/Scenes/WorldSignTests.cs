/*
 * Checks that five world texts keep one readable height on screen and carry a dark outline. The
 * constructor builds the main scene at 1280 by 720, then the test gets its sign by key: three come
 * from an island loaded as a home, visited or attacked base, the other two from templates. The
 * height checks pass the zoom size and the 720 px screen height as arguments, so they need no
 * drawn frame.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Templates;
using BaseIsland = CoreIsles.Game.Base.Base;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>The texts over the base are signs: a fixed, readable height on screen with a dark outline, never bare glyphs.</summary>
public sealed class WorldSignTests
{
    public WorldSignTests()
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        MainScene.Build();
        Runtime.Current.Step(0.1f);
    }

    /// <summary>The island's display as the island's set-up writes it for a home, a visited or an attacked base.</summary>
    private static TextMesh Display(string whose)
    {
        var island = EngineObject.Instantiate(new Template("Island", () => IslandTemplates.Island(0))).GetComponent<BaseIsland>()!;
        (island.isHomeBase, island.isVisitBase, island.isAttackBase) = (whose == "home", whose == "visit", whose == "attack");
        // Runs after the three flags are set, because the text it leaves on the display differs by
        // them: ":)" for home, "Hey !" for a visit.
        island.LoadBase();
        return PlacementGrid.Instance!.DisplayScreenText!;
    }

    private static TextMesh Sign(string what) => what switch
    {
        "name" => IslandTemplates.Island(0).GetComponent<BaseIsland>()!.NameText!,
        "collected" => EngineObject.Instantiate(BuildingTemplates.Core().GetComponent<CoreIsles.Game.Base.Core>()!.DataCollectedValueTemplate!).GetComponent<TextMesh>()!,
        _ => Display(what),
    };

    [Theory]
    [InlineData("home", ":)", true)]
    [InlineData("visit", "Hey !", true)]
    [InlineData("attack", "Loading...", true)]
    [InlineData("name", "", false)]
    [InlineData("collected", "", false)]
    public void ASignReads18To24PixelsAtAnyDistanceWithADarkOutline(string what, string text, bool onABoard)
    {
        var sign = Sign(what);

        if (text.Length > 0) Assert.Equal(text, sign.text);
        Assert.True(sign.fixedSize);
        Assert.Equal(sign.PixelHeight(0.5f, 720), sign.PixelHeight(3f, 720));
        // Rounded to two decimals so that float error does not fail a sign that sits right on 18
        // or 24.
        Assert.InRange(MathF.Round(sign.PixelHeight(1f, 720), 2), 18f, 24f);
        var edge = sign.outline;
        // The weighted brightness must stay under 0.15: a grey of 0.1 gives 0.1 and passes, a grey
        // of 0.2 does not.
        Assert.True(edge.a > 0.5f && 0.3f * edge.r + 0.6f * edge.g + 0.1f * edge.b < 0.15f, $"outline {edge}");
        Assert.Equal(onABoard, sign.plate.a > 0.5f);
    }
}
