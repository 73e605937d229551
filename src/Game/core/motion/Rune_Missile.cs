namespace Tessivar.Game;

/// <summary>Flies across the UI camera's view to where a world point is seen.</summary>
public sealed class Rune_Missile : BurstingMissile
{
    private const float ArrivalDistance = 0.1f;

    public Vec3 TargetPos { get; set; }
    public float Speed { get; set; }

    protected override bool Fly()
    {
        var hub = GameManager.Instance;
        Vec3 goal = hub.DungeonSystem?.WorldPos_To_UIPos(TargetPos) ?? hub.Story_Tutorial?.WorldPos_To_UIPos(TargetPos) ?? Position;
        if (Vec3.Distance(Position, goal) <= ArrivalDistance)
            return true;

        Position = Vec3.MoveTowards(Position, goal, Speed * Time.Delta);
        return false;
    }
}
