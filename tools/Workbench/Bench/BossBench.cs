/*
 * Times the lair of the last chapter, starting once the boss is ready and the controls are on,
 * awaited for 60 seconds.
 */
namespace Tessivar.Workbench;

/// <summary>The last boss of the game.</summary>
public sealed class BossBench : FightBench
{
    public override string Name => "boss";

    public override void Load(Driver game) => DungeonStart.Enter(game, DungeonStart.AreaOf(Arenas.LairName(Chapters.All[^1])).Idx);

    public override void Arrange(Driver game) =>
        new Bot(game).Wait(() => GameData.Instance.BossReady && Player.ControlsAreOn, "the fight to begin", seconds: 60);
}
