using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>
/// What building and troop cards share: their kind flags, item and catalog entry, the card's
/// widgets, the rank colours, the points bar, the star marks and the press counter that tells
/// a tap from a long press.
/// </summary>
public abstract partial class CardView : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool NotInUse;
    public bool NotFound;
    public bool InUse;
    public InventoryItem Data = new();
    public CatalogEntry CatalogData = new();
    public GameObject? SelectMarker;

    public int hitpoints;
    public int cost;
    public int upgpoints;
    public int maxupgpoints;
    public int damagepoints;
    public int Range;
    public string TargetPreference = "";
    public string CardRank = "";

    public GameObject? CostPanel;
    public GameObject? UpgradeBarPanel;
    public Text? CardNameText;
    public Text? CostText;
    public Text? LevelText;
    public Text? UpgPointsText;
    public Button? CardButton;
    public Slider? UpgradeBar;
    public Image? UpgradeBarImage;
    public List<Sprite> UpgradeBarSprites = new();
    public Image? Art;
    public List<GameObject> Stars = new();
    public GameObject? MaxUpgBadge;
    public GameObject? InUseLvlBadge;
    public Text? InUseLvlText;
    public Image? CardBackground;
    public List<Sprite> CardBackgroundSprites = new();
    public Image? BackGlow;
    public Image? Glow;
    public Mask? Mask;
    public List<Color> BackGlowColors = new();
    public List<Color> GlowColors = new();

    public bool isPointerDown;
    public bool longPressTriggered;
    public float timePressStarted;

    /// <summary>Background sprite, back-glow and glow colour by the rank word; an unknown word changes nothing.</summary>
    public void CardColors()
    {
        var i = CardRules.RankIndex(CardRank);
        if (i < 0) return;
        if (CardBackground != null && CardData.At(CardBackgroundSprites, i) is { } sprite) CardBackground.sprite = sprite;
        if (BackGlow != null && i < BackGlowColors.Count) BackGlow.color = BackGlowColors[i];
        if (Glow != null && i < GlowColors.Count) Glow.color = GlowColors[i];
    }

    public void Select() => Show(SelectMarker, true);

    public void UnSelect() => Show(SelectMarker, false);

    /// <summary>The tick of the timer "PressTime".</summary>
    public void PressTime()
    {
        timePressStarted = CardPress.Tick(timePressStarted);
        if (CardPress.IsLong(timePressStarted)) OnLongPress();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Pressable) return;
        timePressStarted = 0f;
        isPointerDown = true;
        longPressTriggered = false;
        // One run per press, also when a release was never seen.
        CancelInvoke(nameof(PressTime));
        InvokeRepeating(nameof(PressTime), CardPress.FirstTick, CardPress.Period);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!isPointerDown) return;
        isPointerDown = false;
        CancelInvoke(nameof(PressTime));
        // A press that turned into a scroll or a drag is no tap.
        if (CardPress.IsTap(timePressStarted) && !eventData.dragging) OnTap();
        else OnReleasedLong();
    }

    /// <summary>Whether a press on the card starts anything (not-found and preview cards: no).</summary>
    protected virtual bool Pressable => NotInUse || InUse;

    protected abstract void OnTap();

    protected virtual void OnLongPress() { }

    protected virtual void OnReleasedLong() { }

    /// <summary>The points bar: the fraction and picture 0 below the need, full with picture 1 and the max badge from it on.</summary>
    protected void ShowPoints(int progress, int need, bool writeText)
    {
        var ready = CardRules.IsReady(progress, need);
        if (UpgradeBar != null) UpgradeBar.value = CardRules.BarFill(progress, need);
        if (UpgradeBarImage != null && CardData.At(UpgradeBarSprites, CardRules.ReadyIndex(progress, need)) is { } sprite)
            UpgradeBarImage.sprite = sprite;
        Show(MaxUpgBadge, ready);
        if (writeText) SetText(UpgPointsText, CardRules.ProgressText(progress, need));
    }

    protected void HideStars()
    {
        foreach (var star in Stars) Show(star, false);
    }

    protected void LightStars(int level)
    {
        HideStars();
        foreach (var i in CardRules.LitStars(level)) Show(CardData.At(Stars, i), true);
    }

    protected static void ShowImage(Image? image, bool on)
    {
        if (image != null) Show(image.gameObject, on);
    }

    protected void SetScale(float s) => transform.localScale = new System.Numerics.Vector3(s, s, s);
}
