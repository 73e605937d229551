using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial class BackEnd_Server_DB
{
    // A burst of changes goes round a queue this long instead of making it longer.
    private const int LongestQueue = 10;

    private static IBackendClient Client => BackEnd_Server.Client;

    public void Application_Quit() => World.RequestQuit();

    /// <summary>Waits for the network and sends an update once more; if the connection is lost again the game must end.</summary>
    public IEnumerator<Wait> Failed_SetUpdateDataAsync(BackendCall.Write update)
    {
        yield return Wait.Until(() => World.Current.Host.Get<IReachability>().IsReachable);
        Client.Send(update, answer =>
        {
            if (answer.ErrorCode == BackendAnswer.ConnectionLost)
                ErrorManager.Instance.Message_Set(Texts.BackendGivenUp, Application_Quit);
        });
    }

    private void UpdateRow(SendType type, string tableName, string inDate, ColumnSet columns)
    {
        var update = new BackendCall.Write(tableName, columns, inDate);
        if (type == SendType.Async)
            Client.Call(update);
        else if (Client is { IsQueueRunning: true, QueuedCount: < LongestQueue })
            Client.Enqueue(update, RetryIfLost);
        else
            Client.Send(update, RetryIfLost);

        void RetryIfLost(BackendAnswer answer)
        {
            if (answer.ErrorCode != BackendAnswer.ConnectionLost)
                return;

            ErrorManager.Instance.Message_Set(Texts.BackendConnectionLost, null);
            StartRoutine(Failed_SetUpdateDataAsync(update));
        }
    }

    private void UpdateList(SendDataType type)
    {
        var table = MirroredTable.Lists.First(list => list.Type == type);
        SendColumns(type, table.RowId(), table.Columns());
    }
}
