namespace Tessivar.Game;

/// <summary>An attack effect that opens and closes its hitbox at two events of its own animation.</summary>
public sealed class Monster_ColliderControl : Component
{
    public const string Animation = "skill";

    private const int EffectCycle = 2;

    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public Node AttackCol { get; set; } = null!;

    /// <summary>Shown at the second opening.</summary>
    public Node? AttackEffect { get; set; }

    /// <summary>The name of the event that opens the hitbox.</summary>
    public string Attack { get; set; } = "";

    /// <summary>The name of the event that closes it.</summary>
    public string End { get; set; } = "";

    public string? AttackData { get; private set; }
    public string? EndData { get; private set; }

    /// <summary>Openings since it was shown.</summary>
    public int Cycle { get; private set; }

    public void Shake(float Amount, float Second) => GameManager.Instance.CameraShake?.Shake(Amount, Second);

    protected override void OnSwitchOn()
    {
        MySkeletonAnimation.Play(Animation);
        Cycle = 0;
    }

    protected override void OnFirstFrame()
    {
        (AttackData, EndData) = (Attack, End);
        MySkeletonAnimation.EventRaised += OnEvent;
    }

    protected override void OnSwitchOff()
    {
        AttackCol.Active = false;
        AttackEffect?.Active = false;
    }

    private void OnEvent(string raised)
    {
        if (raised == AttackData)
        {
            AttackCol.Active = true;
            if (++Cycle == EffectCycle)
                AttackEffect?.Active = true;
        }

        if (raised == EndData)
            AttackCol.Active = false;
    }
}
