namespace Tessivar.Game;

/// <summary>One of Hotaru's shuriken: it flies straight, hangs in the air and comes back ever faster until she catches it.</summary>
public sealed class C4_Skill2 : Component
{
    private const float HoverSeconds = 0.5f;
    private const float SpeedUpPerFrame = 0.1f;

    public Moving Moving => field ??= Node.Get<Moving>();
    public Component Spin_Suriken { get; set; } = null!;

    /// <summary>Seconds of straight flight.</summary>
    public float Timer { get; set; }

    /// <summary>The speed of the way back, which a reused shuriken keeps.</summary>
    public float Speed { get; set; }

    public bool Return { get; private set; }

    protected override void OnSwitchOn()
    {
        Moving.Enabled = Spin_Suriken.Enabled = true;
        Return = false;
        StartRoutine(ReturnTimer(Timer));
    }

    protected override void OnFrame()
    {
        if (!Return || GameManager.Instance.Player is not { } hero)
            return;

        Position = Vec2.MoveTowards(Position, hero.CenterPos.Position, Speed * Time.Delta);
        Speed += SpeedUpPerFrame;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (Return && other.Tag == Tags.Player)
            Node.Active = false;
    }

    private IEnumerator<Wait> ReturnTimer(float second)
    {
        yield return Wait.Seconds(second);
        Moving.Enabled = Spin_Suriken.Enabled = false;
        yield return Wait.Seconds(HoverSeconds);
        Spin_Suriken.Enabled = Return = true;
    }
}
