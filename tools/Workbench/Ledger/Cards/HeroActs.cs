namespace Tessivar.Workbench;

/// <summary>What the ledger's hero does to be measured: a tap, a full combo, a jump attack, a roll, a hit taken.</summary>
public sealed class HeroActs(CardBench bench)
{
    /// <summary>Longer than any blow of the base hero, and than the bolt or burst that follows it.</summary>
    private const float BlowSeconds = 0.9f;

    private static PlayerData.State State => PlayerData.Instance.state;

    public static Player_Attack? LiveBlow => World.All<Player_Attack>().FirstOrDefault(blow => blow.MyBoxCollider.IsOn && !blow.PetAttack);

    /// <summary>What the dummy loses to one tap of the attack key.</summary>
    public int Tap() => bench.DealtBy(() => bench.Game.Press(Key.X, frames: 3), BlowSeconds);

    /// <summary>What the dummy loses to a whole combo, its last blow and what that sets off included.</summary>
    public int Combo()
    {
        var game = bench.Game;
        return bench.DealtBy(() =>
        {
            game.KeyDown(Key.X);
            game.Until(() => LiveBlow is { FinalAttack: true }, "the ledger's hero to reach the last blow of his combo", seconds: 4);
            game.KeyUp(Key.X);
        }, BlowSeconds);
    }

    /// <summary>What the dummy loses to a jump attack, struck late in the jump, as the hero comes down onto it.</summary>
    public int JumpAttack()
    {
        var game = bench.Game;
        int dealt = bench.FirstHit(() =>
        {
            game.Press(Key.C);
            game.Frames(40);
            game.Press(Key.X);
        }, seconds: 1.5f);
        bench.Settle();
        return dealt;
    }

    /// <summary>The scale of the hero's first blow along its height.</summary>
    public float BlowScale()
    {
        var game = bench.Game;
        game.KeyDown(Key.X);
        game.Until(() => LiveBlow is not null, "the ledger's hero to strike", seconds: 2);
        float scale = LiveBlow!.Node.LocalScale.Y;
        game.KeyUp(Key.X);
        game.Seconds(BlowSeconds);
        return scale;
    }

    /// <summary>How long a roll keeps the hero safe, in seconds.</summary>
    public double RollSafety()
    {
        var game = bench.Game;
        game.Press(Key.Z);
        int frames = 0;
        while (State.Immortal_Roll && frames < 200)
        {
            game.Frames();
            frames++;
        }
        bench.Settle();
        return (frames + 1) / (double)Time.FramesPerSecond;
    }

    /// <summary>The health that a hit of <paramref name="force"/> takes from the hero.</summary>
    public int Taken(float force)
    {
        int before = CardBench.Stats.Hp;
        bench.Hero.TakeDamage(force, 1, 0);
        bench.Game.Frames();
        return before - CardBench.Stats.Hp;
    }

    /// <summary>
    /// The chance that <paramref name="fires"/> reports, found by halving the range of the scripted roll: whatever happens on a roll
    /// below the chance and not above it.
    /// </summary>
    public double Threshold(Func<bool> fires, double top, int steps = 7)
    {
        var (low, high) = (0.0, top);
        for (int step = 0; step < steps; step++)
        {
            double middle = (low + high) / 2;
            bench.Dice.Chance = (float)middle;
            if (fires())
                low = middle;
            else
                high = middle;
        }
        bench.Dice.Chance = 1;
        return (low + high) / 2;
    }
}
