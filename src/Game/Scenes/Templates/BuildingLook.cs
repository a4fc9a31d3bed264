using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// Shows a building's level in its look once its item is read: the body grows taller, the band at
/// its base takes the level colour, and details switch on from their level.
/// </summary>
public sealed class BuildingLook : Component
{
    public Transform? Body;

    /// <summary>What sits on the body (head, crystal, roof); it rides up as the body grows.</summary>
    public Transform? Top;
    public float BodyBase;
    public float BodyHeight;
    public MeshRenderer? Band;
    public GameObject[] Details = Array.Empty<GameObject>();
    public int[] DetailLevels = Array.Empty<int>();
    public int shownLevel = -1;

    protected override void Start() => Apply(Level());

    protected override void Update()
    {
        var level = Level();
        if (level != shownLevel) Apply(level);
    }

    private int Level()
    {
        var b = GetComponent<Building>();
        return b ? Math.Max(1, b!.lvl) : 1;
    }

    public void Apply(int level)
    {
        shownLevel = level;
        var factor = LevelBand.Height(level);
        if (Body != null) Body.localScale = new Vector3(1f, factor, 1f);
        if (Top != null) Top.localPosition = Top.localPosition with { Y = BodyBase + BodyHeight * factor };
        if (Band) Band!.color = LevelBand.Of(level);
        for (var k = 0; k < Details.Length && k < DetailLevels.Length; k++)
            if (Details[k]) Details[k].SetActive(level >= DetailLevels[k]);
    }
}
