namespace CoreIsles.Game.Social;

/// <summary>The actions a player card offers; which ones each kind of row shows is scene data.</summary>
[Flags]
public enum PlayerCardActions
{
    None = 0,
    Visit = 1,
    Attack = 2,
    Message = 4,
    AddFriend = 8,
    RemoveFriend = 16,
    AcceptRequest = 32,
    RejectRequest = 64,
    Report = 128,

    /// <summary>Leaderboard rows and the battle log.</summary>
    Board = Visit | Attack | Message | AddFriend | Report,

    Friend = Visit | Attack | Message | RemoveFriend | Report,
    Request = Visit | AcceptRequest | RejectRequest,
    Thread = Visit | Attack | AddFriend | Report,
}
