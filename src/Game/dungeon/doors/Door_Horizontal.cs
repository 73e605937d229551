namespace Tessivar.Game;

/// <summary>A gate in a side wall: a leaf that slides up, and a trigger behind it that takes the hero to the next room.</summary>
public sealed class Door_Horizontal : Door
{
    /// <summary>Units a second.</summary>
    public const float Speed = 2;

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

    public SpriteRenderer DoorSpriteRenderer { get; set; } = null!;
    public SpriteRenderer EntranceSpriteRenderer { get; set; } = null!;

    /// <summary>Normal and boss, as in <see cref="EntranceSprite"/>.</summary>
    public Sprite?[] DoorSprites { get; set; } = [];
    public Sprite?[] EntranceSprite { get; set; } = [];

    public override bool IsOpen => !CloseDoor.Active;

    public override void DoorChange_Boss()
    {
        base.DoorChange_Boss();
        DoorSpriteRenderer.Sprite = DoorSprites[1];
        EntranceSpriteRenderer.Sprite = EntranceSprite[1];
    }

    protected override void OnFrame()
    {
        if (RoomFunction.LetsHeroOut)
            Open();
        else
            Close();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !IsOpen)
            return;

        var buffs = PlayerData.Instance.ArtifactBuff;
        buffs.ArtifactEffect = buffs.ShadowPartner = false;
        if (Direction == Side.Right)
            RoomFunction.Passage_Right();
        else
            RoomFunction.Passage_Left();
        Player?.TelePort_Horizontal();
    }

    private void Open()
    {
        if (Effect.Active)
            SoundManager.Instance.PlaySound(SoundIds.DoorOpen);
        Effect.Active = false;
        if (!SlideTo(Limitpos[0]))
            return;

        CloseDoor.Active = false;
        PassageEffect.Active = true;
        MarkOnMiniMap(open: true);
    }

    private void Close()
    {
        CloseDoor.Active = true;
        PassageEffect.Active = false;
        if (!SlideTo(Limitpos[1]) || Effect.Active)
            return;

        Effect.Active = true;
        SoundManager.Instance.PlaySound(SoundIds.DoorClose);
        MarkOnMiniMap(open: false);
    }

    /// <returns>Whether the leaf is on the mark.</returns>
    private bool SlideTo(Node mark)
    {
        DoorSprite.LocalPosition = Vec2.MoveTowards(DoorSprite.LocalPosition, mark.LocalPosition, Speed * Time.Delta);
        return DoorSprite.LocalPosition == mark.LocalPosition;
    }
}
