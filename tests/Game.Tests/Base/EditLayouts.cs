/*
 * Builds layout texts of a chosen size for the editor tests, laying each kind of object out in
 * rows and handing the lists to BaseLayout to be written.
 */
using System.Globalization;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Base;

/// <summary>Layouts of the starter account's own objects (defences 2 and 3, trap 8 in turn), each on a point of its own.</summary>
internal static class EditLayouts
{
    public static string Make(int buildings, int walls = 0, int grass = 0, int brick = 0, params (int Id, float X, float Z)[] extra)
    {
        int[] owned = { 2, 3, 8 };
        // Six buildings fill a row before z moves up by 30, so number 7 (i = 6) is a defence 2 at
        // (30, 330).
        var b = Enumerable.Range(0, buildings).Select(i => new BaseLayoutEntry(owned[i % 3], 30 + i % 6 * 30, 300 + i / 6 * 30))
            .Concat(extra.Select(e => new BaseLayoutEntry(e.Id, e.X, e.Z)));
        // A row holds 38 walls, so 190 of them fill z 10 to 50 and leave z 60 to the grass.
        var w = Enumerable.Range(0, walls).Select(i => BaseLayoutEntry.At(10 + i % 38 * 10, 10 + i / 38 * 10));
        var g = Enumerable.Range(0, grass).Select(i => BaseLayoutEntry.At(20 + i * 10, 60));
        var r = Enumerable.Range(0, brick).Select(i => BaseLayoutEntry.At(20 + i * 10, 80));
        return BaseLayout.FromLists(0, 195, 195, b, w, g, r).Write();
    }

    public static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
