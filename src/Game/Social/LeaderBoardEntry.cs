using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// One row of a list of players (boards, friends, friend requests). What it shows comes from
/// other players, so a value that does not fit its picture list or is no number leaves a neutral
/// picture or text, and the list goes on with its next row.
/// </summary>
public sealed class LeaderBoardEntry : Component
{
    public Text? UserName, TrophyCount, LvlText, RankText;
    public GameObject? RankTextObj;
    public Image? Avatar, LeagueImage, CountryFlag;
    public LeaderboardRow? LeaderboardEntryData;
    public List<GameObject> WinnerBadge = new();
    public Sprite? EmptyDp;
    public string RequestData = "";

    /// <summary>The amber mark of the signed-in player's own row.</summary>
    public GameObject? OwnRowMark;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public void LoadEntry()
    {
        var row = LeaderboardEntryData;
        if (row == null) return;
        ShowNameAndValue(row);
        foreach (var stat in row.Profile?.Statistics ?? new List<PlayerStatistic>())
        {
            if (stat == null) continue;
            if (stat.StatisticName == "Level") SetText(LvlText, stat.Value.ToString(CultureInfo.InvariantCulture));
            else if (stat.StatisticName == "League") ShowLeague(stat.Value);
        }
        ShowRank(row.Position);
        ShowAvatarOf(row.Profile);
    }

    public void LoadFriendEntry()
    {
        var row = LeaderboardEntryData;
        if (row == null) return;
        ShowNameAndValue(row);
        if (PlayerArt.Stat(row.Profile?.Statistics, "League") is { } league) ShowLeague(league);
        ShowAvatarOf(row.Profile);
    }

    /// <summary>A friend-request record: requester id, name, trophies, level and avatar, joined by "/".</summary>
    public void LoadFriendRequestEntry()
    {
        var fields = (RequestData ?? "").Split('/');
        if (fields.Length < 5) Log.Warning($"Friend request: short record '{RequestData}'");
        SetText(UserName, Field(fields, 1));
        SetText(TrophyCount, Number(Field(fields, 2)));
        SetText(LvlText, Number(Field(fields, 3)));
        var avatar = Field(fields, 4);
        if (avatar.Length == 0) ShowEmptyAvatar();
        else GetUserProfilePic(avatar);
        ShowOwnMark(false);
    }

    /// <summary>"IN" shows the first flag, "US" the second; any other code leaves the flag.</summary>
    public void LoadFlag(string country)
    {
        if (PlayerArt.At(Hub?.Flags, PlayerArt.FlagIndex(country)) is { } flag) PlayerArt.Put(CountryFlag, flag);
    }

    /// <summary>Shows the avatar of an index text; one that is no index of a picture shows the empty picture.</summary>
    public void GetUserProfilePic(string UserAvatarUrl)
    {
        var sprites = Hub?.AvatarSprites;
        if (PlayerArt.At(sprites, PlayerArt.AvatarIndex(UserAvatarUrl, sprites?.Count ?? 0)) is { } sprite && !string.IsNullOrEmpty(UserAvatarUrl))
        {
            if (Avatar) Avatar!.sprite = sprite;
            return;
        }
        Log.Warning($"Player row: no avatar picture '{UserAvatarUrl}'");
        ShowEmptyAvatar();
    }

    private void ShowNameAndValue(LeaderboardRow row)
    {
        SetText(UserName, row.DisplayName ?? "");
        SetText(TrophyCount, row.StatValue.ToString(CultureInfo.InvariantCulture));
        if (PlayerArt.FirstLocation(row.Profile) is { } place) LoadFlag(place.CountryCode ?? "");
        ShowOwnMark(IsOwn(row));
    }

    private void ShowRank(int position)
    {
        foreach (var badge in WinnerBadge) Show(badge, false);
        if (position is >= 0 and <= 2)
        {
            Show(RankTextObj, false);
            if (RankText) Show(RankText!.gameObject, false);
            if (position < WinnerBadge.Count) Show(WinnerBadge[position], true);
            Log.Info("LEADERBOARD POSITION: " + position);
            return;
        }
        Show(RankTextObj, true);
        if (RankText) Show(RankText!.gameObject, true);
        SetText(RankText, position < 0 ? "-" : (position + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void ShowLeague(int league)
    {
        if (PlayerArt.At(Hub?.LeagueSprites, league) is { } sprite && LeagueImage) LeagueImage!.sprite = sprite;
    }

    private void ShowAvatarOf(PublicProfile? profile)
    {
        var text = profile?.AvatarUrl ?? "";
        if (text.Length == 0) ShowEmptyAvatar();
        else GetUserProfilePic(text);
    }

    private void ShowEmptyAvatar()
    {
        if (Avatar) Avatar!.sprite = EmptyDp;
    }

    private void ShowOwnMark(bool own) => Show(OwnRowMark, own);

    private static bool IsOwn(LeaderboardRow row) =>
        row.PlayerId is { Length: > 0 } id ? id == GameManager.backendid : row.DisplayName == GameManager.UserName;

    private static string Field(string[] fields, int i) => i < fields.Length ? fields[i] : "";

    private static string Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v.ToString(CultureInfo.InvariantCulture) : "-";

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
