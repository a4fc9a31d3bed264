/*
 * Wraps one AccountRecord, which starts as an empty record, not null.
 */
namespace CoreIsles.Game.Backend;

/// <summary>The account-info answer.</summary>
public sealed class AccountInfoResult
{
    public AccountRecord AccountInfo = new();
}
