namespace Lanternhold.Platform;

/// <summary>The two kinds of account a player can sign in with.</summary>
public enum AccountKind
{
    Social,
    Games,
}
