namespace Tessivar.Tests;

public sealed class WindUpTellTests : EnemyTest
{
    private const float LeastWindUp = 0.35f;

    // A roller's gathering is told, and its blow lands while it rolls, which may take some seconds.
    private const float LongestRoll = 3;

    // Two slimes took half a hero's health without a wind-up that the player saw: they gathered themselves under him. Every blow of the
    // mine's monsters, which the second and third dungeons send, is told over the hero for as long as a player needs to read it.
    public static TheoryData<string> MineKinds => [.. Monsters.ById.Keys.Where(id => id.StartsWith("Monster_1_", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(MineKinds))]
    public void EveryBlowIsToldOverTheHeroBeforeItLands(string id)
    {
        var node = World.Spawn(Monsters.Build(id).At(0.9f, 0));
        var monster = node.FindBelow<Monster_All>()!;
        Player.EnemyList.Add(monster.Node);
        var tell = monster.Node.FindBelow<WindUpTell>()!;
        int frame = 0, toldFrom = -1, lastTold = -1, lastStretch = 0, blows = 0;
        var untold = new List<string>();
        void Hurt()
        {
            blows++;
            int stretch = toldFrom >= 0 ? frame - toldFrom : lastStretch;
            if (stretch < LeastWindUp * Time.FramesPerSecond - 1 || frame - lastTold > LongestRoll * Time.FramesPerSecond)
                untold.Add($"blow {blows} at frame {frame} followed a tell of {stretch} frames that ended at {lastTold}");
        }

        for (; frame < 8 * Time.FramesPerSecond; frame++)
        {
            Stats.Hp = Stats.TotalMaxHp;
            Game.Frames();
            if (Stats.Hp < Stats.TotalMaxHp)
                Hurt();
            bool shown = tell.Picture.IsShown && tell.Picture.AllBelow<Renderer>().All(renderer => renderer.SortingOrder > Player.SortingOrder);
            if (shown && toldFrom < 0)
                toldFrom = frame;
            if (!shown && toldFrom >= 0)
                (lastStretch, toldFrom) = (frame - toldFrom, -1);
            lastTold = shown ? frame : lastTold;
        }
        // A stone caller's stones fall at random across the room, each under a warning of its own, and seldom on a hero who stands still.
        Assert.True(blows > 0 || monster is StoneCaller, $"{id} dealt no blow");
        Assert.Empty(untold);
    }
}
