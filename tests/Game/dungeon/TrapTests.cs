namespace Tessivar.Tests;

public sealed class TrapTests : RunTest
{
    // The hurt immunity after a trap's hit lasts 1.5 s: standing in a trap for 2 s costs its damage twice, whatever he does meanwhile.
    private const float Standing = 2;

    public static TheoryData<string> Tiles => ["spikes", "poison"];

    [Theory]
    [MemberData(nameof(Tiles))]
    public void AHeroWhoStandsInATrapIsHurtOncePerImmunity(string tile)
    {
        var trap = tile == "spikes" ? Traps.Spikes() : Traps.Poison();
        var hits = StandIn(trap, Standing);
        Assert.Equal(2, hits.Count);
        Assert.Equal(hits[0], hits[1]);
    }

    private static Player Miner => Hub.Player!;

    /// <summary>Holds the hero in the trap for a while, and lists the health that each hit took.</summary>
    private List<int> StandIn(Node trap, float seconds)
    {
        StartRoom.Node.Add(trap.At(Miner.Position.XY));
        List<int> hits = [];
        int last = Stats.Hp;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Game.Frames();
            if (Stats.Hp < last)
                hits.Add(last - Stats.Hp);
            last = Stats.Hp;
        }

        return hits;
    }
}
