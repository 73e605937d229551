namespace Tessivar.Tests;

public sealed class DriverTests : HeroTest
{
    [Fact]
    public void ALoggedErrorFailsItsFrameAndAgainAtTheEndThoughTheFirstFailureWasCaught()
    {
        Log.Error("A gate opened wrongly.");

        // Exactly a failure, not a setback that a scenario may play on after.
        Assert.Throws<ScenarioFailure>(() => Game.Frames());
        Game.Frames();
        Assert.Contains("A gate opened wrongly.", Assert.Throws<ScenarioFailure>(Game.FailOnEveryFault).Message);
    }

    [Fact]
    public void ABotThatLosesItsWayMeetsASetback()
    {
        var bot = new Bot(Game);
        Assert.Throws<Setback>(() => bot.Wait(() => false, "what never comes", seconds: 0.1f));
        Game.FailOnEveryFault();
    }

    // Every run on the machine once baked into one folder of the system's temporary folder, which each read as others wrote it.
    [Fact]
    public void TheArtIsBakedIntoACacheOfThisRunsOwn()
    {
        string folder = Game.World.Host.CacheFolder!;
        string? named = Environment.GetEnvironmentVariable(RunCache.Variable);

        bool isOwn = named is { Length: > 0 }
            ? folder == named
            : Path.GetFileName(folder).StartsWith(RunCache.Prefix, StringComparison.Ordinal) && Directory.Exists(folder);
        Assert.True(isOwn, $"the art cache is {folder}");
    }
}
