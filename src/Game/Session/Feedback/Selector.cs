using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>Shows one model of a grid of six kinds by nine levels, or the empty lot (<see cref="Park"/>).</summary>
public sealed class Selector : Component
{
    public const int Kinds = 6;
    public const int Levels = 9;

    public List<GameObject> objects = new();
    public GameObject? Park;

    /// <summary>Status 0 or 9 clears the lot; status 1 shows kind <paramref name="id"/> at level <paramref name="lvl"/>.</summary>
    public void Select(int status, int id, int lvl)
    {
        if (status is 0 or 9)
        {
            Show(Park, true);
            foreach (var o in objects) Show(o, false);
            return;
        }
        if (status != 1 || id < 1 || id > Kinds) return;
        Show(Park, false);
        if (lvl < 1 || lvl > Levels) return;
        var index = (id - 1) * Levels + (lvl - 1);
        if (index < objects.Count) Show(objects[index], true);
    }
}
