/*
 * Registers the hub as Instance, hands the static hooks their callbacks and starts a check of
 * internet reachability that runs at once and then every second. CheckConnection hides the error
 * objects when the network is back and otherwise shows the one for the active mode, plus the login
 * one until the first load is done.
 */
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Session;

/// <summary>Waking the hub and the connection check.</summary>
public sealed partial class GameManager
{
    protected override void Awake()
    {
        Instance = this;
        Screen.sleepTimeout = Screen.NeverSleep;
        InvokeRepeating(nameof(CheckConnection), 0f, 1f);
        isFirstLoadComplete = false;

        // These callbacks read the flags when called, so later mode changes reach the grid without
        // registering again.
        GridSession.IsHome = () => isHome;
        GridSession.IsVisiting = () => isVisiting;
        GridSession.IsAttacking = () => isAttacking;
        HealthHooks.ShakeCamera = () => { if (Instance) Instance!.ShakeCamera(); };
    }

    /// <summary>Every 1 s: shows the network-error object of the current mode, or hides them all.</summary>
    public void CheckConnection()
    {
        var loginObj = SessionHooks.LoginNetworkErrorObj?.Invoke();
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            foreach (var obj in NetworkErrorObjs)
                if (obj) obj.SetActive(false);
            if (!isFirstLoadComplete && loginObj) loginObj!.SetActive(false);
            return;
        }
        Log.Info("Error. Check internet connection!");
        if (!isFirstLoadComplete && loginObj) loginObj!.SetActive(true);
        if (isHome) ShowNetworkError(0);
        if (isVisiting) ShowNetworkError(1);
        if (isAttacking) ShowNetworkError(2);
    }

    /// <summary>
    /// Entries are ordered 0 home, 1 visit, 2 attack; a short list or missing object shows nothing.
    /// </summary>
    private void ShowNetworkError(int index)
    {
        if (index < NetworkErrorObjs.Count && NetworkErrorObjs[index]) NetworkErrorObjs[index].SetActive(true);
    }
}
