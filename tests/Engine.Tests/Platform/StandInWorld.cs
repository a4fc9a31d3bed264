using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

/// <summary>Fresh stand-in clients on a temporary data folder with a numbering issuer and, when asked, a dialog that records its prompts.</summary>
internal sealed class StandInWorld : IDisposable
{
    private readonly PlatformTestFolder folder = new();

    public StandInWorld(bool withDialog = false)
    {
        Fresh.World();
        NewStart();
        StandInServices.Issuer = Issuer;
        if (withDialog) StandInServices.SignInPresenter = Prompts.Add;
    }

    public FakeIssuer Issuer { get; } = new();

    public List<StandInSignInPrompt> Prompts { get; } = new();

    public string Folder => folder.Path;

    /// <summary>The clients as the next start of the app has them; the data folder stays.</summary>
    public static void NewStart()
    {
        SocialNetworkClient.Reset();
        GameServicesClient.Reset();
        PushClient.Reset();
        StandInAccounts.ForgetCached();
        SystemInfo.ForgetCached();
    }

    public void Dispose()
    {
        NewStart();
        StandInServices.Reset();
        folder.Dispose();
    }
}
