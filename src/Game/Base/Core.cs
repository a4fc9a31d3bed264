/*
 * Sets up the core from its item and runs its collect sign. Building calls StartRole, which stores
 * the item and a mode flag and then runs Initiate. Idle mode at home starts the repeating
 * DataMine; attack mode hands the hit points to Health and hides the sign. Both outcomes of a
 * collection end in ShowCollected, which floats the amount over the core.
 */
using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>
/// The core: its hit points in a match and, on the home base, the data-block storage sign the
/// player taps to collect what the core has mined.
/// </summary>
public sealed partial class Core : BuildingRoleComponent
{
    /// <summary>The answer of "CollectCurrency".</summary>
    public sealed class CollectReturn
    {
        public int Value;
    }

    public static readonly Color FullColor = new(0.88f, 0.31f, 0.29f);
    public static readonly Color ReadyColor = new(0.60f, 0.64f, 0.72f);

    public int lvl;
    public int hitpoints;
    public int MiningRate;
    public int Capacity;
    public int boostRate;
    public GameObject? CollectCanvas;
    public ParticleSystem? CollectedEfect;
    public Template? DataCollectedValueTemplate;
    public GameObject? AttackBlinkerObj;

    /// <summary>A collection is on its way; the sign sends no second one until it is answered.</summary>
    public bool isCollecting;

    public override BuildingRole Role => BuildingRole.Core;

    public override void Initiate()
    {
        // An item without an id leaves these numbers as they were, and the mode steps below still
        // run. The read comes first because attack mode needs hitpoints.
        if (ItemNumbers.HasId(Data))
        {
            lvl = ItemNumbers.Int(Data, "lvl");
            hitpoints = ItemNumbers.Int(Data, "hit");
            Capacity = ItemNumbers.Int(Data, "cap");
            MiningRate = ItemNumbers.Int(Data, "mine");
            boostRate = ItemNumbers.Int(Data, "rate");
        }
        if (IdleMode)
        {
            // The first run comes at once, then one every 60 seconds; on a visit the sign is
            // hidden instead.
            if (GameManager.isHome) InvokeRepeating(nameof(DataMine), 0f, 60f);
            else if (GameManager.isVisiting && CollectCanvas) CollectCanvas!.SetActive(false);
        }
        if (AttackMode)
        {
            // Maximum and current are set together, so the core enters the match at full health.
            if (GetComponent<Health>() is { } health) health.MaxHealth = health.CurrentHealth = hitpoints;
            if (CollectCanvas) CollectCanvas!.SetActive(false);
            if (AttackBlinkerObj) AttackBlinkerObj!.SetActive(true);
        }
    }

    /// <summary>
    /// Only refreshes the sign and adds no blocks; the balance grows in DataCollected. With a
    /// Capacity of 500, 499 held blocks give ReadyColor and 500 give FullColor.
    /// </summary>
    public void DataMine()
    {
        if (!CollectCanvas) return;
        CollectCanvas!.SetActive(true);
        if (SignImage() is { } sign) sign.color = GameManager.DataBlocks >= Capacity ? FullColor : ReadyColor;
    }

    /// <summary>The image on the sign's first child.</summary>
    public SpriteRenderer? SignImage() =>
        CollectCanvas && CollectCanvas!.transform.childCount > 0
            ? CollectCanvas.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()
            : null;

    public void AttackBlinker()
    {
        if (AttackBlinkerObj) AttackBlinkerObj!.SetActive(!AttackBlinkerObj.activeSelf);
    }

    public void StopEffect() => CollectedEfect?.Stop();

    private void ShowCollected(int value)
    {
        if (DataCollectedValueTemplate == null) return;
        var text = Instantiate(DataCollectedValueTemplate, transform.position + new Vector3(0f, 30f, 0f), Quaternion.Identity);
        var label = text.GetComponentInChildren<TextMesh>();
        if (label) label!.text = "+" + value.ToString(CultureInfo.InvariantCulture);
        // Each collection makes a new label, so each is removed after 5 seconds.
        Destroy(text, 5f);
    }
}
