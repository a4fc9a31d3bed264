namespace CoreIsles.Game.Economy;

/// <summary>The week's login-reward flags: seven "0"/"1" joined by "|", Sunday first; today is the UTC weekday.</summary>
public static class LoginFlags
{
    public const int Days = 7;

    /// <summary>The flags by day; a text shorter than a week leaves its missing days unclaimed and closed.</summary>
    public static string[] Parse(string text)
    {
        var fields = text.Split('|');
        return Enumerable.Range(0, Days).Select(i => i < fields.Length ? fields[i].Trim() : "").ToArray();
    }

    public static int Today(DateTime utcNow) => (int)utcNow.DayOfWeek;
}
