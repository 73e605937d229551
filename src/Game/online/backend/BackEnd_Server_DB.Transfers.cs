/*
 * Moves the whole save to or from the backend in two requests, one for the save's parts and one
 * for the lists. The three public methods differ only in the request and the check they hand to
 * Transfer, which marks each half in Transaction_Data as its answer is accepted. A download first
 * collects its replacements and runs them together, so a half that fails leaves the live game
 * untouched.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial class BackEnd_Server_DB
{
    /// <summary>
    /// A half's position here is also its position in Transaction_Data.
    /// </summary>
    private static readonly IReadOnlyList<MirroredTable>[] Halves = [MirroredTable.Parts, MirroredTable.Lists];

    /// <summary>Whether each half of the transfer under way is done: the save's parts, then the lists.</summary>
    public List<bool> Transaction_Data { get; private set; } = [];

    public bool IsTransferDone => Transaction_Data is [true, true];

    /// <summary>Reads the whole save into memory. Nothing is replaced unless both halves arrive and are sound.</summary>
    public void GetData_All_From_Server()
    {
        List<Action<SaveDoor>> replacements = [];
        Transfer(save: false, tables => new BackendCall.ReadAll([.. tables.Select(table => table.Name)]),
            (tables, answer) => TryPrepare(tables, answer, replacements),
            whenBothAreDone: () => SaveDoor.TakeIn("the backend", door => replacements.ForEach(replace => replace(door))));
    }

    public void InsertData_All_To_Server() =>
        Transfer(save: true, tables => WriteAll(tables, _ => null), (tables, _) => TryReadRowIds(tables));

    /// <summary>
    /// Parts are written with ids they already hold, so only the lists have theirs read back.
    /// </summary>
    public void UpdateData_All_To_Server() =>
        Transfer(save: true, tables => WriteAll(tables, table => table.RowId()),
            (tables, _) => tables == MirroredTable.Parts || TryReadRowIds(tables));

    private static BackendCall.WriteAll WriteAll(IEnumerable<MirroredTable> tables, Func<MirroredTable, string?> rowId) =>
        new([.. tables.Select(table => new BackendCall.Write(table.Name, table.Columns(), rowId(table)))]);

    private static bool TryReadRowIds(IEnumerable<MirroredTable> tables)
    {
        // Makes one blocking call for each table and stops at the first failure; ids read before
        // it stay set.
        foreach (var table in tables)
        {
            if (Client.Call(new BackendCall.Read(table.Name)) is not { IsSuccess: true, RowId: { } id })
                return false;
            table.SetRowId(id);
        }
        return true;
    }

    private static bool TryPrepare(IReadOnlyList<MirroredTable> tables, BackendAnswer answer, List<Action<SaveDoor>> replacements)
    {
        try
        {
            var rows = (answer.Flattened?["Responses"] as JsonArray ?? []).OfType<JsonObject>().ToList();
            // Rows are matched to tables by position alone, so the answer must keep the order of
            // the request.
            foreach (var (table, row) in tables.Zip(rows))
                replacements.AddRange(table.Prepare(row), _ => table.SetRowId($"{row[BackendAnswer.RowIdKey]}"));
            // Zip stops at the shorter side, so the counts are compared: five rows for six tables
            // fail the half.
            return rows.Count == tables.Count;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The backend's copy cannot be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>Sends both halves at once. Each half that fails says so at once; success is told when both are done.</summary>
    private void Transfer(bool save, Func<IReadOnlyList<MirroredTable>, BackendCall> request,
        Func<IReadOnlyList<MirroredTable>, BackendAnswer, bool> accept, Action? whenBothAreDone = null)
    {
        // The callbacks hold on to this list, so a late answer to an earlier transfer cannot mark
        // a half of a newer one.
        var done = Transaction_Data = [false, false];
        foreach (var (half, tables) in Halves.Index())
        {
            Client.Send(request(tables), answer =>
            {
                done[half] = answer.IsSuccess && accept(tables, answer);
                // Runs before success is reported below, so the page says that a load worked only
                // after the live data is replaced.
                if (done is [true, true])
                    whenBothAreDone?.Invoke();

                if (done[half])
                    BackEnd_Server.Data_All_From_Server_Set(save);
                else if (save)
                    BackEnd_Server.SettingsPage?.Set_Data_Save(false);
                else
                    BackEnd_Server.SettingsPage?.Set_Data_Load(false);
            });
        }
    }
}
