namespace Tessivar.Game;

/// <summary>The base of the ordinary monsters: stats from a row, the two sensing boxes, and the end that counts the kill.</summary>
public abstract partial class Monster_All : Enemy
{
    private const float MaxFallSpeed = 10;
    private const float DeathStatueShare = 0.2f;
    private const float MarkAboveBar = 0.5f;

    public string Monster_Unique_ID { get; set; } = "";
    public IReadOnlyList<float> Cognizance_Chase { get; set; } = [0, 0];

    /// <summary>A mark above it tells a new player to attack.</summary>
    public bool Tutorial { get; set; }

    public Node? AttackMark { get => field.OrNull(); set; }
    public float Recognition_Chase_X { get; set; }
    public float Recognition_Chase_Y { get; set; }
    public bool PlayerInChaseRange { get; set; }
    public bool PlayerInAttackRange { get; set; }

    public void Stat_Initailize(string uniqueId)
    {
        if (Txt_Data.Instance.Monster.ById(uniqueId) is { } row)
            Adopt(row, CurrentArea());

        (Recognition_Chase_X, Recognition_Chase_Y) = (Cognizance_Chase[0] * RecognitionShare, Cognizance_Chase[1] * RecognitionShare);
        SizeAttackBox();
        AlphaControl();
        IsBoss = false;
    }

    public void PlayerInCheck_FeetPivot() => SenseHero(lift: MyBoxCollider.Size.Y * 0.5f);

    public void PlayerInCheck_CenterPivot() => SenseHero(lift: 0);

    public void VelocityControl()
    {
        if (MyRigidbody.Kind == BodyKind.Dynamic && MyRigidbody.Velocity.Y < -MaxFallSpeed)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { Y = -MaxFallSpeed };
    }

    public virtual void AttackMarkControl()
    {
        if (Tutorial)
            AttackMark?.Position = Position + new Vec2(0, HpBarPosY + MarkAboveBar);
    }

    public override void DieCheck(bool StageEnd)
    {
        if (!StageEnd && (Hp < 1 || (Spawned && GameData.Instance.BossDie)))
            Stop_Stun();
        base.DieCheck(StageEnd);
    }

    /// <summary>The last event of the death clip.</summary>
    public void Delete()
    {
        QuestData.Instance.QuestCheck_Kill(Unique_Id);
        Node.SetParent(ParentsTransform);
        Node.Active = false;
        AttackMark?.Active = false;
    }

    protected override void OnCreate()
    {
        ParentsTransform = Node.Parent;
        Stat_Initailize(Monster_Unique_ID);
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Agro = Attack = Stun = false;
        Agrotime = StunLength = 0;
        if (Tutorial)
            ShowAttackMark();
        StartCoolTime();
    }

    // A room that is left during a death would otherwise bring the monster back, without health and so beyond killing.
    protected override void OnSwitchOff()
    {
        if (!Die || !Node.Active || RoomData is not { Node.Active: false })
            return;

        QuestData.Instance.QuestCheck_Kill(Unique_Id);
        Node.Active = false;
    }

    /// <summary>What every living monster does in a frame, whatever the time scale.</summary>
    protected override void OnFrame()
    {
        Trace(TraceLength, 0);
        HpBarControl();
        AttackMarkControl();
        PlayerInCheck_FeetPivot();
        VelocityControl();
    }

    private void Adopt(Monster_Data row, Area_Data area)
    {
        MaxHp = Improved(row.MaxHp, area.Monster_Improving_Hp);

        // A monster that starts without health ignores hits, and its room would never open.
        Hp = Math.Max(1, (int)(MaxHp - MaxHp * PlayerData.Instance.StatueAp.Death * DeathStatueShare));
        Atk = Improved(row.Atk, area.Monster_Improving_Atk);
        Def = Improved(row.Def, area.Monster_Improving_Def);
        Mdef = Improved(row.Mdef, area.Monster_Improving_Mdef);
        (Idx, Unique_Id, Name) = (row.Idx, row.Unique_Id, row.Name);
        (Exp, Gold, Gold_Chance) = (row.Exp, row.Gold, row.Gold_Chance);
        (Item_Material, Item_Material_Amount, Material_Chance) = (row.Item_Material, row.Item_Material_Amount, row.Material_Chance);
        (Cognizance_Chase, Cognizance_Attack) = (row.Cognizance_Chase, row.Cognizance_Attack);
        (Speed, TraceLength, RayLength, HpBarPosY) = (row.Speed, row.TraceLength, row.RayLength, row.HpBarPosY);
        SetSkills(row.Cooltime);
    }

    private void SenseHero(float lift)
    {
        PlayerInChaseRange = IsHeroWithin(Recognition_Chase_X, Recognition_Chase_Y, lift);
        PlayerInAttackRange = IsHeroWithin(Recognition_Attack_X, Recognition_Attack_Y, lift);
    }

    private void ShowAttackMark()
    {
        // A room that is left and entered again switches its monsters on twice.
        if (AttackMark is not { Active: true })
            AttackMark = UIObjectPooler.Instance.SpawnFromPool(PoolTags.AttackMark);
        AttackMark?.LocalScale = Node.LocalScale;
        AttackMark?.Active = true;
    }
}
