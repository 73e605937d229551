namespace Tessivar.Game;

/// <summary>Rocks that burst from the floor after a warning.</summary>
public sealed class Monster_RockSpirit_Skill : Component
{
    /// <summary>The warning, and then the two parts of the burst.</summary>
    public Node[] Effect { get; set; } = [];

    public Enemy_Attack AttackCol { get; set; } = null!;

    /// <summary>The burst has come.</summary>
    public bool Active { get; private set; }

    /// <summary>It goes when its caster has no health left.</summary>
    public bool DieDelete { get; set; }

    public float DelaySecond { get; set; }
    public float CurrentSecond { get; private set; }

    protected override void OnSwitchOn()
    {
        CurrentSecond = 0;
        ShowBurst(false);
    }

    protected override void OnFrame()
    {
        if (DieDelete && AttackCol.CastEnemy is { Hp: < 1 })
        {
            Node.Active = false;
            return;
        }

        CurrentSecond += Time.Delta * GameData.Instance.TimeScale;
        if (!Active && CurrentSecond > DelaySecond)
            ShowBurst(true);
    }

    private void ShowBurst(bool bursts)
    {
        Effect[0].Active = !bursts;
        Active = Effect[1].Active = Effect[2].Active = bursts;
    }
}
