namespace Tessivar.Game;

/// <summary>A cocoon that ripens while the hero is near, and bursts into small spiders unless he breaks it first.</summary>
public sealed class Monster_SpiderCocoon : BasicMonster
{
    private const float RipeChannel = 0.5f;
    private const float TintPace = 3;

    public float RedColor { get; private set; } = 1;
    public float BlueColor => RedColor;
    public float CurrentTime { get; private set; }

    /// <summary>Twice the seconds that it takes to ripen, because every frame is counted twice.</summary>
    public float HatchingTime { get; set; }

    public void Hatching()
    {
        CurrentTime += Time.Delta * TimeScale;
        if (CurrentTime < HatchingTime)
            return;

        Hp = 0;
        SpawnSpider();
        DieCheck(StageEnd: false);
    }

    public void SpawnSpider()
    {
        SpiderBrood.Hatch(this);
        RedColor = 1;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (RedColor, CurrentTime) = (1, 0);
    }

    protected override void OnFirstFrame() => ResetLook();

    protected override void OnFrame()
    {
        MyRenderer.Tint = new(RedColor, 1, BlueColor, MyRenderer.Tint.A);
        base.OnFrame();
    }

    protected override void Decide()
    {
        Monster_Agro();
        MyAnimator.SetFlag(MonsterStates.RipeningFlag, Agro);
        if (!Agro)
            return;

        RedColor = Math.Max(RipeChannel, RedColor - Time.Delta / HatchingTime * TintPace);
        CurrentTime += Time.Delta;
        Hatching();
    }
}
