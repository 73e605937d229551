using System.Reflection;
using System.Runtime;

namespace Tessivar.Tests;

public class WarmUpTests
{
    [Fact]
    public async Task GenericCodeOverTheGamesOwnTypesIsCompiledAhead()
    {
        Type[] code = [typeof(Tile), typeof(Ledger), .. typeof(Ledger).GetNestedTypes(BindingFlags.NonPublic)];
        int compiled = await Task.Factory.StartNew(() => WarmUp.Compile(code), TaskCreationOptions.LongRunning);
        Assert.True(compiled > 0);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int found = Ledger.Use();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(2, found);
        Assert.Equal(0, after - before);
    }

    private enum Shade { Light, Dark }

    private readonly record struct Tile(int Id, Shade Shade);

    // Sets, tables, sorts and searches over value types of its own, each of which has code that compiling this class does not compile.
    private static class Ledger
    {
        public static int Use()
        {
            Tile[] tiles = [new(3, Shade.Dark), new(1, Shade.Light), new(2, Shade.Dark)];
            HashSet<Tile> set = [.. tiles];
            Dictionary<Shade, (string Name, int Count)> table = new() { [Shade.Dark] = ("dark", 2) };
            table.TryAdd(Shade.Light, ("light", 1));
            List<(string Name, Tile Tile)> pairs = new(tiles.Length);
            foreach (Tile tile in tiles)
                pairs.Add((tile.Shade.ToString(), tile));
            pairs.Sort((a, b) => a.Tile.Id.CompareTo(b.Tile.Id));
            bool dark = table.TryGetValue(pairs[0].Tile.Shade, out var entry) && set.Contains(pairs[0].Tile) && !pairs[0].Equals(pairs[2])
                && Array.Exists(tiles, tile => tile.Id == entry.Count);
            return dark ? Array.FindIndex(tiles, tile => tile.Id == pairs[1].Tile.Id) : -1;
        }
    }
}
