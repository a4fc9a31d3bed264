using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The floating hit-point bar's slider: a fill sprite over a red back, both growing from the
/// bar's left end and facing the camera; <see cref="Value"/> (0..1) is the share filled.
/// </summary>
public sealed class HealthBarFill : Component
{
    private float valueField = 1f;

    public Transform? Fill;

    public float Value
    {
        get => valueField;
        set
        {
            valueField = Mathf.Clamp01(value);
            if (Fill != null) Fill.localScale = new Vector3(valueField, 1f, 1f);
        }
    }

    public static readonly Color Back = Color.Hex("#E0504A");
    public static readonly Color Good = Color.Hex("#4CC26B");
    public static readonly Color Low = Color.Hex("#F5B423");

    private static Sprite? backSprite, goodSprite, lowSprite;

    /// <summary>[0] the fill at or above a quarter, [1] below.</summary>
    public static Sprite[] FillSprites() => new[] { goodSprite ??= Strip("HealthFill", Good), lowSprite ??= Strip("HealthFillLow", Low) };

    /// <summary>
    /// Makes a hidden bar <paramref name="width"/> units wide at <paramref name="height"/> above
    /// <paramref name="owner"/> and wires it into the owner's hit points.
    /// </summary>
    public static GameObject Build(Health owner, float height, float width)
    {
        var bar = new GameObject("HealthBar", null, owner.transform);
        bar.transform.localPosition = new Vector3(-width * 0.5f, height, 0f);
        bar.transform.localScale = new Vector3(width, width, 1f);
        var back = bar.AddComponent<SpriteRenderer>();
        back.sprite = backSprite ??= Strip("HealthBack", Back);
        back.billboard = true;
        var fillObj = new GameObject("Fill", null, bar.transform);
        var fill = fillObj.AddComponent<SpriteRenderer>();
        fill.billboard = true;
        fill.sortingOrder = 1;
        var slider = bar.AddComponent<HealthBarFill>();
        slider.Fill = fillObj.transform;
        owner.HealthBarSprites = FillSprites();
        fill.sprite = owner.HealthBarSprites[0];
        owner.healthBar = slider;
        owner.healthBarImg = fill;
        owner.HealthBar = bar;
        bar.SetActive(false);
        return bar;
    }

    private static Sprite Strip(string name, Color c)
    {
        var s = Sprite.FromPixels(name, 100, 12, (_, _) => c);
        s.pivot = new Vector2(0f, 0.5f);
        return s;
    }
}
