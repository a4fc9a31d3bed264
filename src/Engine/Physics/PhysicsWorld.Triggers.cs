using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private Dictionary<(long, long), (Collider A, Collider B)> contacts = new();
    // Last frame's contacts, emptied and filled again each frame in turn with the current ones.
    private Dictionary<(long, long), (Collider A, Collider B)> spareContacts = new();
    private readonly List<(long, long)> changed = new();
    private readonly List<Collider> participants = new();

    /// <summary>The trigger contacts now overlapping, as pairs ordered by creation.</summary>
    public IEnumerable<(Collider A, Collider B)> TriggerContacts => contacts.Values;

    /// <summary>
    /// Finds the overlapping pairs in which at least one collider is a trigger and at least one
    /// side has a rigid body (kinematic counts). New pairs raise OnTriggerEnter, vanished ones
    /// (apart, disabled or destroyed) OnTriggerExit; exits first, each list in creation order.
    /// </summary>
    private void DetectTriggers()
    {
        var s = NextStamp();
        participants.Clear();
        foreach (var c in colliders)
        {
            if (!c.isActiveAndEnabled) continue;
            c.stepBody = c.attachedRigidbody;
            if (!c.isTrigger && c.stepBody == null) continue;
            c.stepStamp = s;
            participants.Add(c);
        }

        var now = spareContacts;
        now.Clear();
        foreach (var a in participants)
        {
            candidates.Clear();
            grid.Query(a.cachedBounds, NextStamp(), candidates);
            foreach (var b in candidates)
            {
                if (b == a || !b.isActiveAndEnabled) continue;
                if (b.stepStamp == s && b.InstanceId < a.InstanceId) continue; // met from b's side
                if (b.stepStamp != s) b.stepBody = b.attachedRigidbody;
                if (!Qualifies(a, b) || !a.cachedBounds.Intersects(b.cachedBounds) || !a.Overlaps(b)) continue;
                var pair = a.InstanceId < b.InstanceId ? (a, b) : (b, a);
                now[(pair.Item1.InstanceId, pair.Item2.InstanceId)] = pair;
            }
        }
        candidates.Clear();

        var previous = contacts;
        contacts = now;
        spareContacts = previous;
        foreach (var (a, b) in Changes(previous, now)) Raise(a, b, enter: false);
        foreach (var (a, b) in Changes(now, previous)) Raise(a, b, enter: true);
    }

    /// <summary>The pairs of <paramref name="from"/> missing in <paramref name="other"/>, in order of their keys.</summary>
    private List<(Collider, Collider)> Changes(Dictionary<(long, long), (Collider A, Collider B)> from, Dictionary<(long, long), (Collider A, Collider B)> other)
    {
        changed.Clear();
        foreach (var key in from.Keys)
            if (!other.ContainsKey(key)) changed.Add(key);
        changedPairs.Clear();
        if (changed.Count == 0) return changedPairs;
        changed.Sort();
        foreach (var key in changed) changedPairs.Add(from[key]);
        return changedPairs;
    }

    private readonly List<(Collider, Collider)> changedPairs = new();

    private static bool Qualifies(Collider a, Collider b)
    {
        if (!a.isTrigger && !b.isTrigger) return false;
        if (a.stepBody == null && b.stepBody == null) return false;
        return a.stepBody == null || a.stepBody != b.stepBody; // parts of one body never meet
    }

    private static void Raise(Collider a, Collider b, bool enter)
    {
        Notify(a, b, enter);
        Notify(b, a, enter);
    }

    /// <summary>
    /// Every live component of the collider's (active) object, and of its body's object, hears about
    /// <paramref name="other"/>; disabled components too, so a contact can switch one on.
    /// </summary>
    private static void Notify(Collider self, Collider other, bool enter)
    {
        var go = self.gameObject;
        NotifyObject(go, other, enter);
        var body = self.stepBody;
        if (body != null && body.IsAlive && body.gameObject != go) NotifyObject(body.gameObject, other, enter);
    }

    private static void NotifyObject(GameObject go, Collider other, bool enter)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            if (!c.IsAlive) continue;
            try
            {
                if (enter) c.OnTriggerEnter(other);
                else c.OnTriggerExit(other);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} {(enter ? nameof(c.OnTriggerEnter) : nameof(c.OnTriggerExit))}");
            }
        }
    }
}
