namespace CoreIsles.Game.Session;

/// <summary>Why a display name was refused: the toast to show (notification kind, title, sentence).</summary>
public sealed record DisplayNameVerdict(int Kind, string Title, string Message);
