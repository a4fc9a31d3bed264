using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Cards;

/// <summary>The widgets of a page view's upgrade block.</summary>
public readonly record struct UpgradeBlock(Image? LevelBadge, IReadOnlyList<Sprite> LvlBadges, Image? FillBar,
    IReadOnlyList<Sprite> FillTypes, Slider? Bar, Button? Button, Text? LevelText, Text? PointsText);

/// <summary>What the buildings and army pages share: the shuffle buttons and the upgrade block of their view.</summary>
public static class PageView
{
    /// <summary>
    /// The bounds at an opening, for the position the view keeps: previous while there is a card
    /// before it (or it lies past the last card), next while there is one after it.
    /// </summary>
    public static void LoadButtons(IReadOnlyList<Button> buttons, int count, int position)
    {
        SetPressable(buttons, 0, count > 0 && position > 0);
        SetPressable(buttons, 1, position < count - 1);
    }

    /// <summary>One step: 0 previous, 1 next, within the bounds; the button at a reached bound goes grey.</summary>
    public static int Step(IReadOnlyList<Button> buttons, int shuffleId, int min, int max, int i)
    {
        if (i == 0)
        {
            SetPressable(buttons, 1, true);
            if (shuffleId - 1 < min) return shuffleId;
            shuffleId--;
            if (shuffleId != min) return shuffleId;
            Log.Info("MIN_SHUFFLE!");
            SetPressable(buttons, 0, false);
        }
        else if (i == 1)
        {
            SetPressable(buttons, 0, true);
            if (shuffleId + 1 > max) return shuffleId;
            shuffleId++;
            if (shuffleId != max) return shuffleId;
            Log.Info("MAX_SHUFFLE!");
            SetPressable(buttons, 1, false);
        }
        return shuffleId;
    }

    /// <summary>Greys the buttons at the bounds; makes none pressable.</summary>
    public static void UpdateButtons(IReadOnlyList<Button> buttons, int n, int min, int max)
    {
        if (n == min) SetPressable(buttons, 0, false);
        if (n == max) SetPressable(buttons, 1, false);
    }

    /// <summary>
    /// Badge, fill picture, bar and button by the progress and the caption "Lvl(l+1)Upgrade!"; once
    /// ready at level 10 or above, "Max!", a button that cannot be pressed and "Max Upgrade!".
    /// </summary>
    public static void Progress(UpgradeBlock block, int progress, int need, int level)
    {
        var ready = CardRules.IsReady(progress, need);
        var k = CardRules.ReadyIndex(progress, need);
        SetSprite(block.LevelBadge, block.LvlBadges, k);
        SetSprite(block.FillBar, block.FillTypes, k);
        if (block.Bar != null) block.Bar.value = CardRules.BarFill(progress, need);
        if (block.Button != null) block.Button.interactable = ready;
        SetText(block.LevelText, "Lvl" + (level + 1) + "Upgrade!");
        if (!ready || level < CardRules.LevelCap) return;
        SetText(block.PointsText, "Max!");
        if (block.Button != null) block.Button.interactable = false;
        SetText(block.LevelText, "Max Upgrade!");
    }

    /// <summary>The upgrade block of the empty view.</summary>
    public static void Empty(UpgradeBlock block)
    {
        SetSprite(block.LevelBadge, block.LvlBadges, 0);
        SetSprite(block.FillBar, block.FillTypes, 0);
        if (block.Button != null) block.Button.interactable = false;
        SetText(block.LevelText, "Lvl - Upgrade!");
    }

    /// <summary>The explanation popup's title, body and picture.</summary>
    public static void Popup(Text? titleText, Text? bodyText, Image? art, IReadOnlyList<Sprite> sprites, string title, string body, int picture)
    {
        SetText(titleText, title);
        SetText(bodyText, body);
        SetSprite(art, sprites, picture);
    }

    public static void SetSprite(Image? image, IReadOnlyList<Sprite>? sprites, int index)
    {
        if (image != null && CardData.At(sprites, index) is { } sprite) image.sprite = sprite;
    }

    public static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static void SetPressable(IReadOnlyList<Button> buttons, int i, bool on)
    {
        if (CardData.At(buttons, i) is { } b) b.interactable = on;
    }
}
