/*
 * Runs one hatchling from activation to death. OnSwitchOn resets tint, fuse and immortality and
 * triggers the appearance, and StartMoving sets Immortal to AlwaysImmortal. Decide moves it while
 * GreenColor falls and CurrentTime climbs to BombTime, when Boomb places the blast and kills the
 * spider through Perish.
 */
namespace Tessivar.Game;

/// <summary>A hatchling that chases the hero, reddens as its fuse burns, and explodes.</summary>
public sealed class Monster_SmallSpider : BasicMonster
{
    private const float HottestChannel = 0.3f;

    private static readonly Vec2 BlastLift = new(0, 0.25f);

    /// <summary>It cannot be hit even after it has appeared.</summary>
    public bool AlwaysImmortal { get; set; }

    public float GreenColor { get; private set; } = 1;
    public float BlueColor => GreenColor;
    public float BombTime { get; set; }
    public float CurrentTime { get; private set; }

    /// <summary>The end of its appearance.</summary>
    public void StartMoving()
    {
        Immortal = AlwaysImmortal;
        // One that is still appearing when the boss has died goes through Perish and not Boomb, so
        // it leaves no blast.
        if (GameData.Instance.BossDie && !Die)
            Perish();
    }

    public void ColorInitialize() => GreenColor = 1;

    public void Boomb()
    {
        EffectSpawn(PoolTags.SmallSpiderAttack);
        Perish();
    }

    public void EffectSpawn(string tag)
    {
        Node? blast = TakeAttack(tag);
        // Placed before it is switched on, so that it does not become active where it last lay.
        blast?.Position = Position.XY + BlastLift;
        blast?.Active = true;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (GreenColor, CurrentTime, Immortal) = (1, 0, true);
        MyAnimator.SetTrigger(MonsterStates.AppearTrigger);
    }

    protected override void OnFirstFrame() => ResetLook();

    protected override void OnFrame()
    {
        MySkeletonAnimation.Color = new(1, GreenColor, BlueColor, MyRenderer.Tint.A);
        base.OnFrame();
    }

    protected override void Decide()
    {
        Move();
        Patrol();
        Monster_Agro();
        // Stops at 0.3 after 70% of the fuse: with a BombTime of 5 it is reddest from 3.5 seconds
        // on.
        GreenColor = Math.Max(HottestChannel, GreenColor - Time.Delta / BombTime);
        CurrentTime += Time.Delta;
        if (CurrentTime >= BombTime)
            Boomb();
    }

    private void Perish()
    {
        Hp = 0;
        DieCheck(StageEnd: false);
    }
}
