namespace Tessivar.Workbench;

/// <summary>The square with everyone at home, and the hero running up and down it.</summary>
public sealed class TownBench : BenchScene
{
    private const int FramesEachWay = 90;

    public override string Name => "town";

    public override void Prepare(Driver game) => TownVisit.Begin(game);

    public override void Load(Driver game) => game.Load(SceneNames.Town);

    public override void Act(Driver game, int frame)
    {
        var (held, released) = frame / FramesEachWay % 2 == 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        game.KeyUp(released);
        game.KeyDown(held);
    }
}
