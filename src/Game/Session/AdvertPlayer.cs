using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// The video advert's stand-in on screen: a full-screen placeholder with its countdown and, for
/// a skippable placement, a skip button. The service reports finished, skipped or failed.
/// </summary>
public sealed class AdvertPlayer : Component
{
    public GameObject? Screen;
    public Text? CountdownText;
    public Text? PlacementText;
    public GameObject? SkipButton;

    public void Skip() => VideoAdvertService.Skip();

    protected override void Update()
    {
        var advert = VideoAdvertService.Current;
        if (Screen && Screen!.activeSelf != (advert != null)) Screen.SetActive(advert != null);
        if (advert == null) return;
        if (CountdownText) CountdownText!.text = MathF.Ceiling(advert.secondsLeft).ToString(CultureInfo.InvariantCulture) + "s";
        if (PlacementText) PlacementText!.text = "ADVERT";
        if (SkipButton && SkipButton!.activeSelf != advert.skippable) SkipButton.SetActive(advert.skippable);
    }
}
