/*
 * Turns blows into loot: DamageSpawn lowers Hp, and at zero Break swaps the whole rock for rubble,
 * throws the loot and switches the node off a second later. The kind is settled on the first
 * frame, drawn from the stage's mix unless FixedType is set. Kind looks it up by Unique_Id at each
 * use, so picture and loot follow the id held at that moment. Dropped marks a broken rock, which
 * ignores further blows and so cannot drop loot twice.
 */
namespace Tessivar.Game;

/// <summary>An ore rock, whose kind is drawn from the stage's mix and decides what it looks like and drops.</summary>
public sealed class Stone : Breakable
{
    /// <summary>The type of the kinds that profit from the jewel-find stat.</summary>
    public const string GenerousType = "Stone";

    private const float ExplosionScale = 0.35f;
    private const float HeapSpread = 2;
    private const float RubbleSeconds = 1;
    private const float SettleSeconds = 0.5f;

    private static readonly Vec2 Middle = new(0, 0.35f);
    private static readonly Vec2 MarkOffset = new(0, 1.5f);
    private static readonly string[] BreakSounds = [SoundIds.StoneHit1, SoundIds.StoneHit2, SoundIds.StoneHit3];

    public SpriteRenderer ObjectSpriteRenderer { get; set; } = null!;
    public Node IdleObject { get; set; } = null!;
    public Node BrokenObject { get; set; } = null!;
    public Node? AttackMark { get => field.OrNull(); private set; }
    public bool Tutorial { get; set; }
    public string Unique_Id { get; set; } = "";
    public bool Dropped { get; private set; }

    /// <summary>Keeps the template's kind.</summary>
    public bool FixedType { get; set; }

    public static Stone_Data? StageMix => Txt_Data.Instance.Stone.Find(row => row.StageName == GameData.Instance.StageName);

    private StoneType_Data? Kind => Txt_Data.Instance.StoneType.ById(Unique_Id);

    public void HpbarSpawn_Stone() => ShowBar();

    public void DamageSpawn(float damage)
    {
        if (Dropped)
            return;

        TakeBlow(damage);
        if (Hp <= 0)
            Break();
    }

    protected override void OnCreate()
    {
        if (Tutorial)
            AttackMark = UIObjectPooler.Instance.SpawnFromPool(PoolTags.AttackMark);
    }

    // Leaving the room cancels the call that clears the rubble away.
    protected override void OnSwitchOn()
    {
        AttackMark?.Active = !Dropped;
        AttackMark?.LocalScale = Node.LocalScale;
        if (Dropped)
            CallAfter(0, Vanish);
    }

    protected override void OnFirstFrame()
    {
        // Without a mix for the stage, or without a result from the draw, Unique_Id keeps what it
        // had.
        if (FixedType)
            HpbarSpawn_Stone();
        else if (StageMix is { } mix && Thresholds.Draw(mix.Comprise_Percentage) is { } drawn)
            Unique_Id = mix.Comprise_Id[drawn];
        ShowKind();
        CallAfter(SettleSeconds, FreezeWhileTesting);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        AttackMark?.Position = Position + MarkOffset;
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        if (Tutorial)
            Singleton<AnalyticManager>.Current?.Get_Message("act_newbie_stage_2_mine");
    }

    private void ShowKind()
    {
        if (Kind is not { } kind)
            return;

        // A kind with fewer than two entries uses its first sprite. With 2 and 4 listed, chapter 4
        // takes the sprite at index 1, while chapter 3 gives -1 and leaves the renderer as it is.
        int look = kind.BelongingStage_Idx.Count < 2 ? 0 : kind.BelongingStage_Idx.IndexOf(GameData.Instance.Chapter);
        if (look >= 0)
            ObjectSpriteRenderer.Sprite = GameManager.Instance.ObjectAtlas.Find(kind.Sprite[look]);
    }

    private void FreezeWhileTesting()
    {
        // A missing DungeonSystem counts as not testing.
        if (GameManager.Instance.DungeonSystem is not { Testing: true })
            return;

        // The body turns kinematic before the collider goes, since a dynamic one would fall
        // through the floor without it.
        Node.Get<Body>().Kind = BodyKind.Kinematic;
        Node.Get<BoxCollider>().Enabled = false;
    }

    private void Break()
    {
        Dropped = true;
        AttackMark?.Active = false;
        HideBar();
        IdleObject.Active = false;
        BrokenObject.Active = true;
        PlayerObjectPooler.Instance.Show(PoolTags.GoldMineExplosion, Position + Middle)?.LocalScale = Vec3.One * ExplosionScale;
        DropLoot();
        SoundManager.Instance.PlaySound(Rng.Decor.Pick(BreakSounds));
        CallAfter(RubbleSeconds, Vanish);
    }

    private void Vanish() => Node.Active = false;

    private void DropLoot()
    {
        // With an unknown kind, or a draw without a result, the rock still breaks but leaves
        // nothing.
        if (Kind is not { } kind || Thresholds.Draw(kind.Percentage) is not { } entry)
            return;

        // An amount of 2 with a jewel bonus of 1 throws 3 pickups of one piece each; kinds of
        // another type stay at 2. A single piece gets no spread and goes straight up.
        int amount = kind.Get_Item_Amount[entry] + (kind.Type == GenerousType ? PlayerData.Instance.Ap.TotalJewelUp : 0);
        for (int i = 0; i < amount; i++)
        {
            Goods.Spawn<DropItem>(PoolTags.DropItem, Node, Position + Middle, amount == 1 ? 0 : HeapSpread)
                ?.InitializeInfo(kind.Get_Item_Unique_Id[entry], 1);
        }
    }
}
