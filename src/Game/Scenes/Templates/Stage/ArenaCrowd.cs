using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Templates.Stage;

/// <summary>
/// The arena's stands fill while the arena is open for a match and empty when it closes. They
/// stand in the sea just past the rim of the island the base camera frames, so they keep beside
/// it however large the base is, and clear of the screen's side controls on a narrow window.
/// The result screen frames the island alone, close beside its panel, so they leave for it.
/// </summary>
public sealed class ArenaCrowd : Component
{
    public Animator? Arena;
    public GameObject? Stands;

    /// <summary>The match's result panel: while it shows, the stands stay empty.</summary>
    public GameObject? Result;

    /// <summary>The framing of the base camera; without one the stands stay where the scene put them.</summary>
    public BaseView? View;

    /// <summary>The island's middle, which the stands face.</summary>
    public Vector3 Centre;

    /// <summary>Sea between the island's rim and the middle of a stand.</summary>
    public float Gap = 20f;

    protected override void LateUpdate()
    {
        if (!Stands) return;
        var open = Arena && Arena!.GetBool("IsOpen") && GameManager.isAttacking && !(Result && Result!.activeInHierarchy);
        if (Stands!.activeSelf != open) Stands.SetActive(open);
        if (open && View) Place(View!.Radius * BaseView.RimShare + Gap);
    }

    private void Place(float distance)
    {
        foreach (var stand in Stands!.transform.Children)
        {
            var at = stand.position;
            var away = new Vector3(at.X - Centre.X, 0f, at.Z - Centre.Z);
            if (away.LengthSquared() < 1e-4f) continue;
            var spot = Centre + Vector3.Normalize(away) * distance;
            stand.position = new Vector3(spot.X, at.Y, spot.Z);
        }
    }
}
