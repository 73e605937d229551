using Tessivar.Services;
using static Tessivar.Services.BackendCall;

namespace Tessivar.Tests;

/// <summary>The stand-ins keep their files as the saves are kept: read bounded, only when plain, and written to the folder taken.</summary>
public sealed class StandInFileTests : EngineTest
{
    // Past the bound of 16 MB that every stand-in's file is read to.
    private const int TooLarge = (16 << 20) + 1;

    private DataFolder Files => World.Host.Files;

    public static TheoryData<string, string> Cases => new()
    {
        { "cloud-save.json", "a named pipe" },
        { "cloud-save.json", "too large" },
        { "backend.json", "a named pipe" },
        { "backend.json", "too large" },
        { "store-account.json", "a named pipe" },
        { "store-account.json", "too large" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task AFileThatIsNoPlainFileOrIsTooLargeIsNeitherWaitedForNorReadWholeAndIsKeptAside(string file, string kind)
    {
        List<string> warnings = Warnings();
        string path = Files.Path + "services/" + file;
        Directory.CreateDirectory(Files.Path + "services");
        if (kind == "too large")
            File.WriteAllText(path, $$"""{"StoredSignIn":"{{new string('x', TooLarge)}}"}""");
        else
            FolderEntries.Make(path, kind);

        // A named pipe that were opened would wait for a writer for ever.
        string answer = await Task.Run(() => Use(file)).WaitAsync(TimeSpan.FromSeconds(30));

        // A cloud load reports its failure to the caller, while the other two must carry on with a
        // new account or sign-in.
        Assert.Equal(file == "cloud-save.json" ? "Trans_Data_Result_Load_Failed" : "fresh", answer);
        string why = kind == "too large" ? "holds more than 16,777,216 bytes" : "is a named pipe, not a file";
        if (file == "cloud-save.json")
        {
            // The next save to the cloud replaces it.
            Assert.Contains($"The cloud copy {path} cannot be read: {path} {why}", Assert.Single(warnings));
        }
        else
        {
            // These two raise a fault instead of a warning. The pattern is anchored only at its
            // start, so more text may follow the reason.
            Assert.Matches($"^{path} cannot be read and is kept as {file}.damaged: {path} {why}", Assert.Single(TakeFaults()).Message);
            Assert.True(Path.Exists(path + ".damaged"));
        }
    }

    public static TheoryData<string> Writers => ["an event", "a cloud save", "a backend answer", "a sign-in"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void AfterTheFolderIsRenamedAStandInWritesOnlyToAFolderThatIsMadeAgainAndLocked(string writer)
    {
        List<string> warnings = Warnings();
        // Set before the folder is lost, because the renewal must run it again: save.json in the
        // new folder can only come from here.
        Files.WriteEverything = () => Files.Write("save.json", "kept");
        Assert.True(Files.Lock());
        Files.WriteEverything();
        // With its separator left on, adding ".renamed" would name an entry inside the folder
        // instead of one beside it.
        string folder = Path.TrimEndingDirectorySeparator(Files.Path);
        Directory.Move(folder, folder + ".renamed");
        try
        {
            Write(writer);

            // A second DataFolder on the same path must be refused, which shows that the lock is
            // held in the remade folder and not just in the renamed one.
            Assert.False(new DataFolder(folder).Lock(), "a second copy could take the folder made in the old one's place");
            Assert.Equal((1, "kept"), (Files.Renewals, File.ReadAllText(folder + "/save.json")));
            Assert.Contains("is gone", Assert.Single(warnings));
        }
        finally
        {
            Files.Unlock();
            Directory.Delete(folder + ".renamed", recursive: true);
        }
    }

    private List<string> Warnings()
    {
        List<string> warnings = [];
        // The list fills as entries are logged, so this has to be called before the step whose
        // warnings are wanted.
        World.Logged += entry =>
        {
            if (entry.Kind == LogKind.Warning)
                warnings.Add(entry.Message);
        };
        return warnings;
    }

    private string Use(string file)
    {
        switch (file)
        {
            case "cloud-save.json":
                List<PluginAnswer> answers = [];
                new LocalPhonePlugin(Files) { Receiver = answers.Add }.Call(PluginMethods.Load);
                // Fails unless the plugin has answered exactly once by the time Call returns.
                return Assert.Single(answers).Message;
            case "backend.json":
                var backend = new LocalBackendClient(Files, new LocalReachability());
                backend.Initialize();
                // 201 is HTTP's "Created": the guest got a new account, and none was read from the
                // damaged file.
                return backend.Call(new GuestSignIn()).StatusCode == "201" ? "fresh" : "the old account";
            default:
                var store = new LocalStoreSignIn(Files);
                store.Activate();
                store.SignIn(_ => { });
                // Being signed in is not enough: a file must stand at the path again after the
                // damaged one was moved away.
                return store.IsSignedIn && Path.Exists(Files.Path + "services/store-account.json") ? "fresh" : "not signed in";
        }
    }

    private void Write(string writer)
    {
        switch (writer)
        {
            case "an event":
                new LocalPhonePlugin(Files).Call(PluginMethods.Analytics, "run");
                break;
            case "a cloud save":
                new LocalPhonePlugin(Files).Call(PluginMethods.Save, "{}");
                break;
            case "a backend answer":
                var backend = new LocalBackendClient(Files, new LocalReachability());
                backend.Initialize();
                backend.Call(new GuestSignIn());
                break;
            default:
                Use("store-account.json");
                break;
        }
    }
}
