/*
 * Carries the smaller services of the backend account: notices, the rank board, the player's score
 * row, push messages, logs and support details. Requests go through the shared client, and those
 * with a callback fill the properties here only when an answer arrives, so a caller must not
 * expect new values straight after a call. GetRank fetches the board and then the player's own
 * place. UpdateScore2 is the entry for a score of which the row may be unknown; it ends in
 * UpdateScore or InsertScore, and all three share userInDateScore.
 */
using System.Text.Json.Nodes;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial class BackEnd_Server
{
    /// <summary>Stands for a value that a rank row lacks.</summary>
    public const string dash = "-";

    public const string ScoreTableName = "score";
    public const string ScoreColumnName = "score";

    private const int ListLimit = 10;
    private const string ScoreUpdated = "BestScoreUpdateSuccess";

    public static RankItem EmptyRank { get; } = new(dash, dash, dash);

    /// <summary>The local hours at which the board is refreshed.</summary>
    public static IReadOnlyList<int> updatingRankTime { get; } = [0, 6, 12, 18];

    public string rankUuid { get; set; } = "";
    public List<Notice> noticeList { get; private set; } = [];
    public List<RankItem> rankTop10DataList { get; private set; } = [];
    /// <summary>
    /// Starts with empty texts, whereas a fetch that finds no place leaves dashes.
    /// </summary>
    public RankItem myRankData { get; private set; } = new("", "", "");
    /// <summary>
    /// -1 matches none of the refresh hours, so it means that no board has arrived yet.
    /// </summary>
    public int lastUpdatedRankTime { get; private set; } = -1;

    /// <summary>The id of the player's row in the score table, once it is known.</summary>
    public string userInDateScore { get; private set; } = "";

    public string questionAuth { get; private set; } = "";
    public string myIndate { get; private set; } = "";

    public void NoticeList() => Client.Send(new BackendCall.Notices(ListLimit), answer =>
    {
        // A failed answer keeps the notices of the last success.
        if (answer.IsSuccess)
            noticeList = [.. answer.Rows.Select(row => new Notice(Cell(row, "title") ?? "", Cell(row, "content") ?? ""))];
    });

    public void GetRank() => GetRankTop10ByUuid();

    public void GetRankTop10ByUuid() => Client.Enqueue(new BackendCall.RankList(rankUuid, ListLimit), answer =>
    {
        if (!answer.IsSuccess)
            return;

        GetMyRank();
        // Takes the latest refresh hour that has passed: at 14:00 it is 12, at 05:00 it is 0. Last
        // throws if nothing matches, so the list must stay ascending and keep its 0.
        lastUpdatedRankTime = updatingRankTime.Last(hour => hour <= RealTimer.Present.Hour);
        rankTop10DataList = [.. answer.Rows.Select(RankOf)];
    });

    public void GetMyRank() => Client.Send(new BackendCall.OwnRank(rankUuid, Gap: 0),
        answer => myRankData = answer.IsSuccess ? answer.Rows.Select(RankOf).FirstOrDefault(EmptyRank) : EmptyRank);

    /// <summary>Updates the player's score row, finding it first if need be, or inserts one when there is none.</summary>
    public void UpdateScore2(int _score)
    {
        if (userInDateScore != "")
        {
            UpdateScore(_score);
            return;
        }

        // The row's id is unknown, so it is read first; a successful answer without a row gives ""
        // and leads to an insert.
        Client.Send(new BackendCall.Read(ScoreTableName), UnlessScoreFailed(_score, answer =>
        {
            userInDateScore = answer.RowId ?? "";
            if (userInDateScore == "")
                InsertScore(_score);
            else
                UpdateScore(_score);
        }));
    }

    /// <summary>
    /// Needs userInDateScore to be set, because BoardUpdate puts it into the request.
    /// </summary>
    public void UpdateScore(int _score) => Client.Send(BoardUpdate(_score), UnlessScoreFailed(_score, _ => LogScore(ScoreUpdated, _score)));

    public void InsertScore(int _score) =>
        Client.Send(new BackendCall.Write(ScoreTableName, ScoreColumns(_score)), UnlessScoreFailed(_score, answer =>
    {
        LogScore(ScoreUpdated, _score);
        // The id must be stored before the next line, since BoardUpdate reads it while building
        // the request that enters the new row's score on the board.
        userInDateScore = answer.RowId ?? "";
        Client.Enqueue(BoardUpdate(_score), UnlessScoreFailed(_score, _ => LogScore("UpdateRankUserScore", _score)));
    }));

    /// <param name="flag">Registers this device for push messages, or takes it off.</param>
    /// <param name="showMsg">Has no effect.</param>
    public void SetPush(bool flag, bool showMsg) =>
        Client.Enqueue(flag ? new BackendCall.AddPushToken() : new BackendCall.RemovePushToken());

    public void InsertLog(string logType, string content) =>
        Client.Enqueue(new BackendCall.InsertLog(logType, new ColumnSet { ["content"] = content }));

    /// <summary>Fetches what a support page would need, once.</summary>
    public void OpenQuestionView()
    {
        // Each value is fetched only while it is empty. An answer without a body yields "", so the
        // next opening asks again.
        if (questionAuth == "")
            questionAuth = $"{Client.Call(new BackendCall.SupportKey()).Body?["authorize"]}";
        if (myIndate == "")
            myIndate = $"{Client.Call(new BackendCall.UserInfo()).Body?["row"]?[BackendAnswer.RowIdKey]}";
    }

    /// <summary>
    /// Gives null for a missing column so that each caller picks its own substitute: "" in notices,
    /// a dash in ranks.
    /// </summary>
    private static string? Cell(JsonObject row, string column) => TypedValues.Flatten(row[column])?.ToString();

    private static RankItem RankOf(JsonObject row) =>
        new(Cell(row, "nickname") ?? dash, Cell(row, "score") ?? dash, Cell(row, "rank") ?? dash);

    private static ColumnSet ScoreColumns(int score) => new() { [ScoreColumnName] = score };

    private BackendCall.UpdateScore BoardUpdate(int score) => new(rankUuid, ScoreTableName, userInDateScore, ScoreColumns(score));

    private void LogScore(string kind, int score, string outcome = "Success") =>
        InsertLog(kind, FormattableString.Invariant($"{outcome} : {score}"));

    /// <summary>
    /// Wraps a callback so that it runs only on success. A failure ends the chain there and is
    /// logged, for a score of 1200 as "Failed : 1200".
    /// </summary>
    private Action<BackendAnswer> UnlessScoreFailed(int score, Action<BackendAnswer> next) => answer =>
    {
        if (answer.IsSuccess)
            next(answer);
        else
            LogScore("BestScoreUpdateFailed", score, "Failed");
    };

    /// <summary>A message from the makers to all players.</summary>
    public sealed record Notice(string Title, string Content, string ImageKey = "", string LinkButtonName = "", string LinkUrl = "");

    /// <summary>One place on the rank board.</summary>
    public sealed record RankItem(string nickname, string score, string rank);
}
