namespace Tessivar.Game;

/// <summary>One room of a stage, with what lives and lies in it. Only the room that the hero is in is switched on.</summary>
public partial class Room : Component
{
    /// <summary>The value of <see cref="GameData.MiniGameCount"/> before the game starts: every reel is still to be stopped.</summary>
    public const int MiniGameUnplayed = 3;

    private const float FirstOfferDelay = 1;
    private const float FirstOfferWait = 1.5f;
    private const int ClearAp = 50;
    public const float AbyssBonus = 0.3f;

    public Room_Type RoomType { get; set; }

    /// <summary>The position in <see cref="RoomManager.Rooms"/>.</summary>
    public int Idx { get; set; }

    /// <summary>1, 2 or 3.</summary>
    public int Size { get; set; }

    public bool Visit { get; set; }

    /// <summary>How often the banner has been shown.</summary>
    public int VisitCount { get; private set; }

    /// <summary>The reward has been given; for a special room, it has been started.</summary>
    public bool RewardGet { get; set; }

    public List<Node> EnemyList { get; } = [];
    public List<Node> GoodsList { get; } = [];
    public List<Node> StoneList { get; } = [];
    public List<Node> Trap_OrbList { get; } = [];

    /// <summary>In a room that all chapters share, each chapter's dressing.</summary>
    public Node[] StageObject { get; set; } = [];

    /// <summary>The markers of <see cref="RoomLimits"/>, by <see cref="Side"/>.</summary>
    public Node[] CameraPos { get; set; } = [];

    /// <summary>Null in a scene without a generator.</summary>
    public RoomManager? Manager => Hub.RoomManager;

    public CameraFllow? Camera => Hub.CameraFollow;

    protected static GameManager Hub => GameManager.Instance;
    protected static GameData Game => GameData.Instance;
    protected static PlayerData.State State => PlayerData.Instance.state;

    /// <summary>Lists the enemies, rocks and orbs below the room that are switched on.</summary>
    public void SetPool()
    {
        EnemyList.Clear();
        StoneList.Clear();
        Trap_OrbList.Clear();
        foreach (var enemy in Node.AllBelow<Enemy>())
            SetPool(enemy.Node);
        StoneList.AddRange(Node.AllBelow<Stone>().Select(stone => stone.Node));
        foreach (var orb in Node.AllBelow<Trap_Orb>())
        {
            orb.RoomData = this;
            Trap_OrbList.Add(orb.Node);
        }
    }

    /// <summary>Makes an enemy count towards clearing the room.</summary>
    public void SetPool(Node t)
    {
        t.Get<Enemy>().RoomData = this;
        if (!EnemyList.Contains(t))
            EnemyList.Add(t);
    }

    public void MonsterAbyss()
    {
        static int Raised(int value) => (int)(value + value * AbyssBonus);

        foreach (var monster in EnemyList.Select(node => node.Get<Monster_All>()))
        {
            monster.Hp = monster.MaxHp = Raised(monster.MaxHp);
            (monster.Atk, monster.Def, monster.Mdef) = (Raised(monster.Atk), Raised(monster.Def), Raised(monster.Mdef));
        }
    }

    /// <summary>Gives the reward for clearing the room if it is due, so it can be called after every kill.</summary>
    public void NormalReward()
    {
        bool pays = RoomType is Room_Type.Normal or Room_Type.Abyss || (RoomType == Room_Type.Boss && !DungeonSystem.Area.Last_Area);
        if (!pays || !Visit || RewardGet || HasEnemies)
            return;

        var stats = PlayerData.Instance.Ap;
        stats.Ap = Math.Min(stats.Ap + ClearAp, stats.MaxAp);
        Hub.DungeonSystem?.RuneSelect(1, plusArtifact: false);
        RewardGet = true;
        Manager?.SpecialRoomProduce.Node.Active = false;
    }

    public IEnumerator<Wait> Delay_Clear(float second)
    {
        yield return Wait.Seconds(second);
        Hub.DungeonSystem?.ResultAppear(isClear: true);
    }

    public void FirstSetting()
    {
        switch (RoomType)
        {
            case Room_Type.MiniGame:
                Game.MiniGameCount = MiniGameUnplayed;
                break;
            case Room_Type.Challange:
                Game.ClearChallange = false;
                break;
            case Room_Type.First when !RewardGet:
                CallAfter(FirstOfferDelay, DelayReward);
                RewardGet = true;
                RoomData_To_Player();
                PlayRoomType();
                break;
        }

        if (RoomType is not (Room_Type.Normal or Room_Type.Dummy or Room_Type.Boss or Room_Type.Trap or Room_Type.Event))
            StageWall.ShowChapter(StageObject);
    }

    public void DelayReward() => StartRoutine(DelayReward_C());

    public void CameraControl()
    {
        if (Camera is { } camera)
            RoomLimits.Confine(camera, CameraPos);
    }

    protected override void OnFirstFrame()
    {
        FirstSetting();
        if (Manager is not null)
            return;

        foreach (var enemy in EnemyList.ToArray())
        {
            enemy.Active = false;
            enemy.Active = true;
            enemy.Get<Enemy>().HpbarSpawn_Monster(true);
        }

        PublishSize();
        CameraControl();
    }

    private IEnumerator<Wait> DelayReward_C()
    {
        yield return Wait.Seconds(FirstOfferWait);
        Hub.DungeonSystem?.RuneSelect(1, plusArtifact: true);
        CameraControl();
    }
}
