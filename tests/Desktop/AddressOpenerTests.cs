/*
 * Checks what AddressOpener passes on, with a delegate in the browser's place that records the
 * address and returns null for success or the reason for a failure. World.Logged is subscribed to
 * before each call to Open, so that its entry is caught. The last test searches the program's
 * compiled calls for other ways to the system's opener.
 */
using Tessivar.Desktop;

namespace Tessivar.Tests;

/// <summary>The browser is handed an address of the secure web only, since the system opens a file's or a program's too.</summary>
public sealed class AddressOpenerTests : EngineTest
{
    /// <summary>
    /// A null in the second place means refused. An accepted address arrives in normal form, with
    /// its scheme and host in small letters and a space as %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/community", "https://example.org/community")]
    [InlineData("HTTPS://Example.org/a page?b=1", "https://example.org/a%20page?b=1")]
    [InlineData("http://example.org/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("steam://run/1", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https:relative", null)]
    [InlineData("not an address", null)]
    [InlineData("", null)]
    public void OnlyAnHttpsAddressReachesTheBrowser(string address, string? handed)
    {
        List<string> browsed = [];
        List<string> logged = [];
        World.Logged += entry => logged.Add(entry.Message);

        AddressOpener.Open(address, opened =>
        {
            browsed.Add(opened);
            return null;
        });

        Assert.Equal(handed is null ? [] : [handed], browsed);
        if (handed is null)
            Assert.Equal($"The address \"{address}\" was not opened: only an https address is handed to the browser.", Assert.Single(logged));
        else
            Assert.Empty(logged);
    }

    [Fact]
    public void ABrowserThatFailsIsLoggedWithWhy()
    {
        List<string> logged = [];
        World.Logged += entry => logged.Add(entry.Message);

        AddressOpener.Open("https://example.org/", _ => "no browser");

        Assert.Equal("https://example.org/ could not be opened: no browser", Assert.Single(logged));
    }

    [Fact]
    public void NothingButTheOpenerHandsTheSystemAnAddress()
    {
        string[] callers = [.. CompiledProgram.Calls().Where(call => call.Callee.Name.StartsWith("SDL_OpenURL", StringComparison.Ordinal))
            .Select(call => call.Caller.DeclaringType!.FullName!).Distinct()];

        // The lists must be equal, so this fails for a second caller and also when the opener
        // itself no longer makes the call.
        Assert.Equal([typeof(AddressOpener).FullName!], callers);
    }
}
