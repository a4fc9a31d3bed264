using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>One quest tile: its target, the backend's counter and the claim.</summary>
public sealed class Quest : Component
{
    public int QuestId, MaxValue, RewardValue, CurrValue;
    public string maxvalstr1 = "", maxvalstr2 = "";

    /// <summary>0 shown while in progress, 1 shown when complete.</summary>
    public List<GameObject> Outcomes = new();
    public Slider? PointSlider;
    public Text? SliderValueText, MaxValueText, RewardValueText1, RewardValueText2;

    /// <summary>The home screen the claim goes to (the singleton when unset).</summary>
    public BaseManager? Home;

    public bool IsComplete => CurrValue >= MaxValue;

    /// <summary>The session's counter of a quest type; null for a type without one.</summary>
    public static int? Counter(int questType) => questType switch
    {
        0 => GameManager.EpicChestReward,
        1 => GameManager.CoinReward,
        2 => GameManager.GemReward,
        3 => GameManager.ChestReward,
        4 => GameManager.DbReward,
        _ => null,
    };

    public void Initiate()
    {
        string S(int n) => n.ToString(CultureInfo.InvariantCulture);
        gameObject.SetActive(true);
        if (MaxValueText) MaxValueText!.text = maxvalstr1 + " <color=#E0E300>" + S(MaxValue) + "</color> " + maxvalstr2;
        if (Counter(QuestId) is { } counter) CurrValue = counter;
        var done = CurrValue >= MaxValue;
        if (Outcomes.Count > 0 && Outcomes[0]) Outcomes[0].SetActive(!done);
        if (Outcomes.Count > 1 && Outcomes[1]) Outcomes[1].SetActive(done);
        if (PointSlider) PointSlider!.value = done ? 1f : (float)CurrValue / MaxValue;
        if (SliderValueText) SliderValueText!.text = S(CurrValue) + "/" + S(MaxValue);
        var reward = done ? RewardValueText2 : RewardValueText1;
        if (reward) reward!.text = S(RewardValue);
    }

    public void ClaimReward()
    {
        if (CurrValue < MaxValue) return;
        var home = Home ? Home : BaseManager.Instance;
        if (home) home!.ClaimQuestReward(QuestId);
    }
}
