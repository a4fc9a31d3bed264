using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

public class SystemInfoTests
{
    [Fact]
    public void The_device_id_is_made_once_and_found_again_on_the_next_start()
    {
        Fresh.World();
        using var folder = new PlatformTestFolder();
        var first = SystemInfo.deviceUniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, File.ReadAllText(Path.Combine(folder.Path, SystemInfo.DeviceIdFileName)));

        SystemInfo.ForgetCached();
        Assert.Equal(first, SystemInfo.deviceUniqueIdentifier);
    }

    [Fact]
    public void A_damaged_id_file_is_replaced_with_a_new_id()
    {
        Fresh.World();
        using var folder = new PlatformTestFolder();
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, SystemInfo.DeviceIdFileName), "../../not an id");
        var id = SystemInfo.deviceUniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", id);
        SystemInfo.ForgetCached();
        Assert.Equal(id, SystemInfo.deviceUniqueIdentifier);
    }

    [Fact]
    public void Stand_in_identities_follow_the_device_and_their_tokens_read_back()
    {
        Fresh.World();
        string user, player;
        using (new PlatformTestFolder())
        {
            user = StandInIdentity.SocialUserId;
            player = StandInIdentity.GameServicesPlayerId;
            Assert.Matches("^[1-9][0-9]{14}$", user);
            Assert.Matches("^g[0-9]{20}$", player);
            Assert.True(StandInIdentity.TryParseSocialToken(StandInIdentity.SocialToken(user), out var back));
            Assert.Equal(user, back);
            Assert.True(StandInIdentity.TryParseServerAuthCode(StandInIdentity.ServerAuthCode(player), out var p));
            Assert.Equal(player, p);
        }
        using (new PlatformTestFolder())
            Assert.NotEqual(user, StandInIdentity.SocialUserId);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("sn:")]
    [InlineData("gs:123")]
    [InlineData("sn:12 OR 1=1")]
    public void Foreign_or_malformed_social_tokens_do_not_read_back(string? token) =>
        Assert.False(StandInIdentity.TryParseSocialToken(token, out _));

    [Fact]
    public void The_model_names_the_desktop_and_vibrate_only_counts()
    {
        Assert.StartsWith("Desktop ", SystemInfo.deviceModel);
        Handheld.ResetVibrationCount();
        Handheld.Vibrate();
        Assert.Equal(1, Handheld.VibrationCount);
    }
}
