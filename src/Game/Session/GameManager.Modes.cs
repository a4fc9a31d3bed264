/*
 * Starts the manager behind each pager screen and swaps the home view for the layout editor and
 * back. LoadPanel first switches the managers off, then activates one and calls its Initiate by
 * name. EditMode takes the pager out of action, shows the editor's objects and hands EditManager
 * the loaded layout. BaseMode undoes this and lets the pager's move to screen 3 bring the home
 * manager back through LoadPanel.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Session;

/// <summary>The pager's screen start-up and the switch between the home view and the layout editor.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Both EditMode and BaseMode place the camera here, so a switch in either direction starts
    /// from the same view.
    /// </summary>
    private static readonly Vector3 EditCameraPosition = new(100f, 150f, 100f);

    /// <summary>Switches every screen manager off and starts the manager of one screen.</summary>
    public void LoadPanel(int screenNumber)
    {
        // The whole list goes off first, so at most one screen's manager is left running; a number
        // without a case below leaves them all off.
        foreach (var go in new[] { VisitManager, AttackManager, BuildingsManager, TroopsManager, ChestManager, SocialManager,
                     LeaderBoardManager, ShopManager, BaseManager, EditManager, PodiumChestParent })
            if (go) go!.SetActive(false);
        Log.Info("Panel: " + screenNumber);
        switch (screenNumber)
        {
            case 0: OpenScreen(BuildingsManager, baseCamera: true); break;
            case 1: OpenScreen(TroopsManager, baseCamera: true); break;
            // The chest screen leaves the cameras as they are, while the other screens switch to
            // OrthCam and turn PodiumCam off.
            case 2: OpenScreen(ChestManager, baseCamera: false); break;
            case 3:
                SetCameras();
                // The home base's objects are hidden by screens 0-2; bring them back (built once the data is in).
                if (isFirstLoadComplete) Loader.Instance?.EnsureHomeBase();
                StartManager(BaseManager);
                SetPagerImage(true);
                // The pager image ends up disabled on the home screen, whereas OpenScreen leaves
                // it enabled for the others.
                SetPagerImage(false);
                break;
            case 4: OpenScreen(SocialManager, baseCamera: true); break;
            case 5: OpenScreen(LeaderBoardManager, baseCamera: true); break;
            case 6: OpenScreen(ShopManager, baseCamera: true); break;
        }
    }

    /// <summary>Enters the layout editor in place of the home view.</summary>
    public void EditMode()
    {
        var loader = Loader.Instance;
        isEditMode = true;
        if (loader != null && loader.HomeParent) loader.HomeParent!.SetActive(true);
        loader?.Load(0);

        if (OrthCam)
        {
            if (OrthCam!.GetComponent<PinchZoom>() is { } pinch) pinch.enabled = false;
            BaseView.PlaceCamera(OrthCam, EditCameraPosition);
        }
        // With the main panel's image out of raycasts, touches are no longer caught by it while
        // the layout is edited; BaseMode turns this on again.
        SetMainPanelCatchesTouches(false);
        SetHomeCanvasOverlay();

        if (EditPanel) EditPanel!.SetActive(true);
        if (BasePanel) BasePanel!.SetActive(false);
        // A move still running would end in LoadPanel(3) and switch the editor off again.
        var pager = Pager;
        if (pager != null)
        {
            pager.StopTween();
            pager.enabled = false;
        }
        SetPagerImage(false);
        if (Pagination) Pagination!.SetActive(false);

        GridComponent?.EditMode();
        if (BaseManager) BaseManager!.SetActive(false);
        if (EditManager) EditManager!.SetActive(true);

        // The editor's fields are set by name, so renaming one on its side must be matched here.
        // They have to be filled before LoadBuildCards is called at the end, and BaseCostText
        // shows the same number that goes into BaseCost.
        if (EditManager && loader != null)
        {
            ByName.SetOn(EditManager, "SelectedBaseId", loader.SelectedBaseId);
            ByName.SetOn(EditManager, "ActiveBase", loader.UserActiveBase);
            ByName.SetOn(EditManager, "Core", Loader.Core);
            ByName.SetOn(EditManager, "Buildings", Loader.UserBuildings);
            ByName.SetOn(EditManager, "Walls", Loader.Walls);
            ByName.SetOn(EditManager, "GrassWalls", Loader.GrassWalls);
            ByName.SetOn(EditManager, "BrickWalls", Loader.BrickWalls);
            ByName.SetOn(EditManager, "BaseCost", loader.HomeBaseCost);
            if (ByName.GetOn(EditManager, "BaseCostText") is Text costText) costText.text = loader.HomeBaseCost.ToString();
        }

        var arena = GridComponent?.Arena;
        if (arena && arena!.GetComponent<Animator>() is { } animator) animator.SetBool("IsOpen", true);
        if (loader != null && loader.HomeParent) loader.HomeParent!.SetActive(true);
        ByName.CallOn(EditManager, "LoadBuildCards");
    }

    /// <summary>Leaves the layout editor for the home base screen.</summary>
    public void BaseMode()
    {
        isEditMode = false;
        SetMainPanelCatchesTouches(true);
        if (OrthCam)
        {
            if (OrthCam!.GetComponent<PinchZoom>() is { } pinch) pinch.enabled = false;
            BaseView.PlaceCamera(OrthCam, EditCameraPosition);
        }
        if (BasePanel) BasePanel!.SetActive(true);
        if (EditPanel) EditPanel!.SetActive(false);
        var pager = Pager;
        // The pager was disabled by EditMode and must be enabled before it is asked to move. The
        // move ends in LoadPanel(3), which switches EditManager off and starts BaseManager, so
        // neither is touched here.
        if (pager != null) pager.enabled = true;
        SetPagerImage(false);
        if (Pagination) Pagination!.SetActive(true);
        pager?.GoToScreen(3);
        GridComponent?.BaseMode();
    }

    private ScreenSwipe? Pager => ScreenSwipeManager ? ScreenSwipeManager!.GetComponent<ScreenSwipe>() : null;

    private Grid? GridComponent => Grid ? Grid!.GetComponent<Grid>() : null;

    private void OpenScreen(GameObject? manager, bool baseCamera)
    {
        if (baseCamera) SetCameras();
        StartManager(manager);
        SetPagerImage(true);
        SetHomeCanvasOverlay();
    }

    private void SetCameras()
    {
        if (OrthCam) OrthCam!.SetActive(true);
        if (PodiumCam) PodiumCam!.SetActive(false);
    }

    private void SetPagerImage(bool on)
    {
        if (ScreenSwipeManager && ScreenSwipeManager!.GetComponent<Image>() is { } image) image.enabled = on;
    }

    private void SetMainPanelCatchesTouches(bool on)
    {
        if (MainPanel && MainPanel!.GetComponent<Image>() is { } image) image.raycastTarget = on;
    }

    /// <summary>The home canvas is the canvas the pager lives on.</summary>
    private void SetHomeCanvasOverlay()
    {
        // The nearest canvas above the pager may itself be nested, so the mode is set on the root
        // one.
        var canvas = ScreenSwipeManager ? ScreenSwipeManager!.GetComponentInParent<Canvas>()?.rootCanvas : null;
        if (canvas != null) canvas.renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    }

    /// <summary>Activates a manager's object, then calls its Initiate if one of its components has it.</summary>
    private static void StartManager(GameObject? manager)
    {
        if (!manager) return;
        // The object is activated before Initiate is called, so the manager is already awake when
        // it sets itself up.
        manager!.SetActive(true);
        ByName.CallOn(manager, "Initiate");
    }
}
