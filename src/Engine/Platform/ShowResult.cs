namespace CoreIsles.Engine.Platform;

/// <summary>How a video advert ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }
