/*
 * Turns the text of one match record into a visible row and offers three actions against the
 * opponent it names. Initiate has to run after MatchData and the attack or defend flag are set: it
 * parses the record and hands the parts to the Show methods, which fill in as much as could be
 * read. Visit, Report and Attack then work from the stored name and id, and do nothing while the
 * one they test is empty. Unset scene references are skipped, so a row may lack some of its texts,
 * images or buttons.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>One battle-log row of the attack panel, filled from a match record.</summary>
public sealed class MatchHistoryEntry : Component
{
    public static readonly Color WonColor = Color.Hex("#4CC26B");
    public static readonly Color LostColor = Color.Hex("#E0504A");

    public string MatchData = "";
    public bool isAttackEntry, isDefendEntry;
    public string MatchUserId = "", MatchUserName = "";
    public int Loot;

    public Text? UsernameText, DbLootText, TrophyResultText, TimeStampText;
    public List<GameObject> DamageStars = new();
    public List<GameObject> TroopsUsedObjs = new();
    public GameObject? AttackButton, VisitButton;
    public Image? TypeImage;
    public List<Sprite> TypeSprites = new();

    /// <summary>Troop art by id − 1; the session hub's list unless a test sets its own.</summary>
    public List<Sprite>? TroopSprites;

    public void Initiate()
    {
        var r = MatchRecord.Parse(MatchData);
        if (!r.Valid) Log.Warning($"Battle log: malformed record '{MatchData}', showing the first {r.FieldsRead} fields");
        // A record that holds only an id does not get in here, so both strings stay empty and
        // Visit, Report and Attack have no effect.
        if (r.FieldsRead >= 2)
        {
            MatchUserId = r.UserId;
            MatchUserName = r.UserName;
            var viewer = ByName.Find(gameObject, "ProfileViewer");
            ByName.Set(viewer, "BackendId", MatchUserId);
            ByName.Set(viewer, "UserName", MatchUserName);
            if (UsernameText) UsernameText!.text = MatchUserName;
        }
        ShowTroops(r.Troops);
        if (r.HasLoot) ShowLoot(r);
        if (r.HasTrophies) ShowTrophies(r.Won, r.Lost);
        if (r.Valid && TimeStampText) TimeStampText!.text = r.Stamp;
        ShowKind();
    }

    private void ShowTroops(List<int> troops)
    {
        var sprites = TroopSprites ?? GameManager.Instance?.TroopSprites ?? new List<Sprite>();
        for (var i = 0; i < troops.Count && i < TroopsUsedObjs.Count; i++)
        {
            var d = troops[i];
            // Slot i belongs to entry i of the troop list: with 3$0$5 the second slot keeps its
            // state and the third gets sprites[4]. An id past the end of the sprite list still
            // switches its slot on, with the image left as it was.
            if (d == 0 || !TroopsUsedObjs[i]) continue;
            TroopsUsedObjs[i].SetActive(true);
            if (d >= 1 && d <= sprites.Count && TroopsUsedObjs[i].GetComponent<Image>() is { } image) image.sprite = sprites[d - 1];
        }
    }

    private void ShowLoot(MatchRecord r)
    {
        Loot = r.Loot;
        if (DbLootText) DbLootText!.text = r.Loot.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Stars are only switched on here, so they must start inactive. A total of 300 with 150
        // looted gives 50, which lights the first two.
        var stars = MatchRecord.Stars(r.Total, r.Loot);
        for (var i = 0; i < stars.Length && i < DamageStars.Count; i++)
            if (stars[i] && DamageStars[i]) DamageStars[i].SetActive(true);
    }

    private void ShowTrophies(int won, int lost)
    {
        if (!TrophyResultText) return;
        var t = TrophyResultText!;
        // 12 won and 0 lost shows 12 in WonColor; both above zero shows dashes in white; both zero
        // leaves the text untouched.
        if (lost == 0 && won > 0) { t.text = won.ToString(System.Globalization.CultureInfo.InvariantCulture); t.color = WonColor; }
        else if (won == 0 && lost > 0) { t.text = lost.ToString(System.Globalization.CultureInfo.InvariantCulture); t.color = LostColor; }
        else if (won > 0 && lost > 0) { t.text = "--"; t.color = Color.white; }
    }

    private void ShowKind()
    {
        // The attack flag wins if both are set; with neither, picture and buttons stay as they
        // were.
        if (isAttackEntry)
        {
            if (TypeImage && TypeSprites.Count > 0) TypeImage!.sprite = TypeSprites[0];
            if (VisitButton) VisitButton!.SetActive(true);
            if (AttackButton) AttackButton!.SetActive(false);
        }
        else if (isDefendEntry)
        {
            if (TypeImage && TypeSprites.Count > 1) TypeImage!.sprite = TypeSprites[1];
            if (VisitButton) VisitButton!.SetActive(false);
            if (AttackButton) AttackButton!.SetActive(true);
        }
    }

    /// <summary>The row's visit control: the opponent's base, through the session hub.</summary>
    public void Visit()
    {
        if (MatchUserName.Length == 0) return;
        if (GameManager.Instance is { } hub && hub) hub.GetVisitProfile(MatchUserName, MatchUserId);
    }

    /// <summary>The row's report control: the session hub's report window for the opponent.</summary>
    public void Report()
    {
        if (MatchUserId.Length == 0) return;
        if (GameManager.Instance is { } hub && hub) hub.Report(MatchUserId);
    }

    /// <summary>The row's attack control: strike back at the attacker.</summary>
    public void Attack()
    {
        if (MatchUserName.Length == 0) return;
        if (BaseManager.Instance is { } home && home) home.SelectiveAttack(MatchUserName, MatchUserId);
    }
}
