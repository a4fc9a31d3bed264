using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>
/// What the buildings and army pages share: the card lists, the view of one card stepped through
/// with the two shuffle buttons, the view's upgrade block and the explanation popup.
/// </summary>
public abstract class CardPage<TCard> : Component where TCard : CardView
{
    public bool showcards;
    public int shuffleId;
    public int MinShuffle;
    public int MaxShuffle;
    public float ScrollParentStarPos = -4890f;

    // Card lists.
    public GameObject? MainParentPanel;
    public RectTransform? ScrollParentPanel;
    public GameObject? FoundParent;
    public GameObject? NotFoundParent;
    public GameObject? ShowCardsButton;
    public GameObject? ShowBackButton;
    public GameObject? Pagination;
    public Template? CardTemplate;

    // The view.
    public List<Button> DisplayShuffleButtons = new();
    public List<Text> InfoTexts = new();
    public Text? AttackTimeText;
    public Text? DescriptionText;
    public Image? SkillArtImage;
    public List<Sprite> SkillSprites = new();
    public Image? TypeImage;
    public List<Sprite> TypeSprites = new();
    public Image? LevelBadge;
    public List<Sprite> LvlBadges = new();
    public Slider? UpgPointsBar;
    public Image? UpgPointsFillBar;
    public List<Sprite> UpgPointsBarTypes = new();
    public Text? UpgPointsText;
    public Text? UpgradeCostText;
    public Text? UpgradeLevelText;
    public Button? UpgradeButton;
    public Image? RankHeaderImage;
    public List<Sprite> RankHeaderSprites = new();
    public Text? RankText;

    // Explanation popup.
    public GameObject? InfoPanel;
    public Text? InfoTitleText;
    public Text? InfoBodyText;
    public Image? InfoArt;
    public List<Sprite> InfoArtSprites = new();

    /// <summary>The cards the view steps through, in shuffle order.</summary>
    protected abstract Dictionary<int, TCard> ViewCards { get; }

    /// <summary>The big picture of the view.</summary>
    protected abstract Image? ModelArt { get; }

    /// <summary>The page the back key leaves for while the view shows.</summary>
    protected abstract int BackScreen { get; }

    /// <summary>Whether the back key is left alone for now.</summary>
    protected virtual bool BackKeyHeld => false;

    /// <summary>The view's picture of a card's building or troop id.</summary>
    protected abstract Sprite? ModelSprite(int id);

    protected abstract int ModelId(TCard card);

    /// <summary>Fills the view from a card, or shows the empty view.</summary>
    public abstract void LoadInfo(TCard? card);

    public abstract void ShowAllCards();

    public abstract void HideAllCards();

    protected override void Update()
    {
        if (BackKeyHeld || !Input.GetKeyDown(KeyCode.Escape)) return;
        if (showcards) HideAllCards();
        else CardsHub.GoToScreen(BackScreen);
    }

    public void LoadShuffleButtons()
    {
        PageView.LoadButtons(DisplayShuffleButtons, ViewCards.Count, shuffleId);
        MinShuffle = 0;
        MaxShuffle = ViewCards.Count - 1;
    }

    public void ShuffleTroop(int i)
    {
        shuffleId = PageView.Step(DisplayShuffleButtons, shuffleId, MinShuffle, MaxShuffle, i);
        ShowModel();
        Log.Info("SHUFFLE: " + shuffleId);
        Log.Info("MAX_SHUFFLE: " + MaxShuffle);
    }

    /// <summary>Greys the buttons at the bounds; makes none pressable.</summary>
    public void UpdateShuffleButtons(int n) => PageView.UpdateButtons(DisplayShuffleButtons, n, MinShuffle, MaxShuffle);

    /// <summary>The card at the shuffle position, selected, in the view; past the last one nothing changes.</summary>
    protected void ShowModel()
    {
        if (ViewCards.Count == 0)
        {
            if (ModelArt != null) ModelArt.sprite = ModelSprite(1);
            LoadInfo(null);
            LoadShuffleButtons();
            return;
        }
        var position = 0;
        foreach (var card in ViewCards.Values)
        {
            // A card destroyed with its row holds no place.
            if (!card) continue;
            card.UnSelect();
            if (position == shuffleId)
            {
                if (ModelArt != null) ModelArt.sprite = ModelSprite(ModelId(card));
                LoadInfo(card);
                card.Select();
            }
            position++;
        }
    }

    protected void Info(int index, string value) => SetText(CardData.At(InfoTexts, index), value);

    protected UpgradeBlock Upgrade =>
        new(LevelBadge, LvlBadges, UpgPointsFillBar, UpgPointsBarTypes, UpgPointsBar, UpgradeButton, UpgradeLevelText, UpgPointsText);

    protected void RankHeader(int index, Color tint)
    {
        if (RankHeaderImage == null) return;
        RankHeaderImage.color = tint;
        SetSprite(RankHeaderImage, RankHeaderSprites, index);
    }

    /// <summary>Opens the explanation popup.</summary>
    protected void OpenPopup()
    {
        if (InfoPanel) InfoPanel!.SetActive(true);
    }

    protected void Popup(string title, string body, int art) =>
        PageView.Popup(InfoTitleText, InfoBodyText, InfoArt, InfoArtSprites, title, body, art);
}
