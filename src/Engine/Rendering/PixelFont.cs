/*
 * Parses a hex table into pixel rows per character once, at type initialisation, and serves them
 * from a dictionary. Glyph upper-cases its argument and falls back to the space entry, which must
 * therefore stay in the table. It returns the cached array itself, so a caller that writes to it
 * changes the font.
 */
namespace CoreIsles.Engine.Rendering;

/// <summary>A 5 × 7 pixel font for painting labels into generated sprites (capitals, digits, a few signs).</summary>
internal static class PixelFont
{
    public const int Width = 5;
    public const int Height = 7;

    private static readonly Dictionary<char, byte[]> glyphs = Build();

    /// <summary>Rows from the top; bit 4 is the leftmost pixel. Unknown characters are blank.</summary>
    public static byte[] Glyph(char c) =>
        glyphs.TryGetValue(char.ToUpperInvariant(c), out var g) ? g : glyphs[' '];

    private static Dictionary<char, byte[]> Build()
    {
        // Keys must be upper case to be found, and '|' cannot be one because it separates entries.
        const string table =
            "0:0E11131519110E|1:040C040404040E|2:0E11010204081F|3:1F02040201110E|4:02060A121F0202|" +
            "5:1F101E0101110E|6:0608101E11110E|7:1F010204080808|8:0E11110E11110E|9:0E11110F01020C|" +
            "A:0E11111F111111|B:1E11111E11111E|C:0E11101010110E|D:1C12111111121C|E:1F10101E10101F|" +
            "F:1F10101E101010|G:0E11101711110F|H:1111111F111111|I:0E04040404040E|J:0702020202120C|" +
            "K:11121418141211|L:1010101010101F|M:111B1515111111|N:11111915131111|O:0E11111111110E|" +
            "P:1E11111E101010|Q:0E11111115120D|R:1E11111E141211|S:0F10100E01011E|T:1F040404040404|" +
            "U:1111111111110E|V:11111111110A04|W:1111111515150A|X:11110A040A1111|Y:1111110A040404|" +
            "Z:1F01020408101F|+:0004041F040400|-:0000001F000000|#:0A0A1F0A1F0A0A|::000C0C000C0C00|" +
            ".:00000000000C0C|!:04040404040004|?:0E110102040004|/:01010204081010|%:18190204081303|" +
            " :00000000000000";
        var map = new Dictionary<char, byte[]>();
        foreach (var entry in table.Split('|'))
        {
            // Cutting at a fixed position, not at the colon, lets the entry for ':' parse too.
            var hex = entry[2..];
            var rows = new byte[Height];
            // Row r takes digits 2r and 2r + 1, so 7 rows need 14; a shorter entry throws.
            for (var r = 0; r < Height; r++) rows[r] = Convert.ToByte(hex.Substring(r * 2, 2), 16);
            map[entry[0]] = rows;
        }
        return map;
    }
}
