using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Social.ProfileSteps;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Social;

/// <summary>The view of the visited base: pan, zoom, tapping a building to inspect it, and the Escape key.</summary>
public sealed partial class VisitManager
{
    private readonly List<RaycastResult> uiHits = new();

    public void VisitBase()
    {
        Show(ProcessingObj, false);
        Show(Podium, false);
        Show(OrthCam, true);
        Show(ViewBasePanel, true);
        Show(ProfilePanel, false);
        Model?.Load(1);
        LoadViewArenaPanel();
    }

    public void LoadViewArenaPanel()
    {
        Show(ProcessingObj, false);
        Show(ViewBasePanel, true);
        Show(ProfilePanel, false);
        Show(MainPanel, false);
        SetText(ArenaUsername, Hub?.VisitUserName ?? "");
        LoadStatistics();
        Show(Model?.VisitParent, true);
        Show(Podium, false);
        Show(OrthCam, true);
        Show(Grid.Instance?.BoundaryPlane, true);
        PlaceCamera(panAndZoom: true);
    }

    public void LoadStatistics()
    {
        // Only the standing is read again; the totals stay as the main panel read them.
        var read = ProfileStats.Of(GameManager.VisitUserStatistics);
        (Statistics.Xp, Statistics.Level, Statistics.Trophy, Statistics.League) = (read.Xp, read.Level, read.Trophy, read.League);
        ShowVisitXp(UserXpBar);
        ShowLeague(ArenaLeagueBadge, ArenaLeagueBackground, null, null, Statistics.League);
        SetText(LevelText, S(Statistics.Level));
        SetText(TrophyCount, S(Statistics.Trophy));
        SetText(ArenaBaseCostText, S(Model?.VisitBaseCost ?? 0));
        SetText(ArenaTrophyCount, S(Statistics.Trophy));
    }

    protected override void Update()
    {
        if (Input.GetMouseButton(0))
        {
            // A press on the interface is no tap on the base, and holds the back key for this frame.
            if (PointerOverUi()) return;
            if (!GameManager.isAttacking) SelectUnderPointer();
        }
        if (!Input.GetKeyDown(KeyCode.Escape) || GameManager.isAttacking) return;
        // The key is spent on the way home: the home screen must not take it as a request to quit.
        Input.UseKey(KeyCode.Escape);
        ReturnToBase();
    }

    private bool PointerOverUi()
    {
        uiHits.Clear();
        EventSystem.current.RaycastAll(Input.mousePosition, uiHits);
        return uiHits.Count > 0;
    }

    private void SelectUnderPointer()
    {
        var camera = Camera.main;
        if (camera == null || !EnginePhysics.Raycast(camera.ScreenPointToRay(Input.mousePosition), out var hit)) return;
        var target = hit.collider.gameObject;
        switch (target.tag)
        {
            case ObjectTags.Building or ObjectTags.Defence:
                Cancel();
                if (target.GetComponentInParent<Building>() is not { } building) return;
                building.Select();
                SelectedBld = building.gameObject;
                SetText(SelectionText, building.Data.DisplayName);
                Show(InfoButton, true);
                break;
            case ObjectTags.EditZone:
                Cancel();
                break;
        }
    }

    public void Cancel()
    {
        if (SelectedBld && SelectedBld!.GetComponent<Building>() is { } building) building.Cancel();
        SelectedBld = null;
        Show(InfoButton, false);
        SetText(SelectionText, "");
    }

    /// <summary>The visit's information panel on the selected building; it offers no upgrade.</summary>
    public void ShowInfo()
    {
        if (!SelectedBld || SelectedBld!.GetComponent<Building>() is not { } building) return;
        ByName.CallOn(VisitInfoManager, "ShowInfo", 0, building.Data);
    }
}
