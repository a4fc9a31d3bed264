using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The data-block storage: the storage text and sign, and the collection.</summary>
public sealed partial class BaseManager
{
    private static bool collecting;

    /// <summary>
    /// True while a "CollectCurrency" request is out, from this screen or from the home core's
    /// sign. The core's own flag is the shared one: this screen raises it while its request is
    /// out, so the sign sends nothing meanwhile, and reads it before sending.
    /// </summary>
    public static bool CollectInFlight => collecting || HomeCores().Any(c => c.isCollecting);

    private static IEnumerable<Core> HomeCores() =>
        Runtime.Current.FindObjectsOfType<Core>(true).Where(c => c.IdleMode && !c.AttackMode);

    private static void MarkCollecting(bool on)
    {
        collecting = on;
        foreach (var core in HomeCores()) core.isCollecting = on;
    }

    /// <summary>The answer record of "CollectCurrency".</summary>
    public sealed class CollectReturn
    {
        public int Value;
    }

    /// <summary>
    /// Sends "CollectCurrency" unless one is already in flight; returns whether it was sent.
    /// The flag clears before either callback runs.
    /// </summary>
    public static bool SendCollect(Action<CloudCallResult> onCollected, Action<BackendError> onError)
    {
        if (CollectInFlight)
        {
            Log.Info("CollectCurrency: a collection is already in flight");
            return false;
        }
        MarkCollecting(true);
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "CollectCurrency", GeneratePlayStreamEvent = true },
            r => { MarkCollecting(false); onCollected(r); },
            e => { MarkCollecting(false); onError(e); });
        return true;
    }

    private static int Capacity() => ItemInt(CoreItemReader(), "cap");

    /// <summary>Data blocks over capacity as a fraction; an empty capacity shows an empty bar.</summary>
    public static float StorageFill(int dataBlocks, int capacity) => capacity > 0 ? (float)dataBlocks / capacity : 0f;

    private void UpdateStorageSlider()
    {
        if (DbSlider) DbSlider!.value = StorageFill(GameManager.DataBlocks, Capacity());
    }

    public void DataMine()
    {
        ShowStorage();
        Show(CollectNotifier, true);
    }

    /// <summary>The storage text, its colour and bar from the session's balance and the core's capacity.</summary>
    private void ShowStorage()
    {
        var cap = Capacity();
        if (DbValueText)
        {
            DbValueText!.text = S(GameManager.DataBlocks) + "/" + S(cap);
            DbValueText.color = GameManager.DataBlocks >= cap ? MatchHistoryEntry.LostColor : Color.white;
        }
        UpdateStorageSlider();
    }

    private (int DataBlocks, int Capacity, int Coins, int Gems) shownFigures = (-1, -1, -1, -1);

    /// <summary>
    /// Whatever answer changed a balance (a collection, a refresh, a purchase), the top bar and
    /// the storage card show the new figures in the same frame.
    /// </summary>
    protected override void LateUpdate()
    {
        var now = (GameManager.DataBlocks, Capacity(), GameManager.Coins, GameManager.Gems);
        if (now == shownFigures) return;
        shownFigures = now;
        UpdateCurrency();
    }

    public void CollectData()
    {
        if (GameManager.DataBlocks >= Capacity())
        {
            Notify(NotificationKinds.Error, "DATA_BLOCKS", "Storage Full!");
            return;
        }
        if (CollectInFlight) return;
        if (DbValueText) DbValueText!.color = Color.white;
        Show(CollectNotifier, false);
        SendCollect(DataCollected, OnCollectError);
    }

    public void DataCollected(CloudCallResult result)
    {
        var v = result.Read<CollectReturn>().Value;
        GameManager.DataBlocks += v;
        UpdateStorageSlider();
        UpdateCurrency();
        Show(CollectedEfect, true);
        Show(CollectFx, true);
        Fx()?.DbCollectSound();
        Invoke(nameof(StopEffect), 5f);
        ShowCollectedValue("+" + S(v));
    }

    public void OnCollectError(BackendError error)
    {
        Log.Warning("CollectCurrency failed: " + error.Report);
        Invoke(nameof(StopEffect), 5f);
        ShowCollectedValue("+0");
    }

    private void ShowCollectedValue(string text)
    {
        if (!DataCollectedValueObj) return;
        DataCollectedValueObj!.SetActive(true);
        if (DataCollectedValueObj.GetComponent<Animator>() is { } animator) animator.SetBool("collecting", true);
        if (DataCollectedValueObj.GetComponentInChildren<Text>(true) is { } label) label.text = text;
    }

    public void StopEffect()
    {
        foreach (var go in new[] { CoinReturnEffect, BoostResturnEffect, DbAddedBadge, CollectedEfect, CollectFx, DataCollectedValueObj, ChestReturnEffect })
            Show(go, false);
    }
}
