/*
 * Draws one room's cell on the stage map from that room's state. MiniMap.CreateMiniMap binds the
 * cell to a room by index and then links it to its neighbours; after that, Initialize refreshes
 * it. A visited cell turns white, shows its open sides and makes its neighbours appear, so the map
 * spreads outwards from where the hero has been.
 */
namespace Tessivar.Game;

/// <summary>One cell of the stage map: unseen, grey beside a visited room, or white with its open sides once visited.</summary>
public sealed class MiniMapUI : Component
{
    /// <summary>
    /// Must match the order of IconSprite, since a type's position here picks the sprite: Shop is
    /// at 7 and takes IconSprite[7].
    /// </summary>
    private static readonly Room_Type[] IconOrder =
    [
        Room_Type.Abyss, Room_Type.Artifact, Room_Type.Boss, Room_Type.Challange, Room_Type.Lock,
        Room_Type.MiniGame, Room_Type.Sacrifice, Room_Type.Shop, Room_Type.Event,
    ];

    public Image MyImage { get; set; } = null!;
    public Image IconImage { get; set; } = null!;
    public Node SpecialIcon { get; set; } = null!;

    /// <summary>Not visited, and visited.</summary>
    public Sprite[] FrameSprite { get; set; } = [];

    /// <summary>Abyss, artifact, boss, challenge, lock, mini-game, sacrifice, shop and event.</summary>
    public Sprite[] IconSprite { get; set; } = [];

    /// <summary>The marks of the open sides, by <see cref="Side"/>.</summary>
    public Node[] Direction { get; set; } = [];

    /// <summary>The cells of the linked rooms, by <see cref="Side"/>.</summary>
    public MiniMapUI?[] NextMap { get; } = new MiniMapUI?[Side.Count];

    public MiniMap? MiniMapManager { get; set; }
    public Room_Type RoomType { get; set; }
    public int PassageType { get; set; }
    public int Idx { get; set; }
    public int HorizontalNum { get; set; }
    public int VerticalNum { get; set; }

    public bool Visit { get; private set; }

    /// <summary>Revealed by the compass.</summary>
    public bool Vision { get; private set; }

    private Room? Room => MiniMapManager?.Manager?.Rooms[Idx];

    /// <summary>
    /// Needs every cell to be in MiniMaps already, as it looks neighbours up by room index; hence
    /// CreateMiniMap calls it in a second pass.
    /// </summary>
    public void NextMapSetting()
    {
        foreach (int side in Side.All)
        {
            if (Room?.NextRoom[side] is { } next)
                NextMap[side] = MiniMapManager?.MiniMaps[next.Get<Room>().Idx];
        }
    }

    public void Initialize()
    {
        VisitControl();
        StateChange();
    }

    public void VisitControl()
    {
        // Only ever rises, so a cell once visited stays so.
        Visit |= Room is { Visit: true };
        Vision |= RoomType == Room_Type.Boss && GameData.Instance.Compass;
        MyImage.Sprite = FrameSprite[Visit ? 1 : 0];
        if (Visit || Vision)
            MyImage.Color = IconImage.Color = Color.White;
        if (!Visit)
            return;

        foreach (var neighbour in NextMap.OfType<MiniMapUI>())
        {
            // Greys a neighbour whose own flag is not yet set; if its room was visited, its own
            // turn in the refresh makes it white.
            neighbour.Appear();
            CreatePassage();
        }
    }

    public void StateChange()
    {
        // Depends on the enum's order: types from Abyss upwards have an icon. This also runs for
        // unseen cells, which stay invisible through their zero alpha.
        SpecialIcon.Active |= RoomType >= Room_Type.Abyss;
        if (Array.IndexOf(IconOrder, RoomType == Room_Type.Event2 ? Room_Type.Event : RoomType) is var icon and >= 0)
            IconImage.Sprite = IconSprite[icon];
    }

    public void Appear() => ColorControl();

    public void ColorControl()
    {
        MyImage.Color = Visit ? Color.White : Color.Gray;
        IconImage.Color = Color.White;
        if (!Visit)
            ShowSides([]);
    }

    public void CreatePassage()
    {
        // The sole room's code, 16, passes too and names no sides, so all marks go dark.
        if (PassageType is > 0 and <= Side.SoleRoomCode)
            ShowSides(Side.Of(PassageType));
    }

    public void Hide()
    {
        // Lasts until VisitControl or ColorControl assigns a whole colour, which brings the alpha
        // back.
        MyImage.Alpha = IconImage.Alpha = 0;
        ShowSides([]);
    }

    private void ShowSides(int[] open)
    {
        foreach (int side in Side.All)
            Direction[side].Active = open.Contains(side);
    }
}
