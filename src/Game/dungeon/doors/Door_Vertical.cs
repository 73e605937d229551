namespace Tessivar.Game;

/// <summary>A portal to the room above or below, which the hero uses with the main button.</summary>
public sealed class Door_Vertical : Door
{
    private const float ColliderDelay = 0.1f;

    private bool isSettled;

    public SpriteRenderer DoorSpriteRenderer { get; set; } = null!;

    /// <summary>Closed, open, closed to the boss and open to the boss.</summary>
    public Sprite?[] DoorSprite { get; set; } = [];

    /// <summary>The opening's look.</summary>
    public Renderer MyMeshRenderer => MySkeletonAnimation;

    /// <summary>The hero finds the door through it.</summary>
    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();

    public override bool IsOpen => MyBoxCollider.Enabled;

    public override void DoorChange_Boss()
    {
        base.DoorChange_Boss();
        ClosePassage();
    }

    public void OpenPassage()
    {
        DoorSpriteRenderer.Sprite = DoorSprite[BossDoor ? 3 : 1];
        MarkOnMiniMap(open: true);
    }

    public void ClosePassage() => DoorSpriteRenderer.Sprite = DoorSprite[BossDoor ? 2 : 0];

    protected override void OnSwitchOn() => StartRoutine(ActiveCollider(ColliderDelay));

    protected override void OnFrame()
    {
        bool open = RoomFunction.LetsHeroOut && !(RoomFunction.RoomType == Room_Type.Event2 && Room.HasEnemies);
        MyMeshRenderer.Enabled = open;
        MyBoxCollider.Enabled = open && isSettled;
        if (open)
        {
            OpenPassage();
            return;
        }

        MarkOnMiniMap(open: false);
        ClosePassage();
    }

    // A hero who arrives here must hear that he has left the last portal before he hears of this one.
    private IEnumerator<Wait> ActiveCollider(float second)
    {
        MyBoxCollider.Enabled = isSettled = false;
        yield return Wait.Seconds(second);
        isSettled = true;
    }
}
