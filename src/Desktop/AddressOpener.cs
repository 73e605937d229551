using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>
/// Hands the system's browser an address of the secure web only: the system opens any other kind too, a file's or a program's own
/// scheme, with whatever program it has for it.
/// </summary>
public static class AddressOpener
{
    /// <summary>Opens an https address in the system's browser; any other is logged and not opened.</summary>
    public static void Open(string address) => Open(address, Browse);

    /// <summary>
    /// As <see cref="Open(string)"/>, through <paramref name="browse"/>, which is handed the address as the web writes it and gives why it
    /// could not open it, or null once it did.
    /// </summary>
    public static void Open(string address, Func<string, string?> browse)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme != Uri.UriSchemeHttps || uri.Host.Length == 0)
        {
            Log.Warning($"The address {Quote.Of(address)} was not opened: only an https address is handed to the browser.");
            return;
        }
        if (browse(uri.AbsoluteUri) is { } failure)
            Log.Warning($"{uri.AbsoluteUri} could not be opened: {failure}");
    }

    private static string? Browse(string address) => SDL_OpenURL(address) ? null : SDL_GetError();
}
