namespace Tessivar.Services;

/// <summary>Takes named events with optional values. It never throws; an event that cannot be kept is lost.</summary>
public interface IAnalyticsSink
{
    void Send<TValue>(string name, IReadOnlyDictionary<string, TValue>? values);
}
