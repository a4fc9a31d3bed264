using CoreIsles.Engine.Core;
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
        // The file holds the bare id with nothing around it, not even a line break, so the whole
        // text can be compared.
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
        // The text fails the 32 hex digit pattern, so the read below has to make a new id and also
        // store it, or the second read would differ.
        File.WriteAllText(Path.Combine(folder.Path, SystemInfo.DeviceIdFileName), "../../not an id");
        var id = SystemInfo.deviceUniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", id);
        SystemInfo.ForgetCached();
        Assert.Equal(id, SystemInfo.deviceUniqueIdentifier);
    }

    [Fact]
    public void Stand_in_identities_follow_the_device_and_are_kept_with_their_secrets()
    {
        Fresh.World();
        string user, player, secret;
        using (var folder = new PlatformTestFolder())
        {
            // The accounts are static, so those cached by an earlier test have to go before this
            // folder can supply its own.
            StandInAccounts.ForgetCached();
            user = StandInAccounts.SocialNetwork.Id;
            player = StandInAccounts.GameServices.Id;
            secret = StandInAccounts.SocialNetwork.Secret;
            Assert.Matches("^[1-9][0-9]{14}$", user);
            Assert.Matches("^g[0-9]{20}$", player);
            Assert.Matches("^[0-9A-F]{64}$", secret);
            Assert.NotEqual(secret, StandInAccounts.GameServices.Secret);
            Assert.DoesNotContain(secret, StandInAccounts.SocialNetwork.ToString());

            // Only one account gets the flag; the check on GameServices below then proves that it
            // is stored per account.
            StandInAccounts.SocialNetwork.StaysSignedIn = true;
            StandInAccounts.Save();
            StandInAccounts.ForgetCached();
            Assert.Equal((user, secret, true), (StandInAccounts.SocialNetwork.Id, StandInAccounts.SocialNetwork.Secret,
                StandInAccounts.SocialNetwork.StaysSignedIn));
            Assert.False(StandInAccounts.GameServices.StaysSignedIn);

            // A damaged entry is a new identity; the other one stays.
            var path = Path.Combine(folder.Path, StandInAccounts.FileName);
            File.WriteAllText(path, File.ReadAllText(path).Replace(secret, "not hex"));
            StandInAccounts.ForgetCached();
            Assert.NotEqual(secret, StandInAccounts.SocialNetwork.Secret);
            Assert.Equal(player, StandInAccounts.GameServices.Id);
        }
        // With another folder and an emptied cache nothing of the first identity can be read back,
        // so the id must differ.
        using (new PlatformTestFolder())
        {
            StandInAccounts.ForgetCached();
            Assert.NotEqual(user, StandInAccounts.SocialNetwork.Id);
        }
    }

    /// <summary>
    /// Four characters stay visible, counted after a prefix that ends in a colon; the five
    /// characters of "short" are too few and are hidden whole.
    /// </summary>
    [Theory]
    [InlineData(null, "(none)")]
    [InlineData("short", "(hidden)")]
    [InlineData("0123456789abcdef0123", "0123…")]
    [InlineData("push-token:0123456789abcdef0123456789abcdef", "push-token:0123…")]
    public void Secrets_show_in_a_log_line_only_by_their_start(string? secret, string shown) =>
        Assert.Equal(shown, SecretText.Mask(secret));

    [Fact]
    public void The_model_names_the_desktop_and_vibrate_only_counts()
    {
        Assert.StartsWith("Desktop ", SystemInfo.deviceModel);
        // The count is static, so it starts from zero here whatever ran before.
        Handheld.ResetVibrationCount();
        Handheld.Vibrate();
        Assert.Equal(1, Handheld.VibrationCount);
    }
}
