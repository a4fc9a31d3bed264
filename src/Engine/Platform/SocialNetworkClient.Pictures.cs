/*
 * Answers picture requests by drawing them rather than fetching them: a request is checked on the
 * main loop, then a hash of the user id picks the colour and the pixels go back in the callback.
 * Nothing is stored between calls, so a picture depends on the id and size alone.
 */
using System.Security.Cryptography;
using System.Text;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

public static partial class SocialNetworkClient
{
    public const string Me = "me";

    /// <summary>
    /// A profile picture: a disc in a colour of the user's own on a lighter ground, the same
    /// for the same user every time. "me" is the logged-in user.
    /// </summary>
    public static void RequestPicture(string userId, int width, int height, Action<SocialRequestResult> callback) => MainLoop.Post(() =>
    {
        if (userId == Me)
        {
            if (AccessToken == null)
            {
                callback(new SocialRequestResult(false, "Not logged in"));
                return;
            }
            // Picture hashes the id text, so "me" must become the real id first to get the same
            // colours as a request by that id.
            userId = AccessToken.UserId;
        }
        if (width <= 0 || height <= 0 || width > 1024 || height > 1024)
        {
            callback(new SocialRequestResult(false, $"Bad picture size {width}x{height}"));
            return;
        }
        callback(new SocialRequestResult(false, "", userId, width, height, Picture(userId, width, height)));
    });

    internal static byte[] Picture(string userId, int width, int height)
    {
        // The first three hash bytes become the disc's red, green and blue.
        var h = SHA256.HashData(Encoding.UTF8.GetBytes(userId));
        var (r, g, b) = (h[0], h[1], h[2]);
        var pixels = new byte[width * height * 4];
        float cx = width / 2f, cy = height / 2f, radius = Math.Min(width, height) * 0.38f;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // Adding 0.5 measures from the pixel's centre, which keeps the disc symmetrical.
                var inside = (x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy) <= radius * radius;
                // The ground is one part colour to three parts white: a channel of 0 gives 191,
                // and 255 stays 255.
                pixels[i] = inside ? r : (byte)((r + 255 * 3) / 4);
                pixels[i + 1] = inside ? g : (byte)((g + 255 * 3) / 4);
                pixels[i + 2] = inside ? b : (byte)((b + 255 * 3) / 4);
                pixels[i + 3] = 255;
            }
        return pixels;
    }
}
