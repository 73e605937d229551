using System.Text.Json;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial class NetworkManager
{
    private const int Attempts = 2;

    // A bare path, with no base address before it, goes to the server in this process.
    public string url_Login { get; private init; } = "";
    public string url_Post { get; private init; } = "";
    public string url_Update { get; private init; } = "";
    public string url_Get { get; private init; } = "";
    public string url_Delete { get; private init; } = "";

    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(10);
    public SetID Load_Set_ID { get; } = new();

    private int PlayerId => Load_Set_ID.playerid;

    public static NetworkManager From(GameSettings settings) => new()
    {
        url_Login = settings.WebApiAddress + WebApiRequest.SignInPath,
        url_Post = (settings.WebApiInsertAddress is "" ? settings.WebApiAddress : settings.WebApiInsertAddress) + WebApiRequest.InsertPath,
        url_Update = settings.WebApiAddress + WebApiRequest.UpdatePath,
        url_Get = settings.WebApiAddress + WebApiRequest.GetPath,
        url_Delete = settings.WebApiAddress + WebApiRequest.DeletePath,
    };

    public void LoginData_To_Web(string unique_id, string from)
    {
        if (GameSet.Instance.UsesServer)
            StartRoutine(SignIn(SaveFile.ToJson(new LoginData(unique_id, from))));
    }

    /// <summary>Inserts a list, and reads the table back.</summary>
    public void SendData_To_Web<T>(DataSpecify specify, List<T> value) =>
        Request(url_Post, new SendData<List<T>>(PlayerId, DataSpecify_Value(specify), value), _ => GetData_From_Web(specify));

    /// <summary>Inserts one row, and calls back with the id that it got.</summary>
    public void SendData_To_Web<T>(DataSpecify specify, T value, string unique_id, Action<string> callback) =>
        Request(url_Post, new SendData<T[]>(PlayerId, DataSpecify_Value(specify), [value]),
            _ => GetData_From_Web(specify, unique_id, callback));

    public void UpdateData_To_Web<T>(DataSpecify specify, string id, T value) =>
        Request(url_Update, new UpdateData<T>(PlayerId, DataSpecify_Value(specify), id, value));

    public void UpdateData_To_Web<T>(DataSpecify specify, string id, string target, T value) =>
        Request(url_Update, new UpdateData_Sperate<T>(PlayerId, DataSpecify_Value(specify), id, new() { [target] = value }));

    /// <summary>Reads a table into the live game, without writing a file. The callback gets the reply's text.</summary>
    public void GetData_From_Web(DataSpecify specify, Action<string>? callback = null) =>
        Request(FormattableString.Invariant($"{url_Get}?playerid={PlayerId}&table={DataSpecify_Value(specify)}"), null, reply =>
        {
            PutInPlace(specify, reply);
            callback?.Invoke(reply);
        });

    /// <summary>Calls back with the server's id of an item's row, if there is one.</summary>
    public void GetData_From_Web(DataSpecify specify, string unique_Id, Action<string> callback)
    {
        // The id becomes part of a condition that the server evaluates.
        if (!unique_Id.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-'))
            return;

        Request(url_Get, new GetData_ID(PlayerId, DataSpecify_Value(specify), $"Unique_Id='{unique_Id}'", "id"), reply =>
        {
            string? found = null;
            SaveDoor.TakeIn(Source, door => found = RowsOf<Get_ID>(reply, door) is [{ id: { } id }, ..] ? id : null);
            if (found is not null)
                callback(found);
        });
    }

    public void DeleteData_To_Web(DataSpecify specify, string id) =>
        Request(url_Delete, new DeleteData(PlayerId, DataSpecify_Value(specify), id));

    private IEnumerator<Wait> SignIn(string data)
    {
        var call = Start(url_Login, data, token: null);
        yield return Wait.For(call);
        SetID_T? reply = null;
        if (call.Succeeded)
            SaveDoor.TakeIn(Source, door => reply = TryRead<SetID_T>(call.Text)?.Open(door));
        if (reply is { token.Length: > 0 })
            Load_Set_ID.Copy(reply);
        else
            ErrorManager.Instance.ErrorMessage_Set(ErrorNumber, Texts.WebSignInFailed, null);
    }

    /// <param name="data">Null makes the request a GET.</param>
    private void Request(string address, object? data, Action<string>? succeeded = null)
    {
        if (GameSet.Instance.UsesServer && Load_Set_ID.token != "")
            StartRoutine(Attempt(address, data is null ? null : SaveFile.ToJson(data), succeeded));
    }

    private IEnumerator<Wait> Attempt(string address, string? data, Action<string>? succeeded)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var call = Start(address, data, Load_Set_ID.token);
            yield return Wait.For(call);
            if (call.Succeeded)
            {
                succeeded?.Invoke(call.Text);
                yield break;
            }
        }
        ErrorManager.Instance.ErrorMessage_Set(ErrorNumber, Texts.WebRequestFailed, Network_Disconnect_Action);
    }

    private WebCall Start(string address, string? data, string? token)
    {
        var call = new WebCall(data is null ? HttpMethod.Get : HttpMethod.Post, address) { Timeout = RequestTimeout };
        if (token is not null)
            call.Headers[WebApiRequest.TokenHeader] = token;
        if (data is not null)
            call.Form[WebApiRequest.DataField] = data;
        if (!address.StartsWith('/'))
            return call.Send();

        var (status, text) = World.Current.Host.Get<IWebApi>().Answer(new(address, token, data));
        call.Answer(status, text);
        return call;
    }

    // What the web API sends enters the game through the saves' door, under this name.
    private const string Source = "the web API";

    private static Arrival<T>? TryRead<T>(string text) where T : class
    {
        try
        {
            return SaveFile.FromJson<T>(text);
        }
        catch (JsonException)
        {
            // The text is left out of the log, since it may hold the token.
            Log.Warning("A reply of the web API cannot be read.");
            return null;
        }
    }
}
