/*
 * Builds two patterns on one vanishing act. Disappear starts the fade and the wait, TeleportAttack
 * counts Timer up to HideTime, and the running pattern decides between CloneAttack and TelePort.
 * Both place the spider first and then call Reappear, which ends the wait and triggers the strike.
 * Opacity is tracked apart from this, one step per frame, so hiding time and fading do not depend
 * on each other.
 */
namespace Tessivar.Game;

/// <summary>The spider elite that vanishes, to come back with a clone or to strike from beside the hero three times.</summary>
public sealed class Boss_SilverSpider : WalkingSpider
{
    public const string CloneStrikeTrigger = "Pattern2_Attack";
    public const string AmbushTrigger = "Pattern3_Attack";

    /// <summary>
    /// Opacity per frame at a TimeScale of 1, so a full fade takes about 100 frames.
    /// </summary>
    private const float FadeStep = 0.01f;
    private const int Ambushes = 3;
    private const int MostCompany = 2;
    private const float AmbushGap = 0.3f;
    private const float GroundProbeDepth = 50;

    /// <summary>Opposite corners of the box in which it and its clones reappear.</summary>
    public Vec2[] ClonePos { get; set; } = [];

    /// <summary>It has vanished and waits to reappear.</summary>
    public bool DetectMode { get; private set; }

    public float Timer { get; private set; }
    public float HideTime { get; set; }
    public bool DisAppear { get; private set; }
    public float DisAppearAlpha { get; private set; }

    /// <summary>Ambushes left in the series.</summary>
    public int Pattern3Count { get; private set; }

    /// <summary>
    /// Reappear does not clear Immortal; it lasts until the strike's attack event or a call to
    /// ImmortalCancle.
    /// </summary>
    public void Disappear() => DetectMode = Immortal = DisAppear = true;

    public void ImmortalCancle() => Immortal = false;

    public void DisappearAlphaControl() => DisAppearAlpha = Faded(DisAppearAlpha, DisAppear);

    public void TeleportAttack()
    {
        if (!DetectMode)
            return;

        Timer += GameData.Delta;
        if (Timer >= HideTime && IsInPattern(1))
            CloneAttack();
        else if (Timer >= HideTime && IsInPattern(2))
            TelePort();
    }

    public void CloneAttack()
    {
        PlaySound(SoundIds.Stage2Elite3_1);
        Position = PointBetween(ClonePos[0], ClonePos[1]);
        Reappear(CloneStrikeTrigger);
        RayControl();
        Spawn_Clone();
    }

    public void Spawn_Clone()
    {
        // The limit is checked with "more than", so a clone still comes while the list holds 2
        // enemies, but not at 3.
        if (Hero.EnemyList.Count > MostCompany || TakeMinion(BossIds.SilverSpiderClone) is not { } clone)
            return;

        if (Rng.Rules.Range(0, 2) == 1)
            clone.Node.LocalScale = clone.Node.LocalScale with { X = -clone.Node.LocalScale.X };
        clone.Position = PointBetween(ClonePos[0], ClonePos[1]);
        Release(clone, showsBar: true);
    }

    public void TelePort()
    {
        Vec2 hero = Hero.Position;
        // If the heights differ by 0.3 or more, it appears at the hero's own position and takes
        // the hero's direction.
        if (Math.Abs(hero.Y - Position.Y) >= AmbushGap)
        {
            (Position, Node.LocalScale) = (hero, new Vec2(Scale * Hero.Node.LocalScale.X, Scale));
        }
        else
        {
            // Picks the side behind the hero, or the side in front when a wall is at the hero's
            // back. Facing right with no wall gives -1, the left; with a wall it gives 1.
            float side = Hero.FacesRight == Hero.BackWall() ? 1 : -1;
            (Position, Node.LocalScale) = (hero + Vec2.Right * (side * AmbushGap), new Vec2(side * Scale, Scale));
        }

        // The hero may be in the air, so the spider is set down on the ground below. If the ray
        // finds none, it stays where it was put.
        if (Physics.Raycast(new(Position.X, FontPos.Position.Y), Vec2.Down, GroundProbeDepth,
            GameLayers.GroundOnly) is { IsHit: true } ground)
            Position = ground.Point;
        Pattern3Count--;
        Reappear(AmbushTrigger);
    }

    public void Pattern3_Cycle()
    {
        // TelePort has already taken one off the count. Starting from 3, the pattern is triggered
        // again at 2 and 1, and at 0 the cooldown starts and the count is refilled.
        if (Pattern3Count > 0)
        {
            MyAnimator.SetTrigger(EnemyStates.PatternTrigger(2));
            return;
        }

        CoolTimeReduce(2);
        Pattern3Count = Ambushes;
    }

    /// <summary>An opacity after one more frame of vanishing or of coming back.</summary>
    internal static float Faded(float alpha, bool vanishes) => Maths.Clamp(alpha + (vanishes ? -FadeStep : FadeStep) * TimeScale, 0, 1);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (DisAppearAlpha, Pattern3Count) = (1, Ambushes);
    }

    protected override void OnFrame()
    {
        DisappearAlphaControl();
        base.OnFrame();
    }

    protected override void Fight()
    {
        PatternCycle();
        Trace(3, 3);
        TeleportAttack();
    }

    protected override void OnAttackEvent()
    {
        Claw();
        // The strike makes it vulnerable again.
        Immortal = false;
        PlaySound(SoundIds.Stage2Elite3_1);
    }

    private void Reappear(string trigger)
    {
        (DetectMode, DisAppear, Timer) = (false, false, 0);
        MyAnimator.SetTrigger(trigger);
    }
}
