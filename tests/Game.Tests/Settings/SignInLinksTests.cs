/*
 * Tests the two rules of SignInLinks as plain functions over an account record, with no server or
 * scene. IsLast tells whether unlinking an agent would leave no link, and Working picks the agent
 * for the next start. Both take records built from short letter codes.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>Which unlink would leave no way in, and which sign-in agent the next start takes after one.</summary>
public sealed class SignInLinksTests
{
    /// <summary>
    /// The letters d, g and s set the matching id. The letter n gives a social name with an empty
    /// id, so "dn" has a name to show but only the device as a link.
    /// </summary>
    private static AccountRecord Record(string links) => new()
    {
        DeviceId = links.Contains('d') ? "device" : null,
        GameServicesId = links.Contains('g') ? "g1" : null,
        // A social-network link counts only with its id.
        SocialNetworkId = links.Contains('s') ? "s1" : links.Contains('n') ? "" : null,
        SocialNetworkName = links.Contains('n') ? "Named Only" : null,
    };

    /// <summary>
    /// An agent is last only if it is linked and nothing else is. So "dn" is true for the device,
    /// while "d" is false for the social network, which is not linked at all.
    /// </summary>
    [Theory]
    [InlineData("d", SignInAgents.DeviceId, true)]
    [InlineData("dn", SignInAgents.DeviceId, true)]
    [InlineData("ds", SignInAgents.DeviceId, false)]
    [InlineData("ds", SignInAgents.SocialNetwork, false)]
    [InlineData("s", SignInAgents.SocialNetwork, true)]
    [InlineData("g", SignInAgents.GameServices, true)]
    [InlineData("dgs", SignInAgents.GameServices, false)]
    [InlineData("d", SignInAgents.SocialNetwork, false)]
    public void TheLastWayInIsTheOnlyLinkLeft(string links, int agent, bool last) =>
        Assert.Equal(last, SignInLinks.IsLast(Record(links), agent));

    /// <summary>
    /// A stored agent that is still linked is kept. Otherwise the device comes before game services
    /// ("dg") and game services before the social network ("gs"). With no links the stored value
    /// stays, and an unknown agent such as 7 gives way to a linked one.
    /// </summary>
    [Theory]
    [InlineData("ds", SignInAgents.SocialNetwork, SignInAgents.SocialNetwork)]
    [InlineData("s", SignInAgents.DeviceId, SignInAgents.SocialNetwork)]
    [InlineData("gs", SignInAgents.DeviceId, SignInAgents.GameServices)]
    [InlineData("d", SignInAgents.GameServices, SignInAgents.DeviceId)]
    [InlineData("dg", SignInAgents.SocialNetwork, SignInAgents.DeviceId)]
    [InlineData("", SignInAgents.SocialNetwork, SignInAgents.SocialNetwork)]
    [InlineData("g", 7, SignInAgents.GameServices)]
    public void AnAgentThatNoLongerWorksGivesWayToOneThatDoes(string links, int stored, int working) =>
        Assert.Equal(working, SignInLinks.Working(stored, Record(links)));
}
