namespace Tessivar.Game;

/// <summary>A way out of a room, which opens and closes by that room's rule and shows its state on the minimap.</summary>
public abstract class Door : Component
{
    /// <summary>The animation of a door that the hero has been through.</summary>
    public const string UsedLook = "gray";

    public const string BossLook = "red";

    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public SpriteRenderer? MiniMapSpriteRenderer { get; set; }

    /// <summary>Closed, open, and open to the boss.</summary>
    public Sprite?[] MiniMapSprite { get; set; } = [];

    /// <summary>The <see cref="Side"/> of the room.</summary>
    public int Direction { get; set; }

    public bool BossDoor { get; private set; }

    public Room RoomFunction => field ??= Node.Root.Get<Room>();
    public Player? Player => GameManager.Instance.Player;

    /// <summary>Whether the hero can go through now.</summary>
    public abstract bool IsOpen { get; }

    public void Color_Set(Color color) => MySkeletonAnimation.Color = color;

    public void PortalColorChange(string tag) => MySkeletonAnimation.Play(tag, loop: true);

    public virtual void DoorChange_Boss() => BossDoor = true;

    public void PlayerTelePort(int Direction)
    {
        if (Direction is not (Side.Up or Side.Down))
            return;

        SoundManager.Instance.PlaySound(SoundIds.Portal);
        if (Direction == Side.Up)
            RoomFunction.Passage_Up();
        else
            RoomFunction.Passage_Down();
    }

    protected void MarkOnMiniMap(bool open) => MiniMapSpriteRenderer?.Sprite = MiniMapSprite[!open ? 0 : BossDoor ? 2 : 1];
}
