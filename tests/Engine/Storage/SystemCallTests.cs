/*
 * Checks how the data folder copes with what the system's C library offers: several ways to ask
 * for a file's status, none at all, a folder that can be locked or one that cannot. The tests
 * reach the SystemCalls type by reflection, swap one of its static properties with a StandIn, and
 * then use the data folder as usual. Because those properties are static, a swap holds for the
 * whole process until it is disposed; each StandIn is therefore held by a using, which restores
 * the value even when an assertion fails.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Tessivar.Desktop;

namespace Tessivar.Tests;

/// <summary>Files are told apart and folders locked through the C library's stable calls, and a start survives their absence.</summary>
public sealed class SystemCallTests : EngineTest
{
    // Not a public interface of the runtime: any release may rename or drop what it exports.
    private const string RuntimesOwnLibrary = "libSystem.Native";

    // ENOLCK on Linux: the file system keeps no locks.
    private const int NoLocks = 37;

    /// <summary>
    /// Found by name, so renaming the type still compiles but throws here. The property names given
    /// to StandIn depend on the same kind of lookup.
    /// </summary>
    private static readonly Type Calls = typeof(DataFolder).Assembly.GetType("Tessivar.Engine.SystemCalls", throwOnError: true)!;

    private DataFolder Files => World.Host.Files;

    [Fact]
    public void NoCallGoesToTheRuntimesOwnLibrary()
    {
        // One type from each assembly stands for the whole of it; a further assembly is checked
        // only once a type of it is added here.
        Assembly[] ours = [typeof(World).Assembly, typeof(All_Data).Assembly, typeof(GameContent).Assembly, typeof(Program).Assembly];
        // Looks at static methods of any visibility, each on its declaring type, and keeps the
        // native imports. The library's name is put last in the text so that the check can compare
        // the ending.
        var calls = ours.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
            .Select(method => $"{method.DeclaringType}.{method.Name} in {method.GetCustomAttribute<DllImportAttribute>()?.Value}");

        Assert.DoesNotContain(calls, call => call.EndsWith(RuntimesOwnLibrary, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task EveryWayOfTheLibraryTellsKindsApartAndAReplacedFolderFromItsName(int way)
    {
        var ways = StatusWays();
        // Fails when the library offers fewer ways than the case needs: way 1 takes a list of at
        // least two.
        Assert.True(ways.Count > way, $"this system's library offers {ways.Count} ways to ask for a status");
        // The list is cut to the one way under test, so that another cannot answer in its place.
        using var standIn = new StandIn("StatusWays", WaysOf([ways[way]!]));
        Files.Write("save.json", "old");

        // A folder made inside, as files written, changes the folder's status but not what it is.
        foreach (string kind in (string[])["a named pipe", "a device", "a folder"])
        {
            FolderEntries.Make(Files.Path + kind, kind);
            Assert.Contains($"is {kind}, not a file", Assert.IsType<IOException>(await Refused(kind)).Message);
        }
        Files.Write("save.json", "old");
        Assert.Equal((0, "old"), (Files.Renewals, Files.Read("save.json")));

        Replace(Files.Path);
        // The text is the same as before, but the new folder is empty, so the write must notice
        // the replacement and not skip the file as unchanged. Renewals goes from 0 to 1.
        Files.Write("save.json", "old");
        Assert.Equal((1, "old"), (Files.Renewals, File.ReadAllText(Files.Path + "save.json")));
    }

    [Fact]
    public async Task AWayThatFailsWhenItIsCalledPassesToTheNextSoThatKindsAndAReplacedFolderAreStillTold()
    {
        // As the newer call does where a sandbox refuses it: it is there, and fails each time with "not permitted".
        const int NotPermitted = 1;
        var ways = StatusWays();
        Assert.True(ways.Count > 0, "this system's library offers no way to ask for a status");
        // StatusReading can only be named through reflection, so Refusing is closed over it at run
        // time. That gives a function of the type the list expects, which answers with no status
        // and error 1.
        var reading = Calls.GetNestedType("StatusReading", BindingFlags.NonPublic)!;
        object refusing = typeof(SystemCallTests).GetMethod(nameof(Refusing), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(reading).Invoke(null, [Activator.CreateInstance(reading, null, NotPermitted)])!;
        // The refusing way stands first, so a right answer can come only from passing on to the
        // real ways after it.
        using var standIn = new StandIn("StatusWays", WaysOf([refusing, .. ways.Cast<object>()]));

        Files.Write("save.json", "old");
        FolderEntries.Make(Files.Path + "pipe", "a named pipe");
        Assert.Contains("is a named pipe, not a file", Assert.IsType<IOException>(await Refused("pipe")).Message);
        Replace(Files.Path);
        Files.Write("save.json", "old");
        Assert.Equal((1, "old"), (Files.Renewals, File.ReadAllText(Files.Path + "save.json")));
    }

    /// <summary>
    /// Answers any path with the same reading.
    /// </summary>
    private static Func<string, T> Refusing<T>(T refusal) => _ => refusal;

    // A named pipe that were taken for a file would be opened, and wait for a writer for ever.
    private Task<Exception?> Refused(string name) =>
        Task.Run(() => (Exception?)Record.Exception(() => Files.Read(name))).WaitAsync(TimeSpan.FromSeconds(10));

    private static System.Collections.IList StatusWays() =>
        (System.Collections.IList)Calls.GetProperty("StatusWays", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;

    /// <summary>A list of ways to ask for a status, of the type that the library's list has.</summary>
    private static System.Collections.IList WaysOf(IEnumerable<object> ways)
    {
        // The element type is taken from the property itself, since SetValue would reject a list
        // of plain objects.
        Type kind = Calls.GetProperty("StatusWays", BindingFlags.Static | BindingFlags.NonPublic)!.PropertyType.GetGenericArguments()[0];
        var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(kind))!;
        foreach (object way in ways)
            list.Add(way);
        return list;
    }

    [Fact]
    public void WithoutTheLibrarysStatusAFileIsReadAFolderRefusedAndADeletedFolderMadeAgain()
    {
        // With no status to ask for, a folder must still be refused and a missing folder still
        // noticed. The folder is deleted below rather than replaced, because a missing name can be
        // seen without a status.
        using var standIn = new StandIn("Status", null);
        Directory.CreateDirectory(Files.Path + "folder");
        Files.Write("save.json", "old");

        Assert.Equal("old", Files.Read("save.json"));
        Assert.Contains("is a folder, not a file", Assert.Throws<IOException>(() => Files.Read("folder")).Message);

        Directory.Delete(Files.Path, recursive: true);
        Files.Write("save.json", "new");
        Assert.Equal((1, "new"), (Files.Renewals, File.ReadAllText(Files.Path + "save.json")));
    }

    [Fact]
    public void WhereTheLibraryCannotLockAFolderAFileInItKeepsASecondCopyOut()
    {
        using var standIn = new StandIn("CanLock", false);
        // A second DataFolder on the same path plays the other copy of the game within one
        // process. It must be refused while the first holds the lock and succeed after Unlock.
        var second = new DataFolder(Files.Path);

        Assert.True(Files.Lock());
        Assert.False(second.Lock());
        Files.Unlock();
        Assert.True(second.Lock());
        second.Unlock();
        // Locking by a file counts as a working lock, so no trouble is reported.
        Assert.Null(Files.LockTrouble);
    }

    [Theory]
    [InlineData("a second copy takes the folder")]
    [InlineData("no other copy")]
    public void WhereAFileLocksTheFolderItsDeletionIsNoticedAtTheNextWriteAndASecondCopyIsNotFollowed(string then)
    {
        using var standIn = new StandIn("CanLock", false);
        List<string> warnings = [];
        World.Logged += entry =>
        {
            if (entry.Kind == LogKind.Warning)
                warnings.Add(entry.Message);
        };
        Assert.True(Files.Lock());
        Files.Write("save.json", "first");
        // Removes the name of the lock file while the first copy still counts itself as the
        // holder, which leaves the name free for another copy to take.
        File.Delete(Files.Path + "running.lock");

        var second = new DataFolder(Files.Path);
        if (then == "a second copy takes the folder")
        {
            Assert.True(second.Lock());
            // The write is what notices the loss. The other copy holds the folder now, so the
            // write returns false, the file keeps "first" and one fault is logged.
            Assert.False(Files.Write("save.json", "from the first copy"));
            Assert.Contains("another copy of the game now uses this folder", Files.Trouble?.Reason);
            Assert.Equal("first", File.ReadAllText(Files.Path + "save.json"));
            Assert.Single(TakeFaults());
            second.Unlock();
        }
        else
        {
            // With no rival, the same write takes the lock again, warns once and goes through. The
            // refusal of the second copy below proves that the lock is really held.
            Assert.True(Files.Write("save.json", "second"));
            Assert.Contains("lost the file that locked it", Assert.Single(warnings));
            Assert.False(second.Lock(), "the lock was not taken again");
        }
        Files.Unlock();
    }

    [Fact]
    public void AFileSystemWithoutLocksIsToldInTheLogAndTheGameGoesOn()
    {
        // Each attempt to lock reports error 37. The cast gives the lambda the delegate type that
        // setting the property by reflection needs.
        using var standIn = new StandIn("TryLock", (Func<int, int>)(_ => NoLocks));

        // Lock returns true although nothing is locked; the reason is kept in LockTrouble instead.
        Assert.True(Files.Lock());
        using (new PlayerFolder(Files.Path + "other"))
            Assert.Contains("cannot be locked", Files.LockTrouble);

        // Spawned after the lock was tried, so the trouble has to reach a log that starts later.
        // The logger's node is destroyed before its file is read.
        var logger = Spawn(new ExceptionLogger());
        Step();
        logger.Node.DestroyNow();
        Assert.Contains($"{Files.Path} cannot be locked", Files.Read(ExceptionLogger.LogFileName));
        Files.Unlock();
    }

    /// <summary>
    /// Puts a new, empty folder under the same name. The old one is moved away and deleted last:
    /// while both exist they cannot share an identity on the disk, so the new folder can be told
    /// from the old.
    /// </summary>
    private static void Replace(string folder)
    {
        // With its separator kept, a path such as "saves/" plus ".old" would name an entry inside
        // the folder being moved.
        string path = Path.TrimEndingDirectorySeparator(folder);
        Directory.Move(path, path + ".old");
        Directory.CreateDirectory(path);
        Directory.Delete(path + ".old", recursive: true);
    }

    /// <summary>Stands in, for one test, for what the system's library offers, and puts it back.</summary>
    private sealed class StandIn : IDisposable
    {
        private readonly PropertyInfo property;
        private readonly object? before;

        public StandIn(string name, object? value)
        {
            property = Calls.GetProperty(name, BindingFlags.Static | BindingFlags.NonPublic)!;
            before = property.GetValue(null);
            property.SetValue(null, value);
        }

        public void Dispose() => property.SetValue(null, before);
    }
}
