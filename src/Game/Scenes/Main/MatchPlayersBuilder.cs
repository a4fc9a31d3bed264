using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// Both players' faces on the attack screens: avatar with league flag and badge at each end of the
/// players' bar, the avatars again on the start panel, and both emblems beside the result's stars.
/// </summary>
public static class MatchPlayersBuilder
{
    private const float Avatar = 60f;
    private const float Inset = Avatar + 16f;

    public static void Build(AttackManager m)
    {
        if (m.Username) Bar(m, m.Username!.transform.parent!);
        if (m.MatchStartUserNameShow) Versus(m, m.MatchStartUserNameShow!.transform.parent!);
        if (m.MatchResultTypesPanels.Count > 0) Result(m, m.MatchResultTypesPanels[0].transform.parent!);
    }

    /// <summary>Each player's emblem at the bar's outer edge; their names and trophies move in beside it.</summary>
    private static void Bar(AttackManager m, Transform bar)
    {
        foreach (Transform child in bar.Children.ToList())
        {
            var rt = child.gameObject.GetRectTransform();
            if (rt.anchorMin == UiKit.TopLeft) rt.anchoredPosition += new Vector2(Inset, 0f);
            else if (rt.anchorMin == UiKit.TopRight && child.name is "OpponentUsername" or "TrophyIcon" or "OpponentTrophyCount")
                rt.anchoredPosition -= new Vector2(Inset, 0f);
        }
        // The opponent's name now ends where the trophy stakes begin.
        if (m.OpponentUsername) m.OpponentUsername!.gameObject.GetRectTransform().sizeDelta = new Vector2(180f, 32f);
        (m.UserAvatar, m.UserLeagueFlag, m.UserLeagueBadge) = Emblem("User", bar, UiKit.Left, new Vector2(12f, -2f), left: true);
        (m.OpponentAvatar, m.OpponentLeagueFlag, m.OpponentLeagueBadge) = Emblem("Opponent", bar, UiKit.Right, new Vector2(-12f, -2f), left: false);
    }

    /// <summary>The start panel shows copies of both avatars beside the names.</summary>
    private static void Versus(AttackManager m, Transform body)
    {
        foreach (Transform child in body.Children.ToList())
        {
            var rt = child.gameObject.GetRectTransform();
            if (rt.anchorMin == UiKit.Left) rt.anchoredPosition += new Vector2(Inset + 8f, 0f);
            else if (rt.anchorMin == UiKit.Right) rt.anchoredPosition -= new Vector2(Inset + 8f, 0f);
            else continue;
            rt.sizeDelta = new Vector2(200f, rt.sizeDelta.Y);
        }
        m.UserShowAvatar = Face("UserShowAvatar", body, UiKit.Left, new Vector2(24f, -16f), Avatar + 12f);
        m.OppShowAvatar = Face("OppShowAvatar", body, UiKit.Right, new Vector2(-24f, -16f), Avatar + 12f);
    }

    /// <summary>Both emblems flank the stars; they take the bar's pictures when the result shows.</summary>
    private static void Result(AttackManager m, Transform body)
    {
        var mirror = body.gameObject.AddComponent<MatchEmblemMirror>();
        mirror.Manager = m;
        (mirror.UserAvatar, mirror.UserFlag, mirror.UserBadge) = Emblem("ResultUser", body, UiKit.TopLeft, new Vector2(4f, -62f), left: true, size: 52f);
        (mirror.OpponentAvatar, mirror.OpponentFlag, mirror.OpponentBadge) = Emblem("ResultOpponent", body, UiKit.TopRight, new Vector2(-4f, -62f), left: false, size: 52f);
    }

    /// <summary>An avatar with the league's flag and badge overlapping its outer lower corner; each hides on its own.</summary>
    private static (Image Avatar, Image Flag, Image Badge) Emblem(string name, Transform parent, Vector2 anchor, Vector2 at, bool left, float size = Avatar)
    {
        var emblem = UiKit.Rect(name + "Emblem", parent, anchor, at, new Vector2(size, size));
        var face = Face(name + "Avatar", emblem.transform, UiKit.Center, Vector2.Zero, size);
        var league = new Vector2(size * 0.5f, size * 0.55f);
        var corner = left ? new Vector2(0f, 0f) : new Vector2(1f, 0f);
        var flag = UiKit.Image(UiKit.Rect(name + "LeagueFlag", emblem.transform, corner, new Vector2(left ? 2f : -2f, -6f), league), Color.white, raycastTarget: false);
        flag.preserveAspect = true;
        flag.sprite = HomeScreenBuilder.LeagueShield(0, background: true);
        var badge = UiKit.Image(UiKit.Rect(name + "LeagueBadge", flag.transform, UiKit.Center, new Vector2(0f, 1f), league * 0.72f), Color.white, raycastTarget: false);
        badge.preserveAspect = true;
        badge.sprite = HomeScreenBuilder.LeagueShield(0, background: false);
        return (face, flag, badge);
    }

    /// <summary>The avatar picture, rounded.</summary>
    private static Image Face(string name, Transform parent, Vector2 anchor, Vector2 at, float size)
    {
        var image = UiKit.Image(UiKit.Rect(name, parent, anchor, at, new Vector2(size, size)), Color.white, 12f, raycastTarget: false);
        image.preserveAspect = true;
        image.sprite = Art.PeopleArt.Avatar(0);
        return image;
    }
}
