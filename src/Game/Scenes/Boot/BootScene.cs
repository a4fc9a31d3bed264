/*
 * Builds the splash screen as objects and leaves the running of it to components. Build lays out
 * the backdrop, the title and the loading line, hides the last two, and hands them to a Loading
 * component together with the name of the next scene. Backdrop, TitleBlock and Dots are also
 * called by the login screen, so a change to their layout or defaults shows there too.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Boot;

/// <summary>The boot splash: the starry navy screen, then the title, then the loading line, then the login scene.</summary>
public static class BootScene
{
    public const string NextScene = SceneCatalog.LoginName;

    public static void Build()
    {
        var canvas = UiKit.Canvas("BootCanvas", null, 0);
        Backdrop(canvas.transform);

        var logo = TitleBlock("Logo", canvas.transform, new Vector2(0f, 40f), 1f);
        logo.AddComponent<FadeIn>().seconds = 0.8f;
        // Hidden only after FadeIn is attached. FadeIn resets its alpha whenever the object is
        // enabled, so the fade plays when the logo is activated, not while the scene is being
        // built. The loading line below follows the same pattern.
        logo.SetActive(false);

        var loadtext = UiKit.Rect("Loadtext", canvas.transform, UiKit.Bottom, new Vector2(0f, 70f), new Vector2(420f, 40f));
        UiKit.Label("Label", loadtext.transform, "LOADING", Palette.Body, Palette.Neutral, UiKit.Center, new Vector2(-18f, 0f),
            new Vector2(200f, 40f), bold: true);
        Dots(loadtext.transform, new Vector2(72f, 0f), Palette.DataBlocks);
        loadtext.AddComponent<FadeIn>();
        loadtext.SetActive(false);

        // Sits outside the canvas and stays active, so Loading does not depend on either of the
        // hidden objects it refers to.
        var splash = new GameObject("Splash");
        var loading = splash.AddComponent<Loading>();
        loading.Logo = logo;
        loading.Loadtext = loadtext;
        loading.scenename = NextScene;
    }

    /// <summary>The full-screen starry navy backdrop behind the title screens.</summary>
    public static GameObject Backdrop(Transform parent)
    {
        var go = UiKit.Fill("Backdrop", parent);
        // Not a raycast target, so this full-screen image does not catch touches.
        var image = UiKit.Image(go, Color.white, raycastTarget: false);
        image.sprite = LogoArt.Backdrop;
        return go;
    }

    /// <summary>The emblem with the game's name and its line under it, centred at <paramref name="position"/>.</summary>
    public static GameObject TitleBlock(string name, Transform parent, Vector2 position, float scale)
    {
        // Block, emblem and title sizes are multiplied by the scale, so the login screen can reuse
        // the block at 0.62.
        var block = UiKit.Rect(name, parent, UiKit.Center, position, new Vector2(720f, 460f) * scale);
        var emblem = UiKit.Rect("Emblem", block.transform, UiKit.Top, Vector2.Zero, new Vector2(360f, 300f) * scale);
        var art = UiKit.Image(emblem, Color.white, raycastTarget: false);
        art.sprite = LogoArt.Emblem;
        art.preserveAspect = true;
        var size = (int)MathF.Round(76f * scale);
        // Puts the title six units below the emblem, whose height is 300 times the scale: at 0.62
        // this is -186 - 6 = -192. The shadow and the tagline are placed from the same value and
        // move with it.
        var titleY = -300f * scale - 6f;
        UiKit.Label("TitleShadow", block.transform, "CORE ISLES", size, new Color(0f, 0f, 0f, 0.45f), UiKit.Top,
            new Vector2(3f, titleY - 4f), new Vector2(720f, 96f) * scale, bold: true);
        UiKit.Label("Title", block.transform, "CORE ISLES", size, Color.white, UiKit.Top,
            new Vector2(0f, titleY), new Vector2(720f, 96f) * scale, bold: true);
        // The tagline's font never scales below 0.8, which keeps it readable in a small block: at
        // scale 0.62 it uses 0.8 while the title uses 0.62.
        UiKit.Label("Tagline", block.transform, "BUILD  ·  DEFEND  ·  CONQUER", (int)MathF.Round(Palette.Small * Math.Max(scale, 0.8f)),
            Palette.DataBlocks, UiKit.Top, new Vector2(0f, titleY - 90f * scale), new Vector2(720f, 30f), bold: true);
        return block;
    }

    /// <summary>Three pulsing dots, the "working" sign.</summary>
    public static PulsingDots Dots(Transform parent, Vector2 position, Color color, float dot = 10f)
    {
        // The row is five dots wide: three dots and two gaps of one dot each. With the default 10
        // they start at 0, 20 and 40 in a row of 50.
        var row = UiKit.Rect("Dots", parent, UiKit.Center, position, new Vector2(dot * 5f, dot));
        var dots = row.AddComponent<PulsingDots>();
        dots.color = color;
        for (var i = 0; i < 3; i++)
        {
            var d = UiKit.Block("Dot" + i, row.transform, UiKit.Left, new Vector2(i * dot * 2f, 0f), new Vector2(dot, dot), color, dot / 2f);
            // The order of adding is the order of lighting up, since PulsingDots delays each dot
            // by its list index.
            dots.dots.Add(d);
        }
        return dots;
    }
}
