using Columns = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Tessivar.Services;

/// <summary>Something that can be asked of the backend.</summary>
public abstract record BackendCall
{
    /// <summary>A call that needs nobody to be signed in.</summary>
    public abstract record Open : BackendCall;

    public sealed record LatestVersion : Open;
    public sealed record GuestSignIn(string Description = "") : Open;
    public sealed record StoredTokenSignIn : Open;
    public sealed record DeleteGuestData : Open;

    public sealed record FederationSignIn(string? Token, string Kind, string Description) : Open
    {
        // A record would print its token.
        public override string ToString() => $"{nameof(FederationSignIn)} {Kind}";
    }

    public sealed record CheckToken : BackendCall;
    public sealed record RefreshToken : BackendCall;
    public sealed record SignOut : BackendCall;
    public sealed record UserInfo : BackendCall;
    public sealed record SetNickname(string Nickname) : BackendCall;
    public sealed record CheckNickname(string Nickname) : BackendCall;
    public sealed record SupportKey : BackendCall;

    /// <summary>The signed-in player's rows of a table.</summary>
    public sealed record Read(string Table) : BackendCall;

    /// <summary>Inserts a row when there is no row id, and otherwise merges the columns into that row.</summary>
    public sealed record Write(string Table, Columns Columns, string? RowId = null) : BackendCall;

    /// <summary>The player's row of each table; it fails if one is missing.</summary>
    public sealed record ReadAll(IReadOnlyList<string> Tables) : BackendCall;

    /// <summary>Makes all the writes or none.</summary>
    public sealed record WriteAll(IReadOnlyList<Write> Writes) : BackendCall;

    public sealed record Notices(int Limit) : BackendCall;
    public sealed record RankList(string Board, int Limit) : BackendCall;

    /// <summary>The player's entry, with up to <c>Gap</c> neighbours on each side.</summary>
    public sealed record OwnRank(string Board, int Gap) : BackendCall;

    public sealed record UpdateScore(string Board, string Table, string RowId, Columns Columns) : BackendCall;
    public sealed record AddPushToken : BackendCall;
    public sealed record RemovePushToken : BackendCall;
    public sealed record InsertLog(string Kind, Columns Columns) : BackendCall;
}
