namespace Tessivar.Engine;

/// <summary>Everything a world is handed from outside, so that the same game runs in a window, a scenario or a test.</summary>
public sealed partial class Host
{
    private readonly Dictionary<Type, object> services = [];
    private readonly Queue<Action> inbox = [];

    public required DataFolder Files { get; init; }

    public IWebTransport Web { get; init; } = new OfflineTransport();

    /// <summary>A language tag such as "en", "ko-KR" or "zh-CN".</summary>
    public string SystemLanguage { get; init; } = "en";

    public string Version { get; init; } = "1.0.0";

    public Action<string> OpenUrl { get; init; } = _ => { };

    /// <summary>Where things that can be made again are kept between starts; null keeps nothing.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>
    /// The game's own program, which bakes into the cache, in a process of its own, the art that the cache lacks; null bakes it in
    /// the game's process.
    /// </summary>
    public string? ArtBaker { get; init; }

    /// <summary>Offers a service that the engine does not know, under the type it is asked for by.</summary>
    public Host Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>
    /// Queues an answer for the start of the next frame. Answers arrive in order, also at time scale 0; any thread may post.
    /// </summary>
    public void Post(Action answer)
    {
        lock (inbox)
            inbox.Enqueue(answer);
    }

    internal void DeliverInbox()
    {
        Action[] answers;
        lock (inbox)
        {
            answers = inbox.ToArray();
            inbox.Clear();
        }
        foreach (var answer in answers)
        {
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
