namespace Tessivar.Game;

public sealed partial class Boss_Arr
{
    public const string DropState = "Pattern3_Drop";

    private const int SwordPattern = 2;
    private const int CalmSwords = 6;
    private const float SwordWarningPixels = 2250;

    private static readonly Vec2 RisingSpread = new(1.5f, 0.5f);

    public Node Pattern3UpperPos { get; set; } = null!;

    /// <summary>Kept after the drop has ended, so that a sword that hits late still ends the pattern.</summary>
    public Routine? Pattern3Coroutine { get; private set; }

    /// <summary>The falling swords taken from the pool since the last of them hit the hero.</summary>
    public List<Node> Sword { get; } = [];

    private int SwordCount => Berserk ? CalmSwords * 2 : CalmSwords;

    private bool IsDropping => MyAnimator.Current.Name is DropState or DropState + BerserkSuffix;

    public void Pattern3_Upper() => StartRoutine(Pattern3_UpperCorutine(0.3f));

    public void Pattern3_Drop() => Pattern3Coroutine = StartRoutine(Pattern3_DropCorutine(0.1f));

    /// <summary>Explodes every sword that is in flight or in the ground.</summary>
    public void AllSword_Explosion()
    {
        foreach (Node sword in Sword)
        {
            if (!sword.Active)
                continue;

            sword.Get<Boss_Arr_Pattern3>().Explosion();
            sword.Active = false;
        }
        Sword.Clear();
    }

    private void EndSwordRain()
    {
        if (Pattern3Coroutine is null)
            return;

        Pattern3Coroutine.Stop();
        Pattern3Coroutine = null;
        CoolTimeReduce(SwordPattern);
    }

    private IEnumerator<Wait> Pattern3_UpperCorutine(float second)
    {
        for (int i = 0, count = SwordCount; i < count; i++)
        {
            Vec2 middle = Pattern3UpperPos.Position;
            MonsterObjectPooler.Instance.Show(PoolTags.ArrRisingSword, PointBetween(middle - RisingSpread, middle + RisingSpread));
            Shake(0.3f, 0.15f);
            PlaySound(SoundIds.Stage4Boss_3_1);
            yield return Wait.Seconds(second * CalmSwords / count);
        }
    }

    private IEnumerator<Wait> Pattern3_DropCorutine(float second)
    {
        for (int left = SwordCount; left > 0 && IsDropping && TakeAttack(PoolTags.ArrFallingSword) is { } sword; left--)
        {
            Aim(sword);
            yield return Wait.Seconds(second);

            // Listed only now: a hit during the wait empties the list, and must not leave this one out of it.
            if (IsDropping)
                Release(sword);
            yield return Wait.Seconds(second);
        }
    }

    private void Aim(Node sword)
    {
        sword.Position = new Vec2(Rng.Rules.Range(Range.Left, Range.Right), RoomLimits.Current.Top);
        Missile_FirstHoming missile = sword.Get<Missile_FirstHoming>();
        missile.Target = Hero.Node;
        missile.AngleControl();
        WarningSpawn(Hero.Position, sword.Angles, new(PixelsOf(sword).X, SwordWarningPixels), 4, ColumnOrder, Color.Red);
    }

    private void Release(Node sword)
    {
        if (!Sword.Contains(sword))
            Sword.Add(sword);
        sword.Active = true;
    }
}
