/*
 * Holds the colours and font sizes shared by the UiKit builders and by components that recolour
 * widgets at run time, such as TabGroup and PriceTag. ForNotification picks a toast's card colour,
 * and a kind other than 2 or 3 falls back to the normal one. State shows by switching between
 * entries that go in pairs: DarkText on Amber, Text on Slate.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>The one colour set of every screen.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex("#1B2238");
    public static readonly Color Panel = Color.Hex("#27304D");
    public static readonly Color TitleStrip = Color.Hex("#1F2740");
    public static readonly Color Amber = Color.Hex("#F5B423");
    public static readonly Color Slate = Color.Hex("#4A5578");
    public static readonly Color DarkText = Color.Hex("#1B2238");
    public static readonly Color Text = Color.white;
    public static readonly Color Coins = Color.Hex("#F5C542");
    public static readonly Color DataBlocks = Color.Hex("#3FD3E0");
    public static readonly Color Gems = Color.Hex("#D94AD9");
    public static readonly Color Good = Color.Hex("#4CC26B");
    public static readonly Color Bad = Color.Hex("#E0504A");
    public static readonly Color Neutral = Color.Hex("#9AA3B8");
    /// <summary>
    /// Alpha 0.6 lets 40% of the screen behind a dimmed panel show through.
    /// </summary>
    public static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.6f);
    public static readonly Color ToastNormal = Color.Hex("#2F6FD6");
    public static readonly Color ToastWarning = Color.Hex("#E09A1A");
    public static readonly Color ToastError = Color.Hex("#C8413B");

    /// <summary>Toast colour by notification kind (1 normal, 2 warning, 3 error).</summary>
    public static Color ForNotification(int kind) => kind switch
    {
        2 => ToastWarning,
        3 => ToastError,
        _ => ToastNormal,
    };

    /// <summary>Font sizes: small, body, titles, big numbers.</summary>
    public const int Small = 18;
    /// <summary>
    /// Also the upper end of a toast title's best-fit range, so it must stay at or above Small.
    /// </summary>
    public const int Body = 24;
    public const int Title = 32;
    public const int Big = 48;
}
