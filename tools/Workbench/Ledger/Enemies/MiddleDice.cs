namespace Tessivar.Workbench;

/// <summary>Dice that give the middle of every span of decimals, so that a hit deals exactly what its numbers say; whole numbers are rolled.</summary>
public sealed class MiddleDice(RandomSource rolls) : RandomSource(0)
{
    public override int Range(int min, int max) => rolls.Range(min, max);

    public override float Range(float min, float max) => (min + max) / 2;
}
