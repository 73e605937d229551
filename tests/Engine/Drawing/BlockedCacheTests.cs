/*
 * Puts a plain file where the art cache, or a folder above it, would have to be made, then warms
 * up a library of two sheets and reads the failures that come back. The program given for baking
 * is a script that only leaves a mark, so a missing mark shows that it was not run.
 */
namespace Tessivar.Tests;

/// <summary>An art cache whose folder cannot be made, since a file stands in its way, is told as such, and no child bakes in vain.</summary>
public sealed class BlockedCacheTests
{
    [Theory]
    [InlineData("cache/art")]
    [InlineData("cache")]
    [InlineData("")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ACacheBlockedByAFileIsToldWithTheFileAndBakedInTheGameAlone(string blocked)
    {
        using var folder = new TemporaryFolder();
        string root = Path.Combine(folder.Path, "root");
        string cache = Path.Combine(root, "cache", "art");
        string blocker = Path.TrimEndingDirectorySeparator(Path.Combine(root, blocked));
        // Makes the blocker's parent only, so that its own path stays free for the file: for
        // "cache" that is root/cache, which cache/art would need as a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(blocker)!);
        File.WriteAllText(blocker, "");
        // A child that leaves a mark, were it started.
        string started = Path.Combine(folder.Path, "started");
        string program = Path.Combine(folder.Path, "bake");
        File.WriteAllText(program, $"#!/bin/sh\ntouch '{started}'\n");
        // Without the right to execute, the script could not start, and the missing mark would
        // prove nothing.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var library = new ArtLibrary(["a/one.svg", "a/two.svg"], path => $"""<svg><circle id="{path[2..5]}" r="4"/></svg>""", cache);
        library.BakeApartWith(program);

        IReadOnlyList<string> failures = await WarmUp.Art(library, "a");

        Assert.Equal(
            $"keeping the art (the art cache {cache} cannot be used: it is blocked by a file at {blocker}), so every start bakes again what the cache lacks",
            Assert.Single(failures, failure => failure.StartsWith("keeping the art", StringComparison.Ordinal)));
        Assert.False(File.Exists(started), "a child was started to bake into a cache that can keep nothing");
        Assert.Single(failures);
        Assert.All(library.Atlas("a").Sheets, sheet => Assert.True(sheet.IsBaked && sheet.WasBakedHere));
    }
}
