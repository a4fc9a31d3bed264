using CoreIsles.Engine.Platform;

namespace CoreIsles.Game.Session;

/// <summary>The one game-services achievement, fed by the levels of badge 1.</summary>
public sealed partial class GameServices
{
    /// <summary>The achievement's identifier at the game services.</summary>
    public string AchievementId = "CgkIcoreIslesEAIQA";

    /// <summary>Steps (per cent) each level of badge 1 adds, by level.</summary>
    public static readonly IReadOnlyDictionary<int, int> AchievementSteps = new Dictionary<int, int> { [1] = 20, [2] = 30, [3] = 50 };

    public void UnlockAchievements(int id, int lvl)
    {
        if (id != 1 || !isAuthenticated || !AchievementSteps.TryGetValue(lvl, out var steps)) return;
        GameServicesClient.IncrementAchievement(AchievementId, steps, success =>
        {
            // Progress is shown only once the game services have counted it.
            if (success) Live.Hub?.ShowNotification(1, "Achievement", $"Progress: +{steps}%");
        });
    }
}
