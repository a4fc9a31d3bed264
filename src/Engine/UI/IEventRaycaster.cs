using System.Numerics;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Finds non-UI objects under a screen point (a physics raycaster for 3-D colliders). Its
/// hits rank below every UI hit and are ordered by <see cref="RaycastResult.distance"/>.
/// </summary>
public interface IEventRaycaster
{
    void Raycast(Vector2 screenPosition, List<RaycastResult> results);
}
