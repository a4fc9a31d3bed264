/*
 * Shows, tints and hides one building's marker, in a colour that tells a base view, an edit and an
 * attack apart. Edit selection also enables the Drag component; Cancel undoes both, while an
 * attack mark clears itself after two seconds.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Base;

/// <summary>The selection marker of a building: on a base view, in the editor and in a match.</summary>
public sealed partial class Building
{
    public void Select() => ShowMarker(BaseSelectColor);

    public void EditSelect()
    {
        var wall = isWall ? GetComponent<Wall>() : null;
        if (wall)
        {
            // A wall segment is marked by its own canvas and its Wall component, so SelectMarker
            // stays untouched.
            if (WallSelectCanvas) WallSelectCanvas!.SetActive(true);
            wall!.EditSelect();
        }
        else ShowMarker(EditSelectColor);
        DragSwitch.Set(gameObject, true);
    }

    public void AttackSelect()
    {
        ShowMarker(AttackSelectColor);
        Invoke(nameof(AttackCancel), 2f);
    }

    public void AttackCancel()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
    }

    public void Cancel()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
        DragSwitch.Set(gameObject, false);
        if (!isWall) return;
        if (WallSelectCanvas) WallSelectCanvas!.SetActive(false);
        GetComponent<Wall>()?.RemoveArrows();
    }

    private void ShowMarker(Color color)
    {
        if (!SelectMarker) return;
        SelectMarker!.SetActive(true);
        Tint(SelectMarker, color);
    }

    /// <summary>
    /// Keeps each renderer's own alpha: a footprint at 0.8 stays at 0.8 when tinted white. Inactive
    /// children count too, since Drag tints before showing.
    /// </summary>
    internal static void Tint(GameObject marker, Color color)
    {
        foreach (var r in marker.GetComponentsInChildren<MeshRenderer>(true)) r.color = color.WithAlpha(r.color.a);
        foreach (var s in marker.GetComponentsInChildren<SpriteRenderer>(true)) s.color = color.WithAlpha(s.color.a);
    }
}
