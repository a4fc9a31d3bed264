using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>Which ways into the account a record shows, and the sign-in agent each one serves.</summary>
public static class SignInLinks
{
    public static readonly int[] Agents = { SignInAgents.DeviceId, SignInAgents.GameServices, SignInAgents.SocialNetwork };

    /// <summary>The toast title of an agent's account kind.</summary>
    public static string Title(int agent) => agent switch
    {
        SignInAgents.DeviceId => "DEVICE",
        SignInAgents.GameServices => "GAME SERVICES",
        _ => "SOCIAL NETWORK",
    };

    /// <summary>Whether the record has the link that the agent signs in with (a social-network link needs its id).</summary>
    public static bool Has(AccountRecord? account, int agent) => account != null && agent switch
    {
        SignInAgents.DeviceId => !string.IsNullOrEmpty(account.DeviceId),
        SignInAgents.GameServices => !string.IsNullOrEmpty(account.GameServicesId),
        SignInAgents.SocialNetwork => !string.IsNullOrEmpty(account.SocialNetworkId),
        _ => false,
    };

    public static int Count(AccountRecord? account) => Agents.Count(a => Has(account, a));

    /// <summary>Whether unlinking the agent's kind would leave the account with no way in.</summary>
    public static bool IsLast(AccountRecord? account, int agent) => Has(account, agent) && Count(account) == 1;

    /// <summary>The stored agent while it still works; otherwise the first linked one (device, game services, social network).</summary>
    public static int Working(int stored, AccountRecord? account)
    {
        if (Has(account, stored)) return stored;
        foreach (var agent in Agents)
            if (Has(account, agent)) return agent;
        return stored;
    }
}
