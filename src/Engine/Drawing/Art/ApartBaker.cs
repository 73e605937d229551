using System.Reflection;

namespace Tessivar.Engine;

/// <summary>
/// The child's side of <see cref="ApartBake"/>: bakes into a cache folder the sheets of an assembly's art that the folder lacks,
/// in the order of their paths, on a few cores. It writes each sheet's key once it has dealt with it, kept or not, and bakes next a
/// sheet whose key it reads.
/// </summary>
public static class ApartBaker
{
    public const string Option = "--bake-art";

    // Enough to finish soon on a first start; the rest of the cores are the game's.
    private const int MostWorkers = 4;

    /// <summary>
    /// What the child says between sheets, several times within <see cref="ApartBake.MostUrgentSilence"/>, for as long as it runs: a
    /// child that the system has stopped or starved falls silent, and the game then bakes for itself what it needs at once.
    /// </summary>
    public const string StillBaking = ".";

    private static readonly TimeSpan BeatEvery = TimeSpan.FromSeconds(1.0 / 120);

    /// <summary>The arguments that make the game's program bake into <paramref name="folder"/>.</summary>
    public static IEnumerable<string> Arguments(string folder) => [Option, folder];

    /// <summary>Whether a program's arguments are those of a bake apart.</summary>
    public static bool IsAsked(string[] arguments) => arguments is [Option, ..];

    /// <summary>Bakes, and gives the program's exit code: 0 once every sheet has been dealt with.</summary>
    public static int Run(Assembly art, string[] arguments, TextReader requests, TextWriter done, TextWriter errors)
    {
        if (arguments is not [Option, var folder])
        {
            errors.WriteLine($"usage: {Option} FOLDER");
            return 2;
        }

        var beating = new Thread(() => Beat(done)) { IsBackground = true, Name = "bake heartbeat" };
        beating.Start();
        var queue = new List<Sheet>();
        foreach (Atlas atlas in ArtLibrary.Of(art, folder).Atlases)
        {
            try
            {
                queue.AddRange(atlas.Sheets.Where(sheet => !sheet.IsCached));
            }
            catch (ContentException error)
            {
                errors.WriteLine(error.Message);
            }
        }

        Dictionary<string, Sheet> byKey = queue.DistinctBy(sheet => sheet.CacheKey).ToDictionary(sheet => sheet.CacheKey);
        var listening = new Thread(() => Listen(requests, queue, byKey)) { IsBackground = true, Name = "bake requests" };
        listening.Start();

        Thread[] workers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 2, 1, MostWorkers))
            .Select(_ => new Thread(() => Work(queue, done, errors)) { Name = "bake" })];
        foreach (Thread worker in workers)
            worker.Start();
        foreach (Thread worker in workers)
            worker.Join();
        return 0;
    }

    private static void Beat(TextWriter done)
    {
        try
        {
            while (true)
            {
                lock (done)
                {
                    done.WriteLine(StillBaking);
                    done.Flush();
                }
                // The parent takes a child that is silent too long to have hung: the beat is the bake's own real-time timing.
#pragma warning disable RS0030
                Thread.Sleep(BeatEvery);
#pragma warning restore RS0030
            }
        }
        catch (IOException)
        {
            // The parent has gone.
        }
    }

    /// <summary>Moves each sheet asked for to the front of the queue, until the parent closes its end.</summary>
    private static void Listen(TextReader requests, List<Sheet> queue, Dictionary<string, Sheet> byKey)
    {
        while (requests.ReadLine() is { } key)
        {
            lock (queue)
            {
                if (byKey.TryGetValue(key.Trim(), out Sheet? sheet) && queue.Remove(sheet))
                    queue.Insert(0, sheet);
            }
        }
    }

    private static void Work(List<Sheet> queue, TextWriter done, TextWriter errors)
    {
        while (true)
        {
            Sheet sheet;
            lock (queue)
            {
                if (queue.Count == 0)
                    return;
                sheet = queue[0];
                queue.RemoveAt(0);
            }

            try
            {
                sheet.EnsureBaked();
                sheet.LetGo();
            }
            catch (Exception error)
            {
                // The game bakes this one itself, and logs what is wrong with it there.
                lock (errors)
                    errors.WriteLine($"Art/{sheet.Path}: {error.GetType().Name}: {error.Message}");
            }

            lock (done)
            {
                done.WriteLine(sheet.CacheKey);
                done.Flush();
            }
        }
    }
}
