using System.ComponentModel;
using System.Diagnostics;

namespace Tessivar.Engine;

/// <summary>
/// The game's own program, run as a child that bakes into the cache the sheets that it lacks, so that the SVG library, the
/// framework's parts that it loads and the garbage of parsing never take room in the game's process. Each sheet that the child has
/// dealt with is told on its output by key; a key written to its input is baked next, for a sheet that the game needs at once.
/// </summary>
public sealed class ApartBake
{
    /// <summary>How long the child may go without a word before the game stops waiting for it and bakes for itself.</summary>
    /// <remarks>
    /// It tells of a sheet every few tenths of a second, but on a machine busy with other work its lower priority can starve it for
    /// seconds.
    /// </remarks>
    public static readonly TimeSpan MostSilence = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How long the child, once it has begun, may go without a word while it is waited for a sheet needed at once, on the game's thread
    /// say: two frames, after which the sheet is baked where it is needed, and the child goes on with the rest. A child that works says
    /// <see cref="ApartBaker.StillBaking"/> several times in that while.
    /// </summary>
    public static readonly TimeSpan MostUrgentSilence = TimeSpan.FromSeconds(2.0 / 60);

    /// <summary>
    /// How long a child that has not yet said a word may keep a sheet needed at once waiting: the time to start a program and load
    /// what it bakes with. One that says nothing in that time is given up.
    /// </summary>
    public static readonly TimeSpan MostStartSilence = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a sheet needed at once waits in all for a child that keeps saying that it is at work and yet does not bake it: a
    /// few sheets' time. A child whose workers hang goes on beating, and the game then bakes the sheet itself.
    /// </summary>
    public static readonly TimeSpan MostUrgentWait = TimeSpan.FromSeconds(1);

    private readonly Process process;
    private readonly TimeProvider clock;
    private readonly HashSet<string> given;
    private readonly HashSet<string> pending;
    // A monitor, whose waits the output wakes.
    private readonly object gate = new();
    private readonly int total;
    // When the child last told of a sheet, and when it last said anything at all, on the clock.
    private long heardAt;
    private long spokeAt;
    private int words;
    private string lastError = "";
    private bool hasSpoken;
    private bool outputEnded;
    private int? exitCode;
    private bool over;
    private bool disposed;

    private ApartBake(Process process, IReadOnlyCollection<string> keys, TimeProvider clock)
    {
        this.process = process;
        this.clock = clock;
        heardAt = Now();
        given = [.. keys];
        pending = [.. keys];
        total = pending.Count;
    }

    /// <summary>Why the child stopped short of baking every sheet that it was given, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>The share of its sheets that the child has dealt with.</summary>
    public float Share
    {
        get
        {
            lock (gate)
                return total == 0 ? 1 : 1 - (float)pending.Count / total;
        }
    }

    /// <summary>The lines that the child has said, each heard in full: a test of the timing waits on them.</summary>
    public int Words
    {
        get
        {
            lock (gate)
                return words;
        }
    }

