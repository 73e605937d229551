namespace Tessivar.Game;

/// <summary>The spider elite that throws out a brood of hatchlings, which cannot be hurt and blow up by themselves.</summary>
public sealed class Boss_ChildMinderSpider : WalkingSpider
{
    public const string BroodEndTrigger = "Pattern2_End";

    private const float ThrowHeight = 1.5f;

    /// <summary>Hatchlings left in the brood.</summary>
    public int SpiderCount { get; private set; }

    public int MaxSpiderCount { get; set; }

    public void SpawnSpider()
    {
        if (TakeMinion(MonsterIds.SmallSpider) is Monster_SmallSpider hatchling)
            Throw(hatchling);
        if (--SpiderCount > 0)
            return;

        MyAnimator.SetTrigger(BroodEndTrigger);
        SpiderCount = MaxSpiderCount;
        CoolTimeReduce(1);
    }

    /// <summary>Does nothing: it keeps no count of the hatchlings that are out.</summary>
    public void SpawnSpider_Die(int count) { }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        SpiderCount = MaxSpiderCount;
    }

    protected override void Fight()
    {
        PatternCycle();
        Trace(2, 3.5f);
    }

    protected override void OnAttackEvent()
    {
        if (IsInPattern(0))
            Claw();
        else if (IsInPattern(1))
            SpawnSpider();
        PlaySound(SoundIds.Stage2Elite4_1);
    }

    private void Throw(Monster_SmallSpider hatchling)
    {
        hatchling.AlwaysImmortal = true;
        hatchling.Position = Position.XY + Vec2.Up * ThrowHeight;
        hatchling.Node.LocalScale = new Vec2(Rng.Rules.Range(0, 2) == 1 ? -1 : 1, 1);
        hatchling.Node.Angles = Vec3.Zero;
        Release(hatchling, showsBar: false);
        hatchling.MyRigidbody.AddImpulse(new(Rng.Rules.Range(-3f, 3f), Rng.Rules.Range(5f, 7f)));
    }
}
