using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests;

/// <summary>
/// What a test starts from: a new runtime with no input and a quiet log, and every static of the
/// game (session fields, the loader's lists, hooks, settings) as a new process has it.
/// </summary>
public static class Fresh
{
    public static void World()
    {
        Runtime.Reset();
        EngineInput.Reset();
        Log.ToConsole = false;
        GameManager.ResetSession();
        Loader.ResetSession();
        Loader.Instance = null;
        ChestManager.Instance = null;
        BaseManager.ResetSources();
        SaveLoad.ResetSettings();
        SessionHooks.Reset();
        GridSession.Reset();
        BaseHooks.Reset();
        BattleHooks.Reset();
        HealthHooks.Reset();
        SoldierHooks.Reset();
        BuildingsManager.ResetSession();
        SocialNetworkClient.Reset();
        GameServicesClient.Reset();
        PushClient.Reset();
        StandInAccounts.ForgetCached();
        StandInServices.Reset();
        EditManager.isDragging = false;
        BuildDrag.Dragging = false;
    }
}
