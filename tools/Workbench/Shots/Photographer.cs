using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Takes pictures of a world through the game's own drawing, with no display.</summary>
/// <remarks>
/// An OpenGL context draws only on the thread where it is current, which is the thread that made it: every picture is taken on one
/// thread of the photographer's own, whichever thread asks, and the asker waits, so that the world holds still meanwhile.
/// </remarks>
public static class Photographer
{
    private static readonly BlockingCollection<Action> Orders = [];
    private static readonly Lazy<Thread> Darkroom = new(StartDarkroom);
    // Made and used on the darkroom's thread alone.
    private static SdlRenderer? normal, large;

    /// <summary>The picture at the canvas's size, or at twice that.</summary>
    public static Pixels Take(World world, bool large = false) => OnOwnThread(() => TakeHere(world, large));

    /// <summary>The thread that every picture is drawn on.</summary>
    public static int ThreadId => Darkroom.Value.ManagedThreadId;

    private static Pixels TakeHere(World world, bool isLarge)
    {
        normal ??= SdlRenderer.Headless();
        // The software driver does not filter, so its pictures are drawn large and halved.
        if (!isLarge && normal.IsSoftware)
            return TakeHere(world, isLarge: true).Halved();

        var renderer = isLarge ? large ??= SdlRenderer.Headless(2 * Screen.Width, 2 * Screen.Height) : normal;
        renderer.Draw(world);
        return renderer.Capture();
    }

    private static T OnOwnThread<T>(Func<T> work)
    {
        if (Environment.CurrentManagedThreadId == ThreadId)
            return work();

        T result = default!;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        Orders.Add(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
        return result;
    }

    private static Thread StartDarkroom()
    {
        // In the background, so that a process whose work is done does not wait on it.
        var thread = new Thread(() =>
        {
            foreach (Action order in Orders.GetConsumingEnumerable())
                order();
        })
        { IsBackground = true, Name = "Photographer" };
        thread.Start();
        return thread;
    }
}
