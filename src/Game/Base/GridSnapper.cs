using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>Puts its object on the nearest grid point, at the grid's level.</summary>
public sealed class GridSnapper : Component
{
    protected override void Start() => GetGridPosition();

    public void GetGridPosition()
    {
        var grid = Grid.Instance;
        if (!grid) return;
        var p = transform.position;
        transform.position = grid!.GetNearestPointOnGrid(new Vector3(p.X, 0f, p.Z));
    }
}
