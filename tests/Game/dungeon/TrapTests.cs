namespace Tessivar.Tests;

public sealed class TrapTests : RunTest
{
    // The hurt immunity after a trap's hit lasts 1.5 s: standing in a trap for 2 s costs its damage twice, whatever he does meanwhile.
    private const float Standing = 2;

    // Frames of each walk to and fro over a row of spikes.
    private const int Pace = 10;

    public static TheoryData<string, int> Tiles => new() { { "spikes", 1 }, { "poison", 1 }, { "spikes", 3 } };

    /// <remarks>Each tile of a row is a trigger of its own, and the hero who walks over the row passes from one to the next.</remarks>
    [Theory]
    [MemberData(nameof(Tiles))]
    public void AHeroWhoStaysInATrapIsHurtOncePerImmunity(string tile, int row)
    {
        for (int i = 0; i < row; i++)
            StartRoom.Node.Add((tile == "spikes" ? Traps.Spikes() : Traps.Poison()).At(Miner.Position.XY + Vec2.Left * (i * RoomMap.Tile.X)));
        var hits = StayIn(walks: row > 1, Standing);
        Assert.Equal(2, hits.Count);
        Assert.Equal(hits[0], hits[1]);
    }

    /// <remarks>
    /// He is brought back where he fell, and his rise takes most of a second: the immunity that comes with it leaves him the time to
    /// walk off the spikes that killed him.
    /// </remarks>
    [Fact]
    public void AHeroBroughtBackOnSpikesRisesAndWalksOffThemUnhurt()
    {
        for (int i = 0; i < 2; i++)
            StartRoom.Node.Add(Traps.Spikes().At(Miner.Position.XY + Vec2.Left * (i * RoomMap.Tile.X)));
        RunStart.Die(Game);
        Dungeon.UI_Dying.Resurrection_AD();
        Game.KeyDown(Key.Right);
        int full = Stats.TotalMaxHp;

        Game.Seconds(Standing);

        Game.KeyUp(Key.Right);
        Assert.Equal(full, Stats.Hp);
    }

    private static Player Miner => Hub.Player!;

    /// <summary>Keeps the hero in the traps for a while, walking to and fro if he <paramref name="walks"/>, and lists what each hit took.</summary>
    private List<int> StayIn(bool walks, float seconds)
    {
        List<int> hits = [];
        int last = Stats.Hp;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            if (walks && frame % Pace == 0)
                Walk(frame / Pace % 2 == 0 ? Key.Left : Key.Right);
            Game.Frames();
            if (Stats.Hp < last)
                hits.Add(last - Stats.Hp);
            last = Stats.Hp;
        }

        Game.KeyUp(Key.Left);
        Game.KeyUp(Key.Right);
        return hits;
    }

    private void Walk(Key way)
    {
        Game.KeyUp(way == Key.Left ? Key.Right : Key.Left);
        Game.KeyDown(way);
    }
}
