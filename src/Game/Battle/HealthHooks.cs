using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// What a finished dissolve reaches outside its object: the attack screen's crowd, the camera
/// shake of the session hub, and the attacked base's parent that keeps the wreck. The match
/// controller, the session hub and the base builder fill these in; unset, they are skipped.
/// </summary>
public static class HealthHooks
{
    public static Action? AudienceReaction;
    public static Action? ShakeCamera;
    public static Func<Transform?>? AttackParent;

    public static void Reset()
    {
        AudienceReaction = null;
        ShakeCamera = null;
        AttackParent = null;
    }
}
