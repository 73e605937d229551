namespace Tessivar.Services;

/// <summary>One request to the web API. It has <c>Data</c>, its one form field, exactly when it is a POST.</summary>
public sealed record WebApiRequest(string PathAndQuery, string? Token, string? Data)
{
    public const string SignInPath = "/api/loginProc.php";
    public const string InsertPath = "/insert.php";
    public const string UpdatePath = "/api/update.php";
    public const string GetPath = "/api/get.php";
    public const string DeletePath = "/api/delete.php";
    public const string TokenHeader = "Authorization";
    public const string DataField = "data";

    public string Path => PathAndQuery.Split('?')[0];

    // A record would print its token.
    public override string ToString() => PathAndQuery;
}
