using CoreIsles.Game.Base;

namespace CoreIsles.Game.Session;

/// <summary>The scene's components that the accounts answer into, each none while absent or destroyed.</summary>
internal static class Live
{
    public static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public static BaseManager? Home => BaseManager.Instance is { } home && home ? home : null;

    public static LoginManager? Login => LoginManager.Instance is { } login && login ? login : null;
}
