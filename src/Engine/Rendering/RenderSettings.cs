using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>The scene's lighting, fog and sky.</summary>
public static class RenderSettings
{
    private static float fogDensityValue = 0.01f;

    /// <summary>Grows on every change of light or fog, so baked shapes know to bake again.</summary>
    public static int version { get; private set; }

    private static bool fogValue;

    public static bool fog
    {
        get => fogValue;
        set { fogValue = value; version++; }
    }

    private static Color fogColorValue = Color.Hex("#8FA3BF");

    public static Color fogColor
    {
        get => fogColorValue;
        set { fogColorValue = value; version++; }
    }

    /// <summary>Squared-exponential fog: the share of fog at view depth d is 1 − e^−(density·d)².</summary>
    public static float fogDensity
    {
        get => fogDensityValue;
        set { fogDensityValue = value; version++; }
    }

    private static Color ambientLightValue = new(0.48f, 0.5f, 0.56f);

    /// <summary>The light every face gets, whatever its direction.</summary>
    public static Color ambientLight
    {
        get => ambientLightValue;
        set { ambientLightValue = value; version++; }
    }

    private static Color sunColorValue = new(0.62f, 0.6f, 0.55f);

    /// <summary>The sun's colour and strength on faces turned fully towards it.</summary>
    public static Color sunColor
    {
        get => sunColorValue;
        set { sunColorValue = value; version++; }
    }

    private static Vector3 sunDirectionValue = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));

    /// <summary>The direction the sunlight travels (down and across).</summary>
    public static Vector3 sunDirection
    {
        get => sunDirectionValue;
        set { sunDirectionValue = value; version++; }
    }

    /// <summary>The sky behind the world: its colour at the top, and <see cref="Material.HorizonColor"/>
    /// at the bottom when set; none leaves each camera's background colour.</summary>
    public static Material? skybox { get; set; }

    public static Material? skyboxMaterial { get => skybox; set => skybox = value; }

    /// <summary>Back to the defaults (tests, scene loads).</summary>
    public static void Reset()
    {
        fog = false;
        fogColor = Color.Hex("#8FA3BF");
        fogDensity = 0.01f;
        ambientLight = new Color(0.48f, 0.5f, 0.56f);
        sunColor = new Color(0.62f, 0.6f, 0.55f);
        sunDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
        skybox = null;
    }

    /// <summary>The share of fog colour at a view depth, 0..1.</summary>
    public static float FogFactor(float depth)
    {
        if (!fog || fogDensity <= 0f || depth <= 0f) return 0f;
        var k = fogDensity * depth;
        return 1f - MathF.Exp(-k * k);
    }
}
