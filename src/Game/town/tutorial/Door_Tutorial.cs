namespace Tessivar.Game;

/// <summary>A gate of the tutorial, which is shut while its room holds enemies.</summary>
public sealed class Door_Tutorial : Component
{
    private const float OpeningDelay = 1;

    private float secondsClear;

    public Room_Tutorial RoomFunction { get; set; } = null!;

    /// <summary>The leaf's open mark, and its closed mark below.</summary>
    public Node[] Limitpos { get; set; } = [];

    /// <summary>The leaf.</summary>
    public Node DoorSprite { get; set; } = null!;

    /// <summary>Shown while the door is open.</summary>
    public Node PassageEffect { get; set; } = null!;

    /// <summary>Shown when the leaf comes down on its sill.</summary>
    public Node Effect { get; set; } = null!;

    /// <summary>Bars the way.</summary>
    public Node CloseDoor { get; set; } = null!;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = Door_Horizontal.Speed;

    /// <summary>The <see cref="Side"/> of the room.</summary>
    public int Direction { get; set; }

    public void DoorOpen() => (CloseDoor.Active, PassageEffect.Active) = (false, true);

    protected override void OnFrame()
    {
        bool isClear = RoomFunction.EnemyList.Count == 0;
        var goal = Limitpos[isClear ? 0 : 1].LocalPosition;
        DoorSprite.LocalPosition = Vec2.MoveTowards(DoorSprite.LocalPosition, goal, Speed * Time.Delta);
        secondsClear = isClear ? secondsClear + Time.Delta : 0;
        if (secondsClear >= OpeningDelay)
        {
            DoorOpen();
        }
        else if (!isClear)
        {
            (CloseDoor.Active, PassageEffect.Active) = (true, false);
            if (!Effect.Active && DoorSprite.LocalPosition == goal)
            {
                Effect.Active = true;
                SoundManager.Instance.PlaySound(SoundIds.DoorClose);
            }
        }
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        if (Direction == Side.Right)
            RoomFunction.Passage_Right();
        else if (Direction == Side.Left)
            RoomFunction.Passage_Left();
        GameManager.Instance.Player?.AnimatorCancle("Run");
        GameManager.Instance.Story_Tutorial?.FadeOut();
    }
}
