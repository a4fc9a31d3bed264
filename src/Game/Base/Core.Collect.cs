/*
 * Asks the server for the mined data blocks and adds the amount it answers to the player's
 * balance. CollectData raises isCollecting before the call and both callbacks lower it, so one
 * request runs at a time and a failure permits another tap.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The tap on the storage sign and the answers of "CollectCurrency".</summary>
public sealed partial class Core
{
    public void CollectData()
    {
        if (isCollecting) return;
        if (GameManager.DataBlocks >= Capacity)
        {
            BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, "DATA_BLOCKS", "Storage Full!");
            return;
        }
        // Stays hidden until the next DataMine run, up to 60 seconds later, shows it again.
        if (CollectCanvas) CollectCanvas!.SetActive(false);
        isCollecting = true;
        BackendClient.ExecuteCloudScript(
            new CloudCallRequest { FunctionName = "CollectCurrency", GeneratePlayStreamEvent = true },
            DataCollected, OnApiError);
    }

    public void DataCollected(CloudCallResult result)
    {
        isCollecting = false;
        var answer = result.Read<CollectReturn>();
        GameManager.DataBlocks += answer.Value;
        BaseHooks.UpdateCurrency?.Invoke();
        if (CollectedEfect)
        {
            CollectedEfect!.Play();
            Invoke(nameof(StopEffect), 5f);
        }
        ShowCollected(answer.Value);
    }

    public void OnApiError(BackendError error)
    {
        isCollecting = false;
        // A failed call leaves the balance alone and floats "+0".
        ShowCollected(0);
        Log.Error("COLLECT ERROR: " + error);
    }
}
