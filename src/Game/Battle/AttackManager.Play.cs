using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Battle;

public sealed partial class AttackManager
{
    private readonly List<RaycastResult> uiHits = new();

    /// <summary>Drop points tapped while a drop was in flight; each goes out when the one before is answered.</summary>
    private readonly Queue<Vector3> pendingDrops = new();

    protected override void Update()
    {
        foreach (var press in Input.GetMousePresses(0)) HandleTap(press);
        if (!IsMatchRunning) return;
        ShowTroopCount();
        MatchTimer -= Time.deltaTime;
        MatchStatus();
    }

    /// <summary>The troops on the field against the ceiling, as text and bar.</summary>
    private void ShowTroopCount()
    {
        SetText(TroopCountText, $"{TroopCount}/{MaxTroops}");
        if (TroopDropProgressBar) TroopDropProgressBar!.fillAmount = TroopCount / (float)MaxTroops;
    }

    public bool IsPointerOverUIObject() => IsPointerOverUIObject(Input.mousePosition);

    private bool IsPointerOverUIObject(Vector2 screen)
    {
        uiHits.Clear();
        EventSystem.current.RaycastAll(screen, uiHits);
        return uiHits.Count > 0;
    }

    /// <summary>One tap on the battlefield. Only a running match takes taps: after its end nothing is sent.</summary>
    private void HandleTap(Vector2 screen)
    {
        if (!IsMatchRunning || IsPointerOverUIObject(screen)) return;
        var camera = Camera.main;
        if (camera == null || !CoreIsles.Engine.Physics.Physics.Raycast(camera.ScreenPointToRay(screen), out var hit)) return;
        var marker = Cursor == null ? null : Instantiate(Cursor, hit.point + new Vector3(0f, 0.2f, 0f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        Tint(marker, RedCursor);
        if (marker) Destroy(marker, 2f);
        var target = hit.collider.gameObject;
        switch (target.tag)
        {
            case ObjectTags.Untargetable:
                return;
            case ObjectTags.Building or ObjectTags.Defence or ObjectTags.Wall:
                target.GetComponentInParent<Building>()?.AttackSelect();
                return;
            case ObjectTags.Obstacle:
                target.GetComponentInParent<Obstacle>()?.AttackSelect();
                return;
            case ObjectTags.DropZone:
                Tint(marker, GreenCursor);
                var point = hit.point + new Vector3(0f, 0.2f, 0f);
                // A quick tap while a drop is in flight waits its turn rather than being lost.
                if (isDropping)
                {
                    if (TroopCount + 1 + pendingDrops.Count < MaxTroops) pendingDrops.Enqueue(point);
                    return;
                }
                if (TroopCount >= MaxTroops) return;
                DropPos = point;
                isDropping = true;
                DropTroop();
                return;
        }
    }

    private static void Tint(GameObject? marker, Color color)
    {
        if (!marker) return;
        foreach (var sprite in marker!.GetComponentsInChildren<SpriteRenderer>()) sprite.color = color;
        foreach (var mesh in marker.GetComponentsInChildren<MeshRenderer>()) mesh.color = color;
    }

    /// <summary>Checks the drop and asks the backend to pay for it.</summary>
    public void DropTroop()
    {
        var hub = GameManager.Instance;
        if (selectedTroopId == 0)
        {
            hub?.ShowAttackNotification(3, "TROOPS", "Please select a troop first!");
            StopDropping();
            return;
        }
        if (TroopCount > MaxTroops - 1)
        {
            hub?.ShowAttackNotification(3, "TROOPS", "You can't drop more than 5 troops at a time!");
            StopDropping();
            return;
        }
        if (!Loader.Instance || !Loader.Instance!.UserArmyData.TryGetValue(selectedTroopId, out var item))
        {
            Log.Info($"Attack: troop {selectedTroopId} is not in the army");
            StopDropping();
            return;
        }
        if (item.ItemClass == TroopClasses.AirDrop && totaltroopscalled <= 0)
        {
            hub?.ShowAttackNotification(3, "CAN'T DROP", "Please drop atleast one ground or air troops first!");
            StopDropping();
            return;
        }
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "DropTroop",
            FunctionParameter = new DropTroopParameter { TroopId = selectedTroopId },
            GeneratePlayStreamEvent = true,
        }, DroppedTroop, DropError);
    }

    public void DroppedTroop(CloudCallResult result)
    {
        var answer = result.Read<DropReturn>();
        var hub = GameManager.Instance;
        if (answer.Status == StatusCodes.Ok)
        {
            if (IsMatchRunning && answer.TroopData is { } troop && AttackRules.Id(troop.ItemId) > 0 && PlaceTroop(troop))
            {
                TutorialHooks.TroopDropped();
            }
            else
            {
                // Nothing was placed (the match ended meanwhile, or the answer named no troop): say so.
                hub?.ShowAttackNotification(3, "TROOPS", "Unable to drop troop!");
            }
        }
        else if (answer.Status == StatusCodes.NoCurrency)
        {
            Show(NoDbWarningObj, true);
            Invoke(nameof(DeWarning), 2f);
            pendingDrops.Clear();
        }
        else
        {
            hub?.ShowAttackNotification(3, "TROOPS", "Unable to drop troop!");
            pendingDrops.Clear();
        }
        isDropping = false;
        NextPendingDrop();
    }

    /// <summary>A refused drop: the taps waiting behind it would be refused alike.</summary>
    private void StopDropping()
    {
        isDropping = false;
        pendingDrops.Clear();
    }

    /// <summary>Sends the next waiting tap's drop, while the match runs and a place is free.</summary>
    private void NextPendingDrop()
    {
        if (isDropping || pendingDrops.Count == 0) return;
        if (!IsMatchRunning || TroopCount >= MaxTroops)
        {
            pendingDrops.Clear();
            return;
        }
        DropPos = pendingDrops.Dequeue();
        isDropping = true;
        DropTroop();
    }

