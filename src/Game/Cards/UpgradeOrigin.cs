namespace CoreIsles.Game.Cards;

/// <summary>Where an upgrade was asked from, so that leaving its result goes back there.</summary>
public enum UpgradeOrigin
{
    /// <summary>The home base screen (the core button) or any screen without a page to re-open.</summary>
    Home,

    /// <summary>The layout editor.</summary>
    Editor,

    /// <summary>The buildings page (screen 0).</summary>
    BuildingsPage,

    /// <summary>The army page (screen 1).</summary>
    ArmyPage,
}
