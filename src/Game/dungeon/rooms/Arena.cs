namespace Tessivar.Game;

/// <summary>What the rooms of elite and final bosses share: one way out, which ends the run in its last area.</summary>
public abstract class Arena : Room
{
    private const float ResultDelay = 1;

    /// <summary>Points the way home, so it stands only in a run's last area.</summary>
    public Node Sign { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sign.Active = DungeonSystem.Area.Last_Area;
    }

    protected void EndRun()
    {
        Manager?.RoomFade_In();
        StartRoutine(Delay_Clear(ResultDelay));
    }
}