    /// <summary>Places the answer's troop at the drop point; false when its template or component is missing.</summary>
    private bool PlaceTroop(InventoryItem troop)
    {
        var index = AttackRules.Id(troop.ItemId) - 1;
        var template = index >= 0 && index < TroopTemplates.Count ? TroopTemplates[index] : null;
        if (template == null)
        {
            Log.Warning($"Attack: no troop template for item {troop.ItemId}");
            return false;
        }
        var go = Instantiate(template, DropPos, Quaternion.Identity);
        if (troop.ItemClass == TroopClasses.AirDrop)
        {
            var bomber = go.GetComponentInChildren<Bomber>();
            if (!bomber) return Refuse(go, troop, "Bomber");
            bomber!.Data = troop;
            bomber.DropPos = DropPos;
            bomber.Initiate();
            SpawnedDrops.Add(go);
        }
        else
        {
            var soldier = go.GetComponentInChildren<Soldier>();
            if (!soldier) return Refuse(go, troop, "Soldier");
            soldier!.Data = troop;
            soldier.GuardMode = false;
            soldier.isDroppedTroop = true;
            soldier.Initiate();
            SpawnedTroops.Add(go);
            totaltroopscalled++;
        }
        DropPos = Vector3.Zero;
        TotalDbUsed += AttackRules.Data(troop, "cost");
        TroopCount++;
        return true;
    }

    private static bool Refuse(GameObject go, InventoryItem troop, string component)
    {
        Log.Warning($"Attack: troop {troop.ItemId} has no {component}");
        Destroy(go);
        return false;
    }

    /// <summary>A failed drop request: nothing was paid or placed, and the player is told so.</summary>
    public void DropError(BackendError error)
    {
        Log.Warning(error.Report);
        GameManager.Instance?.ShowAttackNotification(3, "TROOPS", "Unable to drop troop!");
        isDropping = false;
        pendingDrops.Clear();
    }

    public void DeWarning() => Show(NoDbWarningObj, false);

    public void ShowTroopDrop()
    {
        Show(TroopDropInfo, true);
        Show(TroopCanDropInfo, TroopCount <= MaxTroops - 1);
        Show(TroopCannotDropInfo, TroopCount >= MaxTroops);
        Invoke(nameof(DeactivateInfo), 2f);
    }

    public void DeactivateInfo() => Show(TroopDropInfo, false);

    public int CheckBuildings()
    {
        if (!Loader.Instance) return 0;
        return Loader.Instance!.AttackBuildings.Values.Count(b => b);
    }

    /// <summary>The per-frame status: the clock, the end conditions (time, cleared base, full loot) and the bars.</summary>
    public void MatchStatus()
    {
        BuildingsLeft = CheckBuildings();
        if (MatchTimer > 0f) SetClock(AttackRules.ClockText(MatchTimer));
        if (MatchTimer <= 0f)
        {
            EndMatch();
            return;
        }
        // A base that had no building to destroy is no free win: it runs to its end like any other.
        if (BuildingsLeft == 0 && Loader.Instance is { } loader && loader.AttackBuildings.Count > 0)
        {
            KillRemainingWalls();
            TotalDbLooted = TotaloppDb;
            EndMatch();
            return;
        }
        if (TotalDbLooted < TotaloppDb)
        {
            if (DamageAmountBar) DamageAmountBar!.fillAmount = TotalDbLooted / (float)TotaloppDb;
            SetText(DamageAmountText, AttackRules.PercentText(TotalDbLooted, TotaloppDb));
            SetText(UsedDbCounterText, TotalDbUsed.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(LootDbCounterText, (TotaloppDb - TotalDbLooted).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (UsedDbBar) UsedDbBar!.fillAmount = TotalDbUsed / (float)TotaloppDb;
        }
        if (TotalDbLooted >= TotaloppDb) EndMatch();
    }

    private static void KillRemainingWalls()
    {
        var loader = Loader.Instance!;
        foreach (var wall in loader.AttackWalls.ToList())
            if (wall && wall.GetComponent<Wall>() is { } w) w.Death();
        foreach (var obstacle in loader.AttackGrassWalls.Concat(loader.AttackBrickWalls).ToList())
            if (obstacle && obstacle.GetComponent<Obstacle>() is { } o) o.Death();
    }

    /// <summary>Ends the match once: later end conditions, exits and taps send nothing.</summary>
    private void EndMatch()
    {
        if (isMatchFinished) return;
        isMatchFinished = true;
        FinishMatch();
    }

    /// <summary>
    /// The END control. A running match asks to be confirmed; before the backend has started one
    /// (the countdown, a refused start) the attack is abandoned and nothing is settled; once the
    /// match has ended it does nothing.
    /// </summary>
    public void ExitMatch()
    {
        if (IsMatchRunning) Show(ConfirmExitMatchPanel, true);
        else if (!greenlight && !isMatchFinished) CancelMatch();
    }

    /// <summary>The back key in a match takes the road of the END control, while that control is live.</summary>
    public void BackKey()
    {
        if (ExitMatchButton && ExitMatchButton!.isActiveAndEnabled && ExitMatchButton.interactable) ExitMatch();
    }

    /// <summary>The confirmed exit ends a running match like an end condition, with the loot counted so far.</summary>
    public void ConfirmExit()
    {
        Show(ConfirmExitMatchPanel, false);
        if (IsMatchRunning) EndMatch();
    }

    /// <summary>The "DropTroop" parameter record.</summary>
    public sealed class DropTroopParameter
    {
        public int TroopId;
    }
}
