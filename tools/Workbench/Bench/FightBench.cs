namespace Tessivar.Workbench;

/// <summary>A fight that never ends: the hero runs, swings and jumps, and nobody's health falls far.</summary>
public abstract class FightBench : BenchScene
{
    private const int FramesAMove = 45;

    // The shortest that a final boss may last, so that what happens once in a fight weighs in its slowest frames as it would.
    private const int FramesAFight = 60 * Time.FramesPerSecond;

    private static readonly Key[] Moves = [Key.Right, Key.X, Key.X, Key.C, Key.Left, Key.X, Key.X, Key.Z];

    public override int Frames => FramesAFight;

    public override void Prepare(Driver game) => game.StartCore();

    public override void Act(Driver game, int frame)
    {
        var stats = PlayerData.Instance.Ap;
        stats.Hp = stats.TotalMaxHp = 5000;
        foreach (var enemy in World.All<Enemy>().Where(enemy => !enemy.Die))
            (enemy.Hp, enemy.Agro) = (enemy.MaxHp, true);

        if (frame % FramesAMove != 0)
            return;
        int move = frame / FramesAMove;
        game.KeyUp(Moves[move % Moves.Length]);
        game.KeyDown(Moves[(move + 1) % Moves.Length]);
    }
}
