/*
 * Clicks on a drop plane in a small scene and checks how many DropTroop calls reach the backend
 * and how many troops stand afterwards. Field builds the scene; each test then scripts the backend
 * through rig.Answers, queues its clicks and runs frames so that the drops can finish before it
 * counts. The last test uses the same rig to check that the back key follows the state of the exit
 * button.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Quick taps on the drop plane: none is lost while an earlier drop waits for its answer.</summary>
public class QuickDropTests
{
    private const string Paid = """{"Status":"OK","TroopData":{"ItemId":"1","ItemClass":"A","CatalogVersion":"2","CustomData":{"hit":"100","dam":"60","range":"10","lvl":"1","cost":"10"}}}""";

    private static AttackRig Field()
    {
        var rig = new AttackRig();
        var cam = new GameObject("Cam") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 100f, 0f);
        cam.transform.LookAt(Vector3.Zero);
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 100f;
        var plane = new GameObject("DropPlane") { tag = ObjectTags.DropZone };
        plane.AddComponent<BoxCollider>().size = new Vector3(400f, 0.2f, 400f);
        rig.Running(1000);
        rig.Manager.TroopTemplates = CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.List();
        rig.Manager.selectedTroopId = 1;
        return rig;
    }

    /// <summary>
    /// Taps lie 150 apart at one height: i = 0 to 3 gives x = 300, 450, 600 and 750, so no two
    /// clicks share a spot.
    /// </summary>
    private static Vector2 Spot(int i) => new(300f + i * 150f, 360f);

    [Theory]
    [InlineData(4, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void FourQuickTapsDropFourTroops(int tapsPerFrame, int framesBetween)
    {
        var rig = Field();
        rig.Answers["DropTroop"] = _ => Paid;
        // The header has no step because the inner loop advances i. With (4, 1) all four clicks
        // come before one frame, with (2, 2) two clicks are followed by two frames.
        for (var i = 0; i < 4;)
        {
            for (var k = 0; k < tapsPerFrame && i < 4; k++, i++) EngineInput.Click(Spot(i));
            rig.Frames(framesBetween, 0.01f);
        }
        rig.Frames(10, 0.01f);
        Assert.Equal(4, rig.Count("DropTroop"));
        Assert.Equal(4, rig.Manager.TroopCount);
        Assert.Equal(4, rig.Manager.SpawnedTroops.Count(t => t));
        Assert.False(rig.Manager.isDropping);
    }

    [Fact]
    public void TapsBeyondTheFreePlacesAndAfterAnUnpaidDropAreDropped()
    {
        var rig = Field();
        var answers = new Queue<string>(new[] { Paid, """{"Status":"$$"}""" });
        // The queue holds one paid and one refused answer; a third call would be answered as paid,
        // so it would show in both counts below.
        rig.Answers["DropTroop"] = _ => answers.Count > 0 ? answers.Dequeue() : Paid;
        for (var i = 0; i < 4; i++) EngineInput.Click(Spot(i));
        rig.Frames(10, 0.01f);
        Assert.Equal(2, rig.Count("DropTroop"));
        Assert.Equal(1, rig.Manager.TroopCount);

        // Three troops leave two free places: two of the four taps are sent, which makes 2 + 2 = 4
        // calls in all and 3 + 2 = 5 troops.
        rig.Manager.TroopCount = 3;
        rig.Answers["DropTroop"] = _ => Paid;
        for (var i = 0; i < 4; i++) EngineInput.Click(Spot(i));
        rig.Frames(10, 0.01f);
        Assert.Equal(4, rig.Count("DropTroop"));
        Assert.Equal(5, rig.Manager.TroopCount);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheBackKeyInAMatchTakesTheRoadOfTheEndControlWhileItIsLive(bool shown, bool live, bool asks)
    {
        var rig = Field();
        var end = new GameObject("ExitMatchButton").AddComponent<CoreIsles.Engine.UI.Button>();
        end.interactable = live;
        end.gameObject.SetActive(shown);
        rig.Manager.ExitMatchButton = end;
        rig.Manager.ConfirmExitMatchPanel = new GameObject("Confirm");
        rig.Manager.ConfirmExitMatchPanel.SetActive(false);
        rig.Manager.BackKey();
        Assert.Equal(asks, rig.Manager.ConfirmExitMatchPanel.activeSelf);
        // The key only opens the confirm panel, so no FinishMatch call may go out, even when the
        // button is live.
        Assert.Equal(0, rig.Count("FinishMatch"));
    }
}
