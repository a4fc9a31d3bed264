using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Shows a note while a list shows no entry, so an empty list does not read as a blank space.</summary>
public sealed class ShowWhileEmpty : Component
{
    public Transform? List;
    public GameObject? Note;

    protected override void LateUpdate()
    {
        if (List == null || !Note) return;
        var empty = !List.Children.Any(child => child.gameObject.activeSelf);
        if (Note!.activeSelf != empty) Note.SetActive(empty);
    }
}
