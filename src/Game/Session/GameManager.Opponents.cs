/*
 * Loads another player for a visit or an attack, starts the match, and handles player reports,
 * messages and the camera shake. A load runs in two requests: LoadOpponent sets the mode and asks
 * for the player's info, OnOpponentInfo stores it and asks for the base, and OnVisitBase or
 * OnMatchInfo fills the session fields before the Loader builds from them. The screen stays
 * covered from the first step until an answer or an error handler lifts it. Reporting keeps the
 * target's id from Report until ReportPlayer sends it.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Session;

/// <summary>Loading the other player for a visit or an attack, the match start, reports and the camera shake.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// The limit is inclusive: 100 characters are sent and 101 are refused. The refusal text in
    /// ReportPlayer spells the number out, so the two have to change together.
    /// </summary>
    public const int ReportLimit = 100;

    /// <summary>The "VisitUser" answer; a missing currency map stays absent.</summary>
    public sealed class VisitBase
    {
        public string BaseData = "";
        public string Army = "";
        public List<InventoryItem> UserInventory = new();
        public Dictionary<string, int>? UserCurrency;
    }

    /// <summary>Parameters of "GetMatchInfo" and "AttackUser".</summary>
    public sealed class OpponentParameter
    {
        public string PlayerId = "";
        public string PlayerName = "";
    }

    public sealed class VisitParameter
    {
        public string PlayerId = "";
    }

    public sealed class MessageParameter
    {
        public string TargetID = "";
        public string Message = "";
    }

    /// <summary>
    /// The static instance is used only when the hub has no AttackManager object; an object without
    /// the component gives null, which callers must allow for.
    /// </summary>
    private Battle.AttackManager? Attack =>
        AttackManager ? AttackManager!.GetComponent<Battle.AttackManager>() : Battle.AttackManager.Instance;

    /// <summary>Covers (0) or uncovers (1) the screen through the fade manager, when the scene has one.</summary>
    public void FadeScreen(int i)
    {
        var fade = FadeManager ? FadeManager!.GetComponent<Session.FadeManager>() : null;
        if (fade) fade!.Fade(i);
    }

    /// <summary>What the other player is loaded for.</summary>
    private enum OpponentLoad { Visit, Attack }

    public void GetAttackProfile(string PlayerUserName, string PlayerID) => LoadOpponent(OpponentLoad.Attack, PlayerUserName, PlayerID);

    public void GetVisitProfile(string PlayerUserName, string PlayerID) => LoadOpponent(OpponentLoad.Visit, PlayerUserName, PlayerID);

    /// <summary>
    /// The opening of a visit or an attack: cover the screen, leave home, note who the other player
    /// is and ask for their profile, statistics, account, data and inventory.
    /// </summary>
    private void LoadOpponent(OpponentLoad load, string name, string id)
    {
        FadeScreen(0);
        // The mode flags change before anything is requested, because ShowErrorMsg picks its
        // panels by them and a failure should be shown in the mode being entered.
        isHome = false;
        if (load == OpponentLoad.Visit)
        {
            isVisiting = true;
            (VisitPlayerId, VisitUserName) = (id, name);
            if (VisitManager) VisitManager!.SetActive(true);
            ByName.Call(ByName.Find(VisitManager, "VisitManager", inChildren: true), "Initiate");
        }
        else
        {
            isAttacking = true;
            (AttackPlayerId, AttackUserName) = (id, name);
            Attack?.Initiate();
        }
        // The callbacks carry the load kind with them, so one handler serves both modes without
        // reading the flags when the answer arrives.
        BackendClient.GetPlayerCombinedInfo(new CombinedInfoRequest
        {
            PlayerId = id,
            InfoRequest = new InfoRequest
            {
                GetPlayerProfile = true,
                GetPlayerStatistics = true,
                GetUserAccountInfo = true,
                GetUserData = true,
                GetUserInventory = true,
            },
        }, result => OnOpponentInfo(load, result.InfoPayload), OpponentError(load));
    }

    /// <summary>A failed visit goes back home; a failed attack load only lifts the cover.</summary>
    private Action<BackendError> OpponentError(OpponentLoad load) => load == OpponentLoad.Visit ? OnVisitError : OnOpponentError;

    /// <summary>Stores the other player's profile, then asks for the base of the visit ("VisitUser") or the match ("GetMatchInfo").</summary>
    private void OnOpponentInfo(OpponentLoad load, InfoPayload info)
    {
        var avatar = info.PlayerProfile?.AvatarUrl ?? "";
        var profile = info.PlayerProfile ?? new PublicProfile();
        var call = new CloudCallRequest { GeneratePlayStreamEvent = true };
        Action<CloudCallResult> onBase;
        if (load == OpponentLoad.Visit)
        {
            (VisitInventory, VisitAvatarUrl, VisitUserStatistics, VisitUserData, VisitProfile) =
                (info.UserInventory, avatar, info.PlayerStatistics, info.UserData, profile);
            VisitUserName = info.PlayerProfile?.DisplayName ?? VisitUserName;
            VisitAccount = info.AccountInfo ?? new AccountRecord();
            call.FunctionName = "VisitUser";
            call.FunctionParameter = new VisitParameter { PlayerId = VisitPlayerId };
            onBase = OnVisitBase;
        }
        else
        {
            (AttackInventory, AttackAvatarUrl, AttackUserStatistics, AttackUserData, AttackProfile) =
                (info.UserInventory, avatar, info.PlayerStatistics, info.UserData, profile);
            AttackUserName = info.PlayerProfile?.DisplayName ?? AttackUserName;
            call.FunctionName = "GetMatchInfo";
            // The id is the one noted by LoadOpponent; the name may just have been replaced by the
            // profile's display name.
            call.FunctionParameter = new OpponentParameter { PlayerId = AttackPlayerId, PlayerName = AttackUserName };
            onBase = OnMatchInfo;
        }
        // The second request fails the same way as the first: a visit returns home, an attack
        // stays where it is with the cover lifted.
        BackendClient.ExecuteCloudScript(call, onBase, OpponentError(load));
        if (load == OpponentLoad.Visit) Log.Info("VISITING " + VisitUserName);
    }

    public void OnMatchInfo(CloudCallResult result)
    {
        // The cover is lifted before the status is read, so an accepted and a refused match both
        // end with a visible screen.
        FadeScreen(1);
        var answer = result.Read<AttackManager.AttackBase>();
        if (answer.Status == StatusCodes.Ok)
        {
            // The answer replaces the id, name and inventory kept from the info request. All
            // fields are filled before Load(2) and LoadBasePanel run, so what they read belongs to
            // this match.
            AttackPlayerId = answer.PlayerId;
            AttackUserName = answer.PlayerName;
            AttackBaseData = answer.BaseData;
            AttackTroopData = answer.Army;
            AttackInventory = answer.PlayerInventory;
            AttackBaseCost = answer.BaseCost;
            AttackWinTrophy = answer.TrophyWins;
            AttackDefeatTrophy = answer.TrophyLoss;
            if (Loader.Instance) Loader.Instance!.Load(2);
            Attack?.LoadBasePanel();
            return;
        }
        // A refused view leaves no base to fight: back home, where the toast says why.
        Attack?.CancelMatch();
        // Lack of currency gives a warning toast (kind 2); any other status that is not Ok gives
        // the error toast (kind 3).
        if (answer.Status == StatusCodes.NoCurrency) ShowNotification(2, "WARNING", "You don't have enough DB left!");
        else ShowNotification(3, "ATTACK", "This player can't be attacked right now!");
    }

    /// <summary>A failed opponent load lifts the cover and the busy indicator so the error panel can be read.</summary>
    private void OnOpponentError(BackendError error)
    {
        // The mode flags are left alone, so while isAttacking is set OnApiError puts the message
        // on the attack panel. StartAttackMatch shares this handler.
        FadeScreen(1);
        if (Attack is { } attack && attack.ProcessingObj) attack.ProcessingObj!.SetActive(false);
        OnApiError(error);
    }

    /// <summary>A failed visit load leaves nothing to visit: lift the cover and go back home, where the error panel says why.</summary>
    private void OnVisitError(BackendError error)
    {
        FadeScreen(1);
        // The flags must change before OnApiError at the end, which chooses its panel by them;
        // otherwise the message would go to the visit panel that is being left.
        isVisiting = false;
        isHome = true;
        if (VisitManager) VisitManager!.SetActive(false);
        if (Loader.Instance) Loader.Instance!.VisitReturn();
        OnApiError(error);
    }

    /// <summary>
    /// The parameter backendid is the opponent's id and hides the session field of the same name,
    /// which holds the signed-in player's own. AttackManager takes the answer over in
    /// MatchStartReturn.
    /// </summary>
    public void StartAttackMatch(string backendid, string playername)
    {
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "AttackUser",
            FunctionParameter = new OpponentParameter { PlayerId = backendid, PlayerName = playername },
            GeneratePlayStreamEvent = true,
        }, result => Attack?.MatchStartReturn(result), OnOpponentError);
    }

    public void OnVisitBase(CloudCallResult result)
    {
        var answer = result.Read<VisitBase>();
        VisitBaseData = answer.BaseData;
        VisitTroopData = answer.Army;
        // This replaces the inventory stored by OnOpponentInfo; the visit fields are filled before
        // Load(1) and LoadMainPanel use the new base.
        VisitInventory = answer.UserInventory;
        VisitCurrency = answer.UserCurrency;
        FadeScreen(1);
        if (Loader.Instance) Loader.Instance!.Load(1);
        ByName.Call(ByName.Find(VisitManager, "VisitManager", inChildren: true), "LoadMainPanel");
    }

    /// <summary>
    /// Opens the report window for one player and keeps the id for ReportPlayer. The input is
    /// emptied so that text typed about an earlier player is not carried over.
    /// </summary>
    public void Report(string reportbackendId)
    {
        if (ReportWindow) ReportWindow!.SetActive(true);
        var input = ReportInput();
        if (input) input!.text = "";
        reportplayerid = reportbackendId;
        reportcomment = input?.text ?? "";
    }

    /// <summary>
    /// Refreshes the counter from the current input: 100 characters give "100/100" in green, 101
    /// give "101/100" in red. A missing input counts as 0.
    /// </summary>
    public void ReportCount()
    {
        var length = ReportInput()?.text.Length ?? 0;
        var label = ReportCommentCount ? ReportCommentCount!.GetComponentInChildren<Text>() : null;
        if (!label) return;
        label!.text = length + "/" + ReportLimit;
        label.color = length <= ReportLimit ? new Color(0.3f, 0.76f, 0.42f) : new Color(0.88f, 0.31f, 0.29f);
    }

    /// <summary>
    /// Refusing an empty or overlong text leaves the window open so it can be corrected; once the
    /// request is sent, success and failure both close it.
    /// </summary>
    public void ReportPlayer()
    {
        var text = ReportInput()?.text ?? "";
        if (text.Length == 0)
        {
            ShowNotification(3, "REPORT", "Please state why you are reporting this person?");
            return;
        }
        reportcomment = text;
        if (text.Length > ReportLimit)
        {
            ShowNotification(3, "REPORT", "Statement needs to be less than or equal to 100 characters!");
            return;
        }
        BackendClient.ReportPlayer(new ReportPlayerRequest { ReporteeId = reportplayerid, Comment = reportcomment }, _ =>
        {
            ShowNotification(1, "REPORT", "Player successfully reported! ;)");
            if (ReportWindow) ReportWindow!.SetActive(false);
        }, error =>
        {
            Log.Error(error.Report);
            ShowNotification(3, "REPORT", "PLayer could not be reported! :(");
            if (ReportWindow) ReportWindow!.SetActive(false);
        });
    }

    private InputField? ReportInput() => ReportCommentInput ? ReportCommentInput!.GetComponentInChildren<InputField>() : null;

    /// <summary>
    /// Reached through HealthHooks.ShakeCamera as well. The animator flag stays set until DeacShake
    /// clears it a second later, and the device vibrates only when the saved setting is 1.
    /// </summary>
    public void ShakeCamera()
    {
        var animator = OrthCam ? OrthCam!.GetComponentInChildren<Animator>() : null;
        if (animator) animator!.SetBool("ShakeCamera", true);
        if (SaveLoad.vibrate == 1) Handheld.Vibrate();
        Invoke(nameof(DeacShake), 1f);
    }

    public void DeacShake()
    {
        var animator = OrthCam ? OrthCam!.GetComponentInChildren<Animator>() : null;
        if (animator) animator!.SetBool("ShakeCamera", false);
    }

    /// <summary>
    /// Both outcomes are only logged; unlike OnApiError, a failure here shows the player no panel.
    /// </summary>
    public void SendNotification(string targetId, string msg) =>
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "SendMessage",
            FunctionParameter = new MessageParameter { TargetID = targetId, Message = msg },
            GeneratePlayStreamEvent = true,
        }, result => Log.Info("SendMessage: " + result.FunctionResult), error => Log.Error(error.Report));

    public void QuitGame() => Engine.Application.Quit();
}
