/*
 * Copies the hub's static title and message into the toast's labels, starts its animation states
 * and hides the toast object by a timed call. Enabling the component and ShowNotification both
 * schedule DisableObject after ShowSeconds. The texts are read at the moment of the call, so the
 * hub's fields must be set before it.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>A toast: shows the hub's next title and message, plays its in and out states, and hides after 4 s.</summary>
public sealed class NotificationExample : Component
{
    public const float ShowSeconds = 4f;

    /// <summary>The toast component that woke last.</summary>
    public static NotificationExample? Instance;

    public GameObject? notificationObject;
    public Animator? notificationAnimator;
    public Text? titleObject;
    public Text? descriptionObject;
    public string animationNameIn = "NotificationIn";
    public string animationNameOut = "NotificationOut";

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Invoke(nameof(DisableObject), ShowSeconds);

    public void ShowNotification()
    {
        // Labels and animator are each optional; an unset one skips only its own step.
        if (titleObject != null) titleObject.text = GameManager.NotificationTitle;
        if (descriptionObject != null) descriptionObject.text = GameManager.NotificationDescription;
        if (notificationAnimator)
        {
            notificationAnimator!.Play(animationNameIn);
            notificationAnimator.Play(animationNameOut);
        }
        Invoke(nameof(DisableObject), ShowSeconds);
    }

    public void DisableObject()
    {
        if (notificationObject) notificationObject!.SetActive(false);
    }
}