    /// <summary>Starts the child, or gives why it could not be started.</summary>
    /// <param name="keys">The keys of the sheets that the cache lacks, which the child bakes.</param>
    /// <param name="clock">What every wait is timed by; the machine's own unless a test steps one.</param>
    public static ApartBake? Start(string program, IEnumerable<string> arguments, IReadOnlyCollection<string> keys, out string? failure,
        TimeProvider? clock = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        var bake = new ApartBake(process, keys, clock ?? MachineClock);
        process.OutputDataReceived += (_, line) => bake.Heard(line.Data);
        process.Exited += (_, _) => bake.Exited();
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                bake.lastError = line.Data.Trim();
        };
        try
        {
#pragma warning disable RS0030 // The one program that the game starts: its own, as the child that bakes its art.
            process.Start();
#pragma warning restore RS0030
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            process.Dispose();
            failure = $"{program} could not be started: {error.Message}";
            return null;
        }

        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // The game's frames come first; the child has the cores that they leave.
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or NotSupportedException)
        {
        }
        failure = null;
        return bake;
    }

    /// <summary>
    /// Waits until the child has dealt with a sheet; true if it did, false if it was never given the sheet or stopped short.
    /// </summary>
    /// <param name="urgent">
    /// Asks the child to bake this sheet next, as the game does for one that it must draw now; and waits only while the child keeps
    /// telling of sheets, at most <see cref="MostUrgentSilence"/> between one word and the next once it has begun.
    /// </param>
    public bool Await(string key, bool urgent)
    {
        lock (gate)
        {
            if (!given.Contains(key))
                return false;
            if (urgent && pending.Contains(key))
                Ask(key);
            long askedAt = Now();
            while (pending.Contains(key) && !over)
            {
                if (Since(heardAt) > MostSilence)
                {
                    GiveUp($"it told of no sheet for {MostSilence.TotalSeconds:0} s");
                    break;
                }
                if (urgent && hasSpoken && Since(askedAt) > MostUrgentWait)
                    break;
                TimeSpan mostQuiet = !urgent ? MostSilence : hasSpoken ? MostUrgentSilence : MostStartSilence;
                TimeSpan quiet = Since(Math.Max(spokeAt, askedAt));
                if (quiet > mostQuiet)
                {
                    // A child that has spoken and falls silent is stopped or starved, and may yet go on: only one that never spoke is
                    // given up.
                    if (!hasSpoken)
                        GiveUp($"it said nothing for {mostQuiet.TotalSeconds:0} s");
                    break;
                }
                Monitor.Wait(gate, Min(mostQuiet - quiet + TimeSpan.FromMilliseconds(1), TimeSpan.FromMilliseconds(250)));
            }
            return !pending.Contains(key);
        }
    }

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    // The bake's waits are timed in real time, by the machine's clock unless a test steps one: a clock is read here alone.
#pragma warning disable RS0030
    private static TimeProvider MachineClock => TimeProvider.System;

    private long Now() => clock.GetTimestamp();

    private TimeSpan Since(long timestamp) => clock.GetElapsedTime(timestamp);
#pragma warning restore RS0030

    /// <summary>Has the child bake these sheets next, in this order, ahead of the rest.</summary>
    public void Hurry(IEnumerable<string> keys)
    {
        lock (gate)
        {
            foreach (string key in keys.Where(pending.Contains).Reverse())
                Ask(key);
        }
    }

    // Each key asked for goes to the front of the child's queue.
    private void Ask(string key)
    {
        if (over)
            return;
        try
        {
            process.StandardInput.WriteLine(key);
            process.StandardInput.Flush();
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or ObjectDisposedException)
        {
            // It has ended, which its output tells.
        }
    }

    private void Heard(string? line)
    {
        lock (gate)
        {
            spokeAt = Now();
            if (line is not null)
            {
                hasSpoken = true;
                words++;
                if (line != ApartBaker.StillBaking)
                {
                    heardAt = spokeAt;
                    pending.Remove(line.Trim());
                }
            }
            else
                outputEnded = true;
            Conclude();
        }
    }

    private void Exited()
    {
        lock (gate)
        {
            exitCode = process.ExitCode;
            Conclude();
        }
    }

    // Once the child has gone and all that it said has been heard; waiting for the one in the other's handler would never end.
    private void Conclude()
    {
        if (outputEnded && exitCode is { } code && !disposed)
        {
            if (pending.Count > 0)
            {
                GiveUp($"it ended with code {code} and {pending.Count} of {total} sheets to go"
                    + (lastError.Length > 0 ? $": {lastError}" : ""));
            }
            over = disposed = true;
            process.Dispose();
        }
        Monitor.PulseAll(gate);
    }

    private void GiveUp(string why)
    {
        Failure ??= why;
        if (over)
            return;
        over = true;
        try
        {
            // A child that has stopped answering would otherwise outlive the game.
            process.Kill();
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or NotSupportedException)
        {
        }
    }
}
