/*
 * Answers an attack event by starting the routine of the pattern that is flagged in Patterning.
 * The first pattern has two forms: a rain of spores and, while that rain's rest still runs, a
 * burst of seeds. The second and third both begin by spitting the pod from MissilePos; the second
 * follows it with a slanting shower of thorns, the third bursts the pod where it then is.
 */
namespace Tessivar.Game;

/// <summary>The rooted elite that spits seeds, rains spores and bursts a pod into thorns.</summary>
public sealed class Boss_PoisonFlower : EliteBoss
{
    private const string SporeSprite = Boss_HellRoot.SporeSprite;
    private const int Spores = 10;
    private const float RainRestSeconds = 10;
    private const float RainHalfWidth = 7.5f;
    private const float RainHeight = 3.5f;
    private const float ShowerAngle = 135;
    private const int ThornsPerCount = 3;

    public Node MissilePos { get; set; } = null!;

    /// <summary>Where the seeds gather before they fly at the hero.</summary>
    public Node MissileArrivePos { get; set; } = null!;

    /// <summary>The pod.</summary>
    public Node Pattern2Missile { get; set; } = null!;

    /// <summary>The ends of the shower that slants left, then of the one that slants right. The first gives the height of both.</summary>
    public Node[] Pattern2Pos { get; set; } = [];

    /// <summary>The next first pattern is a rain of spores.</summary>
    public bool pattern_Switch_1_1 { get; private set; } = true;

    public IEnumerator<Wait> Pattern1(int count, float second)
    {
        for (int i = 0; i < count; i++)
        {
            PlaySound(SoundIds.Stage3Elite2_1);
            // When no seed can be had the shot is skipped, but its sound and its wait remain.
            Shoot(PoolTags.BossFlowerSeed, MissilePos.Position, 0)?.Get<Missile_DelayArrive>().ArrivePos = MissileArrivePos;
            yield return Wait.Seconds(second);
        }
    }

    public IEnumerator<Wait> Pattern1_1()
    {
        // Lowered for the whole rest, so a first pattern that comes within the next ten seconds
        // fires seeds instead of a second rain.
        pattern_Switch_1_1 = false;
        for (int i = 0; i < Spores; i++)
        {
            SpawnUpperSpore();
            SpawnDropSpore();
        }

        yield return Wait.Seconds(RainRestSeconds);
        pattern_Switch_1_1 = true;
    }

    public void SpawnUpperSpore() => RaiseSpore(SporeSprite, MissilePos.Position, Rng.Rules.Range(150, 210));

    public void SpawnDropSpore() => DropSpore(SporeSprite, new(Rng.Rules.Range(-RainHalfWidth, RainHalfWidth), RainHeight), fallSpeed: 1);

    public IEnumerator<Wait> Pattern2(int count, float second)
    {
        SpitPod();
        yield return Wait.Seconds(1);

        // Side 0 uses ends 0 and 1 with an angle of 135, side 1 uses ends 2 and 3 with -135, so
        // Pattern2Pos needs four entries.
        int side = Rng.Rules.Range(0, 2);
        for (int i = 0; i < count; i++)
        {
            float x = Rng.Rules.Range(Pattern2Pos[side * 2].Position.X, Pattern2Pos[side * 2 + 1].Position.X);
            Shoot(PoolTags.BossFlowerThorn, new(x, Pattern2Pos[0].Position.Y), side == 0 ? ShowerAngle : -ShowerAngle);
            yield return Wait.Seconds(second);
        }
    }

    public IEnumerator<Wait> Pattern3(int count)
    {
        SpitPod();
        yield return Wait.Seconds(0.5f);

        Pattern2Missile.Active = false;
        // The pod is already hidden, but its position still gives the thorns their start. A count
        // of 3 makes 9 thorns, all in one frame.
        for (int i = 0; i < count * ThornsPerCount; i++)
            Shoot(PoolTags.BossFlowerThorn, Pattern2Missile.Position, Rng.Rules.Range(115, 230));
    }

    protected override void OnAttackEvent()
    {
        if (Patterning[0])
            StartRoutine(pattern_Switch_1_1 ? Pattern1_1() : Pattern1(5, 0.75f));
        else if (Patterning[1])
            StartRoutine(Pattern2(15, 0.2f));
        else if (Patterning[2])
            StartRoutine(Pattern3(3));
    }

    private void SpitPod()
    {
        PlaySound(SoundIds.Stage3Elite2_1);
        Pattern2Missile.Position = MissilePos.Position;
        Pattern2Missile.Active = true;
    }
}
