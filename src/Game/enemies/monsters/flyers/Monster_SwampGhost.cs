namespace Tessivar.Game;

/// <summary>A ghost that glides between two markers, and can be hurt only around its own attack.</summary>
public sealed class Monster_SwampGhost : MeleeMonster
{
    /// <summary>The two ends of its beat.</summary>
    public Node[] PatrolPos { get; set; } = [];

    /// <summary>The left and the right limit of its middle.</summary>
    public float[] PatrolXPos { get; private set; } = [];

    /// <summary>-1 while it glides left and 1 while it glides right, whichever way it faces.</summary>
    public int Dir { get; private set; }

    public void MovePosSetting()
    {
        // Markers that hang on the ghost change sides when it turns.
        (float first, float second, float half) = (PatrolPos[0].Position.X, PatrolPos[1].Position.X, MyBoxCollider.Size.X / 2);
        (Dir, PatrolXPos) = (-1, [Math.Min(first, second) + half, Math.Max(first, second) - half]);
    }

    public void ImmortalControl() =>
        Immortal = MyAnimator.Current.Name is not (MonsterStates.Ready or MonsterStates.Attack or MonsterStates.Damaged);

    public void Patrol_Swamp()
    {
        if (Attack || !Immortal)
            return;

        if (Position.X <= PatrolXPos[0])
            TurnTo(1);
        if (Position.X >= PatrolXPos[1])
            TurnTo(-1);
        Node.MoveAlongOwnAxes(Vec3.Right * (Speed * Time.Delta * TimeScale * Dir));
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        MovePosSetting();
    }

    protected override void OnFirstFrame()
    {
        ResetLook();
        base.OnFirstFrame();
    }

    protected override void Decide()
    {
        Move();
        ImmortalControl();
        Patrol_Swamp();
        UseSkills();
    }

    private void TurnTo(int direction)
    {
        Dir = direction;
        ChangeDirection();
    }
}
