/*
 * Entering a room runs its setup at once, and its first frame then starts the scripted step. A
 * door calls Passage_Right or Passage_Left, and both go through Pass, which activates the
 * neighbour, collects its living enemies, publishes its limits, moves the hero there and switches
 * this room off. EnemyList drives the rest: OnFrame takes an empty list as a cleared room, so Pass
 * must fill it before the neighbour's next frame. The room switched on last is the one the hub
 * holds.
 */
namespace Tessivar.Game;

/// <summary>One of the tutorial's five rooms: it starts its step of the script, and hands the hero on to its neighbours.</summary>
public sealed class Room_Tutorial : Component
{
    public const int FirstType = 0;
    public const int MiddleType = 1;
    public const int LastType = 2;

    private const int RuneRoom = 2;
    private const int ArtifactRoom = 3;
    private const int RuneTalk = 3;
    private const float PassageBackDelay = 0.5f;

    // By talk number, which is the room's own number for all but the rune's.
    private static readonly (string Event, int Step)[] Talks =
    [
        ("act_newbie_stage_1_enter", 0),
        ("act_newbie_stage_2_enter", 2),
        ("act_newbie_stage_3_enter", 3),
        ("act_newbie_rune_get", 5),
        ("act_newbie_stage_4_enter", 9),
    ];

    public Node Go_Arrow { get; set; } = null!;

    /// <summary>The room has reacted to being cleared.</summary>
    public bool AllMonsterDeath { get; private set; }

    /// <summary>From 0, in walking order.</summary>
    public int Num { get; set; }
    public int Type { get; set; }
    public int Size { get; set; }

    /// <summary>The left and the right door, then the walls that stand in for them.</summary>
    public Node[] PassageObject { get; set; } = [];

    /// <summary>The rooms to the left and to the right.</summary>
    public Node?[] NextMap { get; set; } = new Node?[2];

    /// <summary>Where the hero arrives when he was going left, and when he was going right.</summary>
    public Node[] PlayerArrivePos { get; set; } = [];

    /// <summary>The room's bounds, by <see cref="Side"/>.</summary>
    public Node[] CameraPos { get; set; } = [];
    public List<Node> EnemyList { get; set; } = [];
    public List<Node> StoneList { get; set; } = [];

    private static GameManager Hub => GameManager.Instance;

    private IEnumerable<Enemy> Enemies => EnemyList.Select(node => node.Get<Enemy>());
    /// <summary>
    /// Broken stones are left out, so their bars and marks are not brought back when the hero
    /// returns.
    /// </summary>
    private IEnumerable<Stone> WholeStones => StoneList.Select(node => node.Get<Stone>()).Where(stone => stone.Hp > 0);

    public static void Init_Previous_Room(Room_Tutorial t, bool active)
    {
        foreach (var stone in t.WholeStones)
        {
            stone.HpBar?.Active = active;
            stone.AttackMark?.Active = active;
        }
        // A hidden enemy keeps its bar hidden even when the room's bars are turned on.
        foreach (var enemy in t.Enemies)
            enemy.HpBar?.Active = active && enemy.Node.Active;
    }

    /// <summary>
    /// The number picks both the event and the script step: talk 4 sends act_newbie_stage_4_enter
    /// and starts step 9. Out of range, or with no story, it does nothing and sends no event.
    /// </summary>
    public void TalkControl(int talkNum)
    {
        if (talkNum < 0 || talkNum >= Talks.Length || Hub.Story_Tutorial is not { } story)
            return;

        AnalyticManager.Instance.Get_Message(Talks[talkNum].Event);
        StartRoutine(story.Prodution(Talks[talkNum].Step));
    }

    public void PlayRoomType()
    {
        PlayerData.Instance.state.Roll = false;
        GameData.Instance.RoomSize = Size;
        RoomLimits.Publish(CameraPos);
    }

    public void CameraControl()
    {
        if (Hub.CameraFollow is { } camera)
            RoomLimits.Confine(camera, CameraPos);
    }

    /// <summary>
    /// Except leaves out enemies that are listed already, so coming back to a room adds no
    /// duplicates.
    /// </summary>
    public void Set_Pool_Monster() =>
        EnemyList.AddRange([.. Node.AllBelow<Enemy>().Where(enemy => !enemy.Die).Select(enemy => enemy.Node).Except(EnemyList)]);

    public void Room_Open_Init()
    {
        foreach (var enemy in Enemies)
            enemy.HpbarSpawn_Monster(true);
        foreach (var stone in WholeStones)
            stone.HpbarSpawn_Stone();
    }

    public void Passage_Right()
    {
        Pass(Side.Right);
        // Rooms count from 0 but events from 1, so leaving room 0 sends act_newbie_stage_1_pass.
        AnalyticManager.Instance.Get_Message(FormattableString.Invariant($"act_newbie_stage_{Num + 1}_pass"));
    }

    public void Passage_Left() => Pass(Side.Left);

    protected override void OnSwitchOn() => Hub.Room_Tutorial = this;

    protected override void OnFirstFrame()
    {
        Go_Arrow.Active = false;
        Hub.Player?.Anim_Repeat("idle");
        if (Type is FirstType or MiddleType)
        {
            // In the order of PassageObject: the first room gets false, true, true, false, which
            // is a wall on the left and a door on the right; a middle room gets both doors and no
            // wall.
            bool[] shown = [Type == MiddleType, true, Type == FirstType, false];
            foreach (var (passage, isShown) in PassageObject.Zip(shown))
                passage.Active = isShown;
            if (Type == MiddleType && Num == RuneRoom)
                CallAfter(PassageBackDelay, () => PassageObject[Side.Left].Active = true);
        }

        // Talk 3 belongs to the rune, so room 3 must not start a talk by its own number; it has
        // none on entry.
        if (Num != ArtifactRoom)
            TalkControl(Num);
    }

    protected override void OnFrame()
    {
        if (AllMonsterDeath || EnemyList.Count > 0 || Num is not (RuneRoom or ArtifactRoom))
            return;

        // Set before reacting and not cleared again, so the rune's talk or the artifact's choice
        // comes once.
        AllMonsterDeath = true;
        if (Num == RuneRoom)
            TalkControl(RuneTalk);
        else
            GameData.Instance.ArtifactSelect = true;
    }

    private void Pass(int side)
    {
        // Without a neighbour on that side the hero stays and this room remains active.
        if (NextMap[side]?.Get<Room_Tutorial>() is not { } next)
            return;

        Init_Previous_Room(this, false);
        next.Node.Active = true;
        next.Set_Pool_Monster();
        next.PlayRoomType();
        next.CameraControl();
        next.Room_Open_Init();
        if (Hub.Player is { } hero)
            (hero.Position, hero.EnemyList) = (next.PlayerArrivePos[side].Position, next.EnemyList);
        Node.Active = false;
        // Comes after Room_Open_Init, and also restores the bars that were hidden when the hero
        // last left that room.
        Init_Previous_Room(next, true);
    }
}
