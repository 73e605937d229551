using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>Tells why the game cannot start: on standard error, and in a message box too where there is a display.</summary>
internal static unsafe class StartFailure
{
    /// <summary>The title of the box, by which a test finds it.</summary>
    public const string Title = "Tessivar cannot start";

    // Whatever a message quotes whole, such as a path that the system's own words repeat, the box stays one that can be read.
    private const int MostShown = 2000;

    public static void Tell(string whole)
    {
        string message = Quote.Cut(whole, MostShown);
        Console.Error.WriteLine(message);
        Console.Error.Flush();
        // Without a display there is nobody to click the box away, and nothing may wait.
        if (GameWindow.HasDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
