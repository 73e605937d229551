namespace Tessivar.Services;

/// <summary>The phone's side of adverts, analytics and cloud saves. It is called by name, answers by message and never throws.</summary>
public interface IPhonePlugin
{
    /// <summary>Takes the answers, from any thread and possibly inside a call: the receiver queues them.</summary>
    Action<PluginAnswer>? Receiver { get; set; }

    /// <param name="method">One of <see cref="PluginMethods"/>.</param>
    /// <param name="text">The event's name or the snapshot, for the methods that take one.</param>
    /// <param name="map">An event's parameters, if it has any.</param>
    void Call(string method, string? text = null, IReadOnlyDictionary<string, string>? map = null);
}
