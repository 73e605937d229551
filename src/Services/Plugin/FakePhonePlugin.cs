namespace Tessivar.Services;

/// <summary>A plugin for tests and scenarios: it records every call, and answers only as it is told to.</summary>
public sealed class FakePhonePlugin : IPhonePlugin
{
    public Action<PluginAnswer>? Receiver { get; set; }

    public List<PluginCall> Calls { get; } = [];

    /// <summary>The answers that each call of a method gets.</summary>
    public Dictionary<string, PluginAnswer[]> Script { get; } = [];

    /// <summary>The names of the analytics events so far.</summary>
    public IEnumerable<string> Events => Calls.Where(call => call.Method == PluginMethods.Analytics).Select(call => call.Text ?? "");

    public void Call(string method, string? text = null, IReadOnlyDictionary<string, string>? map = null)
    {
        Calls.Add(new(method, text, map));
        Send(Script.GetValueOrDefault(method, []));
    }

    public void Send(params PluginAnswer[] answers)
    {
        foreach (var answer in answers)
            Receiver?.Invoke(answer);
    }
}
