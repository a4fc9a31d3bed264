namespace CoreIsles.Engine.Core;

/// <summary>Shows or hides an object that may be missing or destroyed (a scene reference left unset).</summary>
public static class Visibility
{
    public static void Show(GameObject? go, bool on)
    {
        if (go) go!.SetActive(on);
    }
}
