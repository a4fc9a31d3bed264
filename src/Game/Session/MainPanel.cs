/*
 * Raises an Animator flag and schedules by name the call that lowers it: the arena's IsExit goes
 * down after 0.5 s, the overlay's IsInit after 1 s, when its panel is also switched off.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>The home screen's entry animations: the arena's exit pulse and the start-up overlay.</summary>
public sealed class MainPanel : Component
{
    public GameObject? ArenaObj;
    public GameObject? InitiatePanel;

    public void Initiate()
    {
        SetBool(ArenaObj, "IsExit", true);
        Invoke(nameof(ResetAnim), 0.5f);
    }

    public void ResetAnim() => SetBool(ArenaObj, "IsExit", false);

    public void Initialize()
    {
        if (InitiatePanel) InitiatePanel!.SetActive(true);
        SetBool(InitiatePanel, "IsInit", true);
        Invoke(nameof(ExitAnim), 1f);
    }

    public void ExitAnim()
    {
        if (InitiatePanel) InitiatePanel!.SetActive(false);
        SetBool(InitiatePanel, "IsInit", false);
    }

    /// <summary>
    /// A missing object, or one without an Animator, is skipped, so either field can stay unset.
    /// </summary>
    private static void SetBool(GameObject? obj, string parameter, bool value)
    {
        var animator = obj ? obj!.GetComponent<Animator>() : null;
        animator?.SetBool(parameter, value);
    }
}
