using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using Color = CoreIsles.Engine.Core.Color;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The looks both kinds of card take: the full face, the compact tile and the greyed card of one not owned yet.</summary>
public abstract partial class CardView
{
    /// <summary>The art's mask on a full card and on a compact tile.</summary>
    public static readonly Vector2 FoundMask = new(410.5026f, 428.643f);
    public static readonly Vector2 CompactMask = new(415f, 585f);

    /// <summary>The "?" over a not-found card's art.</summary>
    public GameObject? UnknownMark;

    /// <summary>The full face with backdrop, glow, cost and points bar, or the compact tile with only its level badge.</summary>
    protected void FaceLook(bool full)
    {
        ShowImage(CardBackground, full);
        ShowImage(Glow, full);
        Show(CostPanel, full);
        Show(UpgradeBarPanel, full);
        Show(InUseLvlBadge, !full);
    }

    /// <summary>A card of something not owned yet: greyed, marked "?", with no figures and no press.</summary>
    protected void UnknownLook(string name)
    {
        if (CardBackground != null)
        {
            if (CardData.At(CardBackgroundSprites, 0) is { } sprite) CardBackground.sprite = sprite;
            CardBackground.color = Color.grey;
        }
        if (BackGlow != null) BackGlow.color = Color.grey;
        if (Glow != null) Glow.color = Color.grey;
        Show(UnknownMark, true);
        SetText(LevelText, "--");
        SetText(UpgPointsText, "--");
        SetText(CostText, "--");
        SetText(CardNameText, name);
        Show(CostPanel, true);
        if (UpgradeBar != null) UpgradeBar.value = 0f;
        if (CardButton != null) CardButton.interactable = false;
    }

    protected void ShowArt(Sprite? sprite, Color tint)
    {
        if (Art == null) return;
        Art.sprite = sprite;
        Art.color = tint;
    }

    protected void SizeMask(Vector2 size)
    {
        if (Mask != null) Mask.rectTransform.sizeDelta = size;
    }

    /// <summary>Shows the icon at <paramref name="k"/> and hides the others.</summary>
    protected static void ShowOnly(List<GameObject> icons, int k)
    {
        for (var i = 0; i < icons.Count; i++) Show(icons[i], i == k);
    }
}
