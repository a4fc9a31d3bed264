using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Hit points of anything that can be hurt in a battle. Damage and healing go only through here;
/// targeting skips objects whose <see cref="isDead"/> is set. The death hooks of the object's role
/// run exactly once, then the object is removed at once or after its dissolve.
/// </summary>
public sealed partial class Health : Component
{
    public float MaxHealth;
    public float CurrentHealth;
    public HealthBarFill? healthBar;
    public SpriteRenderer? healthBarImg;
    public Sprite[] HealthBarSprites = Array.Empty<Sprite>();
    public GameObject? HealthBar;
    public Template? DeathEffect;
    public bool hasDamagedEffect;
    public bool isBuilding;
    public bool isSoldier;
    public Template? DamagedEffect;
    public bool isDead;

    /// <summary>0 while alive, 1 once the death hooks have run.</summary>
    public int i;

    /// <summary>Seconds counted since the bar was shown by damage.</summary>
    public int time;

    public int disableTime = 6;
    public bool demomode;
    public bool isShield;
    public GameObject? ParentSoldier;
    public string tagstr = "";
    public bool hasDissolveEffect;
    public MeshRenderer[] DissolveMeshObjects = Array.Empty<MeshRenderer>();
    public SkinnedMeshRenderer[] DissolveSkinnedMeshObjects = Array.Empty<SkinnedMeshRenderer>();
    public Material? DissolveMat;
    public float DissolveAmount;
    public float DissolveRate = 0.1f;

    public void Damage(float damage)
    {
        if (demomode) return;
        if (CurrentHealth > 0f)
        {
            CurrentHealth -= damage;
            ShowBar();
            if (!IsInvoking(nameof(Time))) InvokeRepeating(nameof(Time), 0f, 1f);
        }
        SetFillSprite();
        if (CurrentHealth <= 0f && i == 0) Die();
    }

    public void Heal(float healamount)
    {
        CurrentHealth = MathF.Min(MaxHealth, CurrentHealth + healamount);
        ShowBar();
        SetFillSprite();
    }

    /// <summary>One second of the bar's hiding count.</summary>
    public void Time()
    {
        time++;
        if (time < disableTime) return;
        if (HealthBar) HealthBar!.SetActive(false);
        CancelInvoke(nameof(Time));
        time = 0;
    }

    private void ShowBar()
    {
        if (HealthBar) HealthBar!.SetActive(true);
        if (healthBar) healthBar!.Value = MaxHealth > 0f ? CurrentHealth / MaxHealth : 0f;
    }

    private void SetFillSprite()
    {
        if (!healthBarImg) return;
        var index = CurrentHealth >= MaxHealth * 0.25f ? 0 : 1;
        if (index < HealthBarSprites.Length) healthBarImg!.sprite = HealthBarSprites[index];
    }

    private void Die()
    {
        // Marked first: a hook that hits this object again must not start a second death.
        i = 1;
        if (isBuilding) GetComponent<IHealthBuildingDeath>()?.Death();
        if (isSoldier)
        {
            GetComponent<Animator>()?.SetBool("IsDead", true);
            GetComponent<IHealthSoldierDeath>()?.Death();
        }
        if (isShield && ParentSoldier) ParentSoldier!.tag = tagstr;
        isDead = true;
        if (!hasDissolveEffect)
        {
            SpawnRemains(null);
            Destroy(gameObject);
        }
        else if (!IsInvoking(nameof(Dissolve)))
        {
            DissolveAmount = 0f;
            InvokeRepeating(nameof(Dissolve), 0f, DissolveRate);
        }
    }

    /// <summary>The death effect (gone after 3 s) and, where the object leaves one, its wreck lying flat.</summary>
    private void SpawnRemains(Transform? wreckParent)
    {
        var pos = transform.position;
        if (DeathEffect != null)
        {
            var fx = Instantiate(DeathEffect, pos, transform.rotation);
            Destroy(fx, 3f);
        }
        if (hasDamagedEffect && DamagedEffect != null)
            Instantiate(DamagedEffect, pos + Vector3.UnitY, EulerMath.FromEuler(new Vector3(90f, 0f, 0f)), wreckParent);
    }
}
