using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>The boot splash: the logo after 3 s, the text 4 s later, then the next scene 4 s after that.</summary>
public sealed class Loading : Component
{
    public GameObject? Logo;
    public GameObject? Loadtext;
    public string scenename = "";

    protected override void Start()
    {
        RenderSettings.fogDensity = 0.004f;
        Invoke(nameof(LoadLogo), 3f);
    }

    public void LoadLogo()
    {
        if (Logo) Logo!.SetActive(true);
        Invoke(nameof(LoadText), 4f);
    }

    public void LoadText()
    {
        if (Loadtext) Loadtext!.SetActive(true);
        Invoke(nameof(LoadLevel), 4f);
    }

    public void LoadLevel() => SceneManager.LoadScene(scenename);

    /// <summary>The short road: the next scene after 3 s.</summary>
    public void Boot() => Invoke(nameof(LoadScene), 3f);

    public void LoadScene()
    {
        Invoke(nameof(SceneFade), 0.5f);
        SceneManager.LoadScene(scenename);
    }

    public void SceneFade()
    {
    }
}
