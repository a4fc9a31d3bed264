/*
 * Switches two marker objects from the trigger callbacks through Mark, which holds no state of its
 * own; the other object's tag decides only whether a line is logged, so colliders without it
 * switch the markers too.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>A placement marker: red while its trigger touches anything, green again when the contact ends.</summary>
public sealed class OnCollision : Component
{
    public const string ZoneTag = "Zone";

    public GameObject? GreenMarker;
    public GameObject? RedMarker;

    protected override void OnTriggerEnter(Collider other)
    {
        Mark(blocked: true);
        if (other.gameObject.CompareTag(ZoneTag)) Log.Info("Collision Triggered");
    }

    protected override void OnTriggerExit(Collider other)
    {
        Mark(blocked: false);
        if (other.gameObject.CompareTag(ZoneTag)) Log.Error("Zombie exited");
    }

    private void Mark(bool blocked)
    {
        // Each marker is tested separately, so an unassigned one is skipped and the other still
        // switches.
        if (GreenMarker) GreenMarker!.SetActive(!blocked);
        if (RedMarker) RedMarker!.SetActive(blocked);
    }
}
