namespace CoreIsles.Engine.Platform;

/// <summary>How a game-services sign-in ended.</summary>
public enum SignInStatus { Success, Canceled, Failed, NotAuthenticated, ConfigError }
