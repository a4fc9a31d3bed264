using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>Which chest is shown: taps on the slot cards, the previous and next buttons, and the display.</summary>
public sealed partial class ChestManager
{
    public const int EpicBuildModel = 5;
    public const int EpicTroopModel = 6;

    /// <summary>Model and display picture of a slot chest: build 1/2, troop 3/4 by small/large; 0 for another size.</summary>
    public static int ModelIndex(string catalog, int size) => ChestCard.PictureOf(catalog, size) + 1;

    /// <summary>A tap on a slot card: its position becomes the shown one.</summary>
    public void CardClicked(ChestCard card)
    {
        var position = UserChests.PositionOf(card.ChestInstanceId);
        if (position < 0) return;
        shuffleId = position;
        UpdateShuffleButtons(shuffleId);
        ShowChestModel();
    }

    /// <summary>The browsing buttons follow the position: previous from the second card on, next up to the last but one.</summary>
    public void UpdateShuffleButtons(int shuffle)
    {
        SetInteractable(DisplayShuffleButtons.ElementAtOrDefault(0), shuffle > MinShuffle);
        SetInteractable(DisplayShuffleButtons.ElementAtOrDefault(1), shuffle < MaxShuffle);
    }

    /// <summary>Previous (0) and next (1).</summary>
    public void ShuffleChest(int i)
    {
        if (i == 0 && shuffleId - 1 >= MinShuffle) shuffleId--;
        else if (i == 1 && shuffleId + 1 <= MaxShuffle) shuffleId++;
        UpdateShuffleButtons(shuffleId);
        Log.Info("SHUFFLE: " + S(shuffleId));
        Log.Info("MAX_SHUFFLE: " + S(MaxShuffle));
        ShowChestModel();
    }

    /// <summary>Shows the chest at the browsing position on the display and in the panel.</summary>
    public void ShowChestModel()
    {
        SelectedCard = null;
        if (UserChests.Count == 0)
        {
            SetSprite(ChestDisplayArt, ChestModelSprites, 0);
            LoadInfo();
            return;
        }
        foreach (var c in UserChests.Values) c.UnSelect();
        var card = UserChests.At(shuffleId);
        if (card == null) return;
        Log.Info("CHEST_ID: " + card.ChestId);
        var m = ModelIndex(card.ChestCatalogId, ChestCard.SizeOf(card.ChestId));
        if (m > 0)
        {
            if (ChestModels.ElementAtOrDefault(m) is { } model && model) model.SetActive(true);
            SetSprite(ChestDisplayArt, ChestModelSprites, m);
            currchestid = m;
        }
        card.Select();
        SelectedCard = card;
        LoadInfo();
    }

    /// <summary>The model a slot chest opens on: its own, or the small one of its kind when its size is unknown.</summary>
    private static int OpeningModel(ChestCard card)
    {
        var m = ModelIndex(card.ChestCatalogId, ChestCard.SizeOf(card.ChestId));
        return m > 0 ? m : card.ChestCatalogId == CatalogVersions.TroopChests ? 3 : 1;
    }
}
