namespace Tessivar.Game;

public partial class Room
{
    private const float FirstWaveDelay = 1;

    private static readonly Dictionary<Room_Type, (string Icon, int Text)> Banners = new()
    {
        [Room_Type.Abyss] = ("minimap_abyss", Texts.AbyssRoom),
        [Room_Type.Artifact] = ("minimap_artifact", Texts.ArtifactRoom),
        [Room_Type.Challange] = ("minimap_challenge", Texts.ChallengeRoom),
        [Room_Type.MiniGame] = ("minimap_minigame", Texts.MiniGameRoom),
        [Room_Type.Sacrifice] = ("minimap_sacrifice", Texts.SacrificeRoom),
        [Room_Type.Shop] = ("minimap_shop", Texts.ShopRoom),
        [Room_Type.Lock] = ("minimap_Lock", Texts.LockRoom),
        [Room_Type.Event] = ("minimap_Event", Texts.StoryRoom),
        [Room_Type.Event2] = ("minimap_Event", Texts.LibraryRoom),
    };

    /// <summary>What plugs the left and the right doorway when it leads nowhere.</summary>
    public Node[] WallObject { get; set; } = [];

    /// <summary>The doors, by <see cref="Side"/>. A boss's room has the right one only.</summary>
    public Node?[] PassageObject { get; set; } = new Node?[Side.Count];

    /// <summary>Where the hero arrives when he was going left, and when he was going right. A boss's room uses the first.</summary>
    public Node[] PlayerArrivePos { get; set; } = [];

    /// <summary>Whether the doors are to be open.</summary>
    public bool LetsHeroOut => RoomType switch
    {
        Room_Type.Challange => Game.ClearChallange,
        Room_Type.MiniGame => Game.MiniGameCount is 0 or MiniGameUnplayed,
        Room_Type.Event2 => Game.Library,
        _ => !HasEnemies,
    };

    internal static bool HasEnemies => Hub.Player is { EnemyList.Count: > 0 };

    public void Passage_Left() => Pass(Side.Left);

    public void Passage_Right() => Pass(Side.Right);

    public void Passage_Up() => Pass(Side.Up);

    public void Passage_Down() => Pass(Side.Down);

    /// <summary>Shows the doors of the passage code, walls up the rest and links the rooms behind them.</summary>
    public void PassageOpen()
    {
        PlayerData.Instance.ArtifactBuff.ShadowPartner = false;
        FindNeighbours();
        int[] open = Side.Of(PassageType);
        if (RoomType == Room_Type.Boss || open.Length == 0)
            return;

        foreach (int side in Side.All)
        {
            PassageObject[side]?.Active = open.Contains(side);
            WallObject.ElementAtOrDefault(side)?.Active = !open.Contains(side);
        }

        foreach (int side in open)
            NextRoom[side] = neighbours[side];
    }

    /// <summary>Marks the doors that lead to the boss.</summary>
    public void PortalColorChange()
    {
        foreach (int side in Side.All.Where(side => NextRoom[side]?.Get<Room>().RoomType == Room_Type.Boss))
        {
            DoorAt(side)?.PortalColorChange(Door.BossLook);
            DoorAt(side)?.DoorChange_Boss();
        }
    }

    /// <summary>Hands the hero this room's own lists.</summary>
    public void RoomData_To_Player()
    {
        if (Hub.Player is { } hero)
        {
            (hero.RoomData, hero.EnemyList, hero.GoodsList, hero.Trap_OrbList) = (this, EnemyList, GoodsList, Trap_OrbList);
            hero.check_Room_Show_Arrow = false;
            hero.Direction_Arrow_Set_Off();
        }

        Button_Artifact.DisplayBoth();
    }

    public void Room_Open_Init()
    {
        foreach (var enemy in EnemyList.Select(node => node.Get<Enemy>()).Where(enemy => !enemy.IsBoss))
            enemy.HpbarSpawn_Monster(true);
        foreach (var stone in StoneList.Select(node => node.Get<Stone>()).Where(stone => stone.Hp > 0))
            stone.HpbarSpawn_Stone();
    }

    public void Room_Close_Init()
    {
        foreach (var stone in StoneList)
            stone.Get<Stone>().HpBar?.Active = false;
    }

    /// <summary>Starts a special room on the first visit, and publishes the room's size on every one.</summary>
    public void PlayRoomType()
    {
        if (Visit && !RewardGet)
        {
            RewardGet =
                RoomType is Room_Type.Artifact or Room_Type.Challange or Room_Type.Lock or Room_Type.MiniGame or Room_Type.Sacrifice;
            if (RoomType == Room_Type.Challange && Hub.Challenge_Spawn is { } waves)
                StartRoutine(waves.MonsterSpawn(FirstWaveDelay));
            if (RoomType is not (Room_Type.Normal or Room_Type.Boss) && VisitCount == 0)
                ShowBanner();
        }

        PublishSize();
        Hub.MiniMapCamera?.SizeControl();
    }

    /// <summary>Takes the hero off a platform that he rides, or he would be switched off with its room.</summary>
    internal static void ReleaseHero()
    {
        Hub.Player?.Node.SetParent(null);
        Hub.Player?.PlatformSpeed = 0;
    }

    /// <summary>What the right door of a boss's room does.</summary>
    protected virtual void LeaveArena()
    {
    }

    private Door? DoorAt(int side) => PassageObject[side]?.Get<Door>();

    private void Pass(int side)
    {
        ReleaseHero();
        if (RoomType == Room_Type.Boss && side == Side.Right)
        {
            PlayerData.Instance.ArtifactBuff.ShadowPartner = false;
            LeaveArena();
            return;
        }

        if (RoomType != Room_Type.Boss && NextRoom[side]?.Get<Room>() is { } next)
        {
            DoorAt(side)?.PortalColorChange(Door.UsedLook);
            Room_Close_Init();
            next.Receive(side);
            Manager?.MiniMapManager.PlayerMove(side);
            Node.Active = false;
        }

        Manager?.RoomFade_Out();
    }

    /// <param name="heading">The side by which the hero left the room before.</param>
    private void Receive(int heading)
    {
        Node.Active = true;
        CameraControl();
        RoomData_To_Player();
        Room_Open_Init();
        Visit = true;

        if (this is BossRoom arena)
        {
            Hub.Player?.Position = PlayerArrivePos[0].Position;
            arena.BossAppear_Random();
        }
        else if (DoorAt(Side.Opposite(heading)) is { } door)
        {
            Hub.Player?.Position = Side.IsHorizontal(heading) ? PlayerArrivePos[heading].Position : door.Position;
            door.PortalColorChange(Door.UsedLook);
        }

        PlayRoomType();
    }

    private void ShowBanner()
    {
        VisitCount++;
        Game.Meet_DungeonShop |= RoomType == Room_Type.Shop;
        if (Manager?.SpecialRoomProduce is not { } banner)
            return;

        if (Banners.TryGetValue(RoomType, out var content))
            banner.Initialize(content.Icon, Txt_Data.Instance.DisPlayTalk(content.Text), fade: RoomType == Room_Type.Abyss);

        // Hidden first, so that the last room's banner does not pass its fading on.
        banner.Node.Active = false;
        banner.Node.Active = true;
    }

    private void PublishSize()
    {
        Game.RoomSize = Size;
        RoomLimits.Publish(CameraPos);
    }
}
