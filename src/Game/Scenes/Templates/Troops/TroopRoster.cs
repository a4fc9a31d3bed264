/*
 * Lists the ground and air troops as data, one row each, and finds a row by its id. A row picks a
 * TroopKind, which decides the attack, and adds the look and options of that one troop; figure and
 * weapon code read these while building the unit. Controllers and sounds are cached by kind and
 * not by id, so rows of the same kind share them and can differ only through what the row itself
 * holds.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The ground ("A") and air ("B") troops of the catalog with the look and kind of each; the kind
/// is the third tag of the troop's catalog entry. Air drops ("C": 4, 7, 14, 17, 18, 23, 25, 35)
/// have templates of their own and no row here.
/// </summary>
public static class TroopRoster
{
    /// <summary>
    /// Tags for the last two constructor arguments, whose order matters: the Gunner has Def, Bld
    /// and the Sniper Bld, Def. The Air tag is separate from the true or false that makes a troop
    /// fly: the Medic is a ground troop (false) and still lists Air.
    /// </summary>
    private const string Bld = "bld", Def = "def", Wll = "wll", Grd = "grd", Air = "air";

    /// <summary>
    /// Ids must be unique, and gaps are expected: 4, 7, 14, 17, 18, 23 and 25 are skipped. A
    /// property left out of the braces keeps TroopSpec's default. An option works only if the
    /// kind's set-up reads it: the Surfer passes TwoBarrels and OneByOne on to its gun, while Drone
    /// and Dual pass false whatever the row says. Gunner, Medic and Sniper are all of kind Shoot
    /// and so share one controller and one set of clips.
    /// </summary>
    public static readonly TroopSpec[] Rows =
    {
        new(1, "Scout", false, TroopKind.Fog, Def, Bld) { Accent = Color.Hex("#9AA3B8"), Scale = 0.9f, Speed = 3f },
        new(2, "Brawler", false, TroopKind.Fight, Wll, Bld) { Accent = Color.Hex("#E0504A") },
        new(3, "Wasp", true, TroopKind.Drone, Bld, Def) { Accent = Color.Hex("#F5C542"), Scale = 0.8f, Swarm = 2, Speed = 3f },
        new(5, "Gunner", false, TroopKind.Shoot, Def, Bld) { Accent = Color.Hex("#4A5578"), TwoBarrels = true },
        new(6, "Sapper", false, TroopKind.Flames, Wll, Bld) { Accent = Color.Hex("#D94AD9"), Scale = 0.9f },
        new(8, "Medic", false, TroopKind.Shoot, Grd, Air) { Accent = Color.Hex("#4CC26B"), Healer = true },
        new(9, "Hawk", true, TroopKind.God, Def, Bld) { Accent = Color.Hex("#3FD3E0") },
        new(10, "Tank", false, TroopKind.Sphero, Wll, Bld) { Accent = Color.Hex("#5B6B3A"), Scale = 1.3f, Speed = 1.8f },
        new(11, "Wall Breaker", false, TroopKind.ShockWave, Bld, Def) { Accent = Color.Hex("#8B5A2B"), Scale = 1.1f },
        new(12, "Bomber Jet", true, TroopKind.Boom, Bld, Def) { Accent = Color.Hex("#E0504A"), Scale = 1.2f },
        new(13, "Shielder", false, TroopKind.Shielder, Grd, Air) { Accent = Color.Hex("#3FD3E0") },
        new(15, "Spawner", false, TroopKind.Spawner, Bld, Def) { Accent = Color.Hex("#7A4FD9") },
        new(16, "Data Sucker", false, TroopKind.DataSucker, Bld, Def) { Accent = Color.Hex("#3FD3E0") },
        new(19, "Shadow", false, TroopKind.Shadow, Bld, Def) { Accent = Color.Hex("#1B2238"), Speed = 3f },
        new(20, "Sky Lancer", true, TroopKind.Surfer, Bld, Def) { Accent = Color.Hex("#F5B423"), TwoBarrels = true, OneByOne = true },
        new(21, "Goddess", false, TroopKind.Goddess, Def, Bld) { Accent = Color.Hex("#F5C542") },
        new(22, "Blade Runner", false, TroopKind.Blade, Wll, Bld) { Accent = Color.Hex("#E0504A"), Speed = 3.2f },
        new(24, "Grenadier", false, TroopKind.Jumper, Bld, Def) { Accent = Color.Hex("#5B6B3A"), OneByOne = true },
        new(26, "Heavy", false, TroopKind.Dual, Wll, Bld) { Accent = Color.Hex("#4A5578"), Scale = 1.2f, Speed = 2f },
        new(27, "Dragonfly", true, TroopKind.Oscillator, Bld, Def) { Accent = Color.Hex("#4CC26B") },
        new(28, "Sniper", false, TroopKind.Shoot, Bld, Def) { Accent = Color.Hex("#1B2238") },
        new(29, "Juggernaut", false, TroopKind.FlameThrower, Def, Bld) { Accent = Color.Hex("#8B5A2B"), Scale = 1.4f, Speed = 1.8f, AreaDamage = true, Shielded = true },
        new(30, "Exploder", false, TroopKind.Explode, Wll, Bld) { Accent = Color.Hex("#F5B423") },
        new(31, "Stormcaller", true, TroopKind.Lightning, Bld, Def) { Accent = Color.Hex("#7A4FD9"), Scale = 1.1f },
        new(32, "Ravager", false, TroopKind.Tornado, Bld, Def) { Accent = Color.Hex("#E0504A"), Scale = 1.2f, AreaDamage = true },
        new(33, "Colossus", false, TroopKind.IronLady, Def, Bld) { Accent = Color.Hex("#9AA3B8"), Scale = 1.6f, Speed = 1.6f, AnimatedDamage = true },
        new(34, "Leviathan", true, TroopKind.Circler, Bld, Def) { Accent = Color.Hex("#3FD3E0"), Scale = 1.5f, Speed = 2f },
    };

    /// <summary>The row of troop id <paramref name="id"/>, or none (air drops, unknown ids).</summary>
    public static TroopSpec? Find(int id)
    {
        // A plain scan that does not rely on the rows being sorted. If an id appeared twice, the
        // first row would win and the second would never be found.
        foreach (var r in Rows)
            if (r.Id == id) return r;
        // Reached for ids without a row, for example 4, an air drop, so callers must handle null
        // before using the result.
        return null;
    }
}
