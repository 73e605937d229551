/*
 * Takes one point of Hp for each contact with the hero or his blow, and switches on the linked
 * parts of the room when none is left. Hp is filled only on creation, so a broken orb that is
 * switched on again hides itself instead of recovering. The end of the flash and the hiding are
 * delayed calls, which a new hit cancels.
 */
namespace Tessivar.Game;

/// <summary>A crystal orb that switches parts of its room on or off when it is broken.</summary>
public sealed class Trap_Orb : Component
{
    private const float FlashSeconds = 0.1f;
    private const float DyingSeconds = 1.4f;

    private static readonly Color Flash = new(0.7f, 0.7f, 0.7f);

    public Room? RoomData { get => field.OrNull(); set; }
    public Skeleton? MySkeletonAnimation { get; set; }
    public float Hp { get; private set; }
    public float MaxHp { get; set; }
    public Node HpBarPos { get; set; } = null!;
    public Node? HpBar { get => field.OrNull(); private set; }
    public Fade_TileMap[] ControlObject { get; set; } = [];

    protected override void OnCreate() => Hp = MaxHp;

    // Leaving the room cancels the calls that end the flash and hide a broken orb.
    protected override void OnSwitchOn()
    {
        EndFlash();
        if (Hp > 0)
            ShowBar();
        else
            CallAfter(0, Vanish);
    }

    protected override void OnFirstFrame() => MySkeletonAnimation?.TimeScale = GameData.Instance.TimeScale;

    protected override void OnSwitchOff() => HpBar?.Active = false;

    protected override void OnOverlapEnter(Collider other)
    {
        if (Hp <= 0 || !other.IsHeroOrHisBlow())
            return;

        Hp--;
        ShowBar();
        TextFont.Spawn(HpBarPos.Position)?.MonsterFont(1, FontType.Damaged_Normal);
        MySkeletonAnimation?.Black = Flash;
        // Drops the end of an earlier flash, which would cut this one short. It must run before
        // Crash, or it would cancel the Vanish queued there.
        CancelCalls();
        CallAfter(FlashSeconds, EndFlash);
        if (Hp <= 0)
            Crash();
    }

    private void ShowBar()
    {
        // A bar is drawn from the pool only while none is held, and without one the orb still
        // works.
        HpBar ??= UIObjectPooler.Instance.SpawnFromPool(PoolTags.HpBar);
        HpBar?.Position = HpBarPos.Position;
        HpBar?.Active = true;
        HpBar?.Get<Monster_HpBar>().Show(Hp, MaxHp);
    }

    private void EndFlash() => MySkeletonAnimation?.Black = Color.Black;

    private void Vanish() => Node.Active = false;

    private void Crash()
    {
        foreach (var part in ControlObject)
        {
            // Assigned from right to left, so Switch is already true when the node becomes active.
            part.Node.Active = part.Switch = true;
            part.Node.Find<Stone>()?.HpbarSpawn_Stone();
        }

        HpBar?.Active = false;
        MySkeletonAnimation?.Play("die");
        SoundManager.Instance.PlaySound(SoundIds.Ice);
        RoomData?.Trap_OrbList.Remove(Node);
        // The orb stays visible for its death clip, but takes no more contacts.
        Node.Get<Collider>().Enabled = false;
        Node.Get<Body>().Kind = BodyKind.Kinematic;
        CallAfter(DyingSeconds, Vanish);
    }
}
