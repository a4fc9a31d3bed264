namespace CoreIsles.Game.Economy;

/// <summary>Who opens the item reward panel: the daily reward, the login calendar or the daily deal.</summary>
public enum ItemPanelVariant { Daily, Login, Deal }
