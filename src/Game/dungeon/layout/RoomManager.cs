namespace Tessivar.Game;

/// <summary>Lays out an area as a tree of rooms on a grid, and serves them while the area is played.</summary>
public sealed partial class RoomManager : Component
{
    private const int MostFireflies = 7;

    /// <summary>The rooms in the order of their growth; placeholders until <see cref="RoomChange"/>.</summary>
    public List<Room> Rooms { get; } = [];

    public MiniMap MiniMapManager { get; set; } = null!;

    /// <summary>The panel with the minimap camera's picture.</summary>
    public Node MiniMap { get; set; } = null!;

    public SpecialRoomProduce SpecialRoomProduce { get; set; } = null!;
    public Node ChangeButton { get; set; } = null!;

    /// <summary>What is hidden during a final boss's entrance.</summary>
    public Node[] UI { get; set; } = [];

    public Template FireFly { get; set; } = null!;
    public Node Fade_Out { get; set; } = null!;
    public Node Fade_In { get; set; } = null!;
    public Node Challenge_Timer { get; set; } = null!;
    public Label Challenge_Text { get; set; } = null!;

    public Node? Player => GameManager.Instance.Player?.Node;

    private static GameData Game => GameData.Instance;

    public bool AllRoom_Clear() => Rooms.TrueForAll(room => room.RewardGet || room.RoomType is not (Room_Type.Normal or Room_Type.Abyss));

    public void RoomFade_Out()
    {
        // Hidden first, so that a fade that is still running starts again.
        Fade_Out.Active = false;
        Fade_Out.Get<FadeOut>().Alpa = 1;
        Fade_Out.Active = true;
    }

    public void RoomFade_In() => Fade_In.Active = true;

    public void ChangeButton_Active()
    {
        ChangeButton.Active = false;
        ChangeButton.Active = ItemData.Instance.EquippedSoul is not null;
    }

    public void UI_Active(bool active)
    {
        foreach (var part in UI)
            part.Active = active;
    }

    public void MiniMap_BossDisActive()
    {
        if (Game.BossReady)
            MiniMap.Active = false;
    }

    /// <summary>For developers: jumps to the boss room.</summary>
    public void BossRoomSpawn() => JumpToBoss(room => room.BossAppear_Random());

    public void BossRoomSpawn(int num) => JumpToBoss(room => room.BossAppear_Select(num));

    protected override void OnCreate()
    {
        GameManager.Instance.RoomManager = this;
        Game.MapReady = false;
    }

    protected override void OnFirstFrame() => FireFlySpawn();

    private void FireFlySpawn()
    {
        for (int left = Game.Chapter == 1 ? Rng.Decor.Range(0, MostFireflies + 1) : 0; left > 0; left--)
            World.Spawn(FireFly(), Node);
    }

    private void JumpToBoss(Action<BossRoom> showBoss)
    {
        if (Rooms.OfType<BossRoom>().FirstOrDefault() is not { } arena)
            return;

        Room.ReleaseHero();
        foreach (var room in Rooms)
            room.Node.Active = room == arena;
        arena.Visit = true;
        showBoss(arena);
        Player?.Position = arena.PlayerArrivePos[0].Position;
    }
}
