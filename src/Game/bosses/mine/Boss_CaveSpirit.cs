/*
 * Turns the attack event into one of two patterns, chosen by the flag set in Patterning: a routine
 * that drops warned rocks one after another, or a single wave launched from Pattern2Pos.
 */
namespace Tessivar.Game;

/// <summary>The cave spirit elite: it stands at the right, brings down rocks and sends a wave along the floor.</summary>
public sealed class Boss_CaveSpirit : EliteBoss
{
    private const int Rocks = 8;
    private const float RockSeconds = 0.3f;
    private const float RockHeight = 5;
    private const float AimedRockDistance = 2.4f;
    private const int ColumnOrderInFront = 11;

    public Node Pattern2Pos { get; set; } = null!;

    public IEnumerator<Wait> Pattern1(float second)
    {
        Shake(0.2f, 0.2f);
        for (int i = 0; i < Rocks; i++)
        {
            // Rocks 0, 3 and 7 fall 2.4 to the left of the boss, so that spot is hit in each
            // volley; the others land at random between -6 and 2.
            float x = i is 0 or 3 or 7 ? Position.X - AimedRockDistance : Rng.Rules.Range(-6f, 2f);
            Warn(new(x, Position.Y), pixels: new(96, 1300), fadeSpeed: 1, ColumnOrderInFront);
            Launch(PoolTags.CaveSpiritSkill, new(x, RockHeight), scale: new(2, 2));
            // With RockSeconds at 0.3, the eight rocks take 2.4 seconds, counting the wait after
            // the last.
            yield return Wait.Seconds(second);
        }
    }

    public void WarnningSpawn_Pattern2() => Warn(new(0, -1.34f), pixels: new(1205, 215), fadeSpeed: 1.5f);

    public void Pattern2()
    {
        Shake(0.2f, 0.2f);
        Launch(PoolTags.CaveSpiritWave, Pattern2Pos.Position);
    }

    protected override void OnAttackEvent()
    {
        if (Patterning[0])
        {
            StartRoutine(Pattern1(RockSeconds));
            PlaySound(SoundIds.Stage1Elite4_1);
        }
        else if (Patterning[1])
        {
            PlaySound(SoundIds.Stage1Elite4_2);
            Pattern2();
        }
    }
}
