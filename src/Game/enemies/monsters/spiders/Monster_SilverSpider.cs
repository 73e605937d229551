namespace Tessivar.Game;

/// <summary>A spider that fades away and comes back behind the hero.</summary>
public sealed class Monster_SilverSpider : MeleeMonster
{
    private const float FadeStep = 0.01f;
    private const float SameLevel = 0.3f;
    private const float AmbushGap = 0.9f;

    /// <summary>It has vanished and waits to come back.</summary>
    public bool DetectMode { get; private set; }

    public float Timer { get; private set; }
    public float HideTime { get; set; }

    /// <summary>It is fading out, not in.</summary>
    public bool DisAppear => DetectMode;

    public float DisAppearAlpha { get; private set; } = 1;

    protected override bool DecidesBeforeSensing => true;

    public void Disappear()
    {
        Immortal = DetectMode = true;
        HpBar?.Active = false;
    }

    public void ImmortalCancle()
    {
        Immortal = false;
        HpBar?.Active = true;
    }

    public void TeleportAttack()
    {
        if (!DetectMode)
            return;

        Timer += Time.Delta * TimeScale;
        if (Timer >= HideTime)
            TelePort();
    }

    public void DisappearAlphaControl() => DisAppearAlpha = Maths.Clamp01(DisAppearAlpha + (DisAppear ? -FadeStep : FadeStep) * TimeScale);

    public void TelePort()
    {
        Vec2 place = Hero.Position;
        if (Math.Abs(place.Y - Position.Y) >= SameLevel)
        {
            Node.LocalScale = Hero.Node.LocalScale;
        }
        else
        {
            bool goesLeft = Hero.FacesRight != Hero.BackWall();
            place += new Vec2(goesLeft ? -AmbushGap : AmbushGap, 0);
            Face(right: goesLeft);
        }
        Position = OntoFloor(place, lift: 1);
        (DetectMode, Timer) = (false, 0);
        MyAnimator.SetTrigger(MonsterStates.TeleportTrigger);
    }

    // One that died with its boss while it was away would otherwise start its next life unseen and untouchable.
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (Immortal, DetectMode, Timer, DisAppearAlpha) = (false, false, 0, 1);
    }

    protected override void Decide()
    {
        MyRenderer.Tint = Color.White.WithAlpha(DisAppearAlpha);
        Move();
        Patrol();
        Monster_Agro();
        TeleportAttack();
        DisappearAlphaControl();
        UseSkills();
    }
}
