/*
 * Holds the tutorial's wording as fixed strings, apart from Welcome, which joins in a title, and
 * Farewell, which picks between two of the constants. Text handed to the tour's Type is shown by
 * PlayText one character at a time with a wait of typespeed after each, so the length of a string
 * sets how long it takes to appear.
 */
namespace CoreIsles.Game.Session.Tutorial;

/// <summary>What the host says and what each step of the tour types.</summary>
public static class TourTexts
{
    /// <summary>
    /// The readonly keyword guards the reference to the array, not its elements: writing to an
    /// index would change that line for the whole process.
    /// </summary>
    public static readonly string[] Lines =
    {
        "[!]:// This is not a game.",
        "[!]:// This is a selection process.",
        "[!]:// If you win the monthly tournament, you'll receive a code.",
        "[!]:// A very important code. An operator's code.",
        "[!]:// The game has begun!",
        "[!]:// The revolution is here.",
        "[!]:// Let's get you started!",
    };

    /// <summary>
    /// The newline counts as one typed character, with its own click and wait.
    /// </summary>
    public static string Welcome(string title) => "Welcome to " + title + "!\nPress the 'skip' button to skip tutorial! Tap to continue!";

    public const string Core = "This is a Core!\nEvery user has a core that mines data. Data is used to spawn troops, and is the building block of everything. PLEASE NOTE: CORE UPGRADES CAN ONLY BE UNLOCKED BY WINNING TROPHIES!";
    public const string AttackButton = "Let's get started with the basics...\nThis is the 'attack' button...You can click here to select enemies to attack their bases and gain trophies!";
    public const string EditButton = "This is the 'edit' button...You can click here to change your base design!";
    public const string SettingsButton = "This is the 'settings' button...You can click here to change how you sign in, disable fingerprint lock, change your username etc..";
    public const string Progress = "Shows you information about game progress...and league details...";
    public const string Currencies = "Shows you the amount of currency you own! COINS: Used to upgrade troops and buildings, BOOSTS: Used to boost data mining or unlocking things faster, DATA BLOCKS: Data mined by the Core";
    public const string Trophies = "TROPHIES: The number of Trophies you have won from your attacks on enemies! LEAGUE: The league you currently are in";
    public const string Level = "User experience level, upgrade troops and unlock new troops & buildings, win matches to gain experience";
    /// <summary>
    /// At the default typespeed of 0.125 s these 26 characters take about 3.25 s, longer than the 2
    /// s ClickDelay, so touches count again before the text is complete.
    /// </summary>
    public const string ScreenButtons = "Buttons to change screens!";
    public const string ChestSlots = "These are chest slots, they show all the chests in your inventory! Unlock chests to earn upgrade points to upgrade troops and buildings!";
    public const string UnlockChest = "Let's Unlock a chest to see what special things we can find!";
    public const string Troops = "This is where you can manage all your troops! You can add troops to army slots, to take them to battle!";
    public const string Attack = "Now that we've added a troop to our army, let's attack someone!";
    public const string Drop = "Click to select the troop you want to drop! Then click on the position you want to drop your troop! Remember, troops need to be dropped within the boundary.";
    /// <summary>
    /// The 60 and the 5 are plain words here, not read from the match's rules, so a change to those
    /// limits needs this text edited too.
    /// </summary>
    public const string Clock = "You have 60 secs to Destroy enemy bases! You can drop a maximum of 5 troops at a time!";
    /// <summary>
    /// Thirty characters, about 3.75 s at the default typespeed; the last step's EndDelay starts
    /// only after them.
    /// </summary>
    public const string Champion = "Well done champ! Best of luck!";
    public const string NoTrophies = "Well, now you know what to do! Best of luck!";

    /// <summary>The last step's words, by the trophies the player holds after the first match.</summary>
    public static string Farewell(int trophies) => trophies > 0 ? Champion : NoTrophies;
}
