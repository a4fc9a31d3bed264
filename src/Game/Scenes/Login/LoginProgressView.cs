using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>
/// Moves the login bar on by the login's stages and shows its percentage. It only ever raises
/// the fill, so what the session hub sets stays; a full slider means a full bar.
/// </summary>
public sealed class LoginProgressView : Component
{
    public LoginManager? login;
    public Slider? bar;
    public Text? percentage;
    public float speed = 0.8f;

    protected override void Update()
    {
        if (login == null || bar == null || !bar.gameObject.activeInHierarchy || bar.transform.childCount == 0) return;
        var fill = bar.transform.GetChild(0).gameObject.GetComponent<Image>();
        if (fill == null) return;
        var target = bar.value >= 1f ? 1f : login.isFound ? 0.45f : login.LoggedinResult != null ? 0.3f : 0.15f;
        if (fill.fillAmount < target) fill.fillAmount = MathF.Min(target, fill.fillAmount + speed * Time.deltaTime);
        if (percentage != null) percentage.text = (int)MathF.Round(fill.fillAmount * 100f) + "%";
    }
}
