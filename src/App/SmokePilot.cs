using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.App;

/// <summary>
/// Plays the first start during a smoke run, as a new player would: creates the account when
/// the game offers it and picks a display name, so the run reaches the home screen.
/// </summary>
public sealed class SmokePilot : Component
{
    private bool created;
    private bool named;

    public static void Install()
    {
        var go = new GameObject("SmokePilot");
        go.AddComponent<SmokePilot>();
        DontDestroyOnLoad(go);
    }

    protected override void Update()
    {
        if (!created && Press("CreateAccountButton")) created = true;
        var prompt = DisplayNamePrompt.Instance;
        if (named || prompt == null || prompt.SetUserNameInput == null || !prompt.SetUserNameInput.gameObject.activeInHierarchy) return;
        named = true;
        prompt.SetUserNameInput.text = $"Pilot{CoreIsles.Engine.Core.Random.Range(1000, 10000)}";
        prompt.SetDisplayName();
    }

    private static bool Press(string name)
    {
        var go = GameObject.Find(name);
        var button = go ? go!.GetComponent<Button>() : null;
        if (button == null) return false;
        Log.Info($"SMOKE: pressing {name}");
        button.onClick.Invoke();
        return true;
    }
}
