namespace Tessivar.Game;

/// <summary>The map of the stage: a panel of cells that scrolls so that the current room stays under the hero's marker.</summary>
public sealed class MiniMap : Component
{
    /// <summary>Pixels from one cell to the next.</summary>
    public const float Pitch = 71.5f;

    public Box MyRectTransform { get; set; } = null!;

    /// <summary>The hero's marker, which stays where it is.</summary>
    public Box PlayerTransform { get; set; } = null!;

    /// <summary>Every cell of the layout's grid, from the bottom row up.</summary>
    public MiniMapUI_Horizontal[] MiniMapUI_Vertical { get; set; } = [];

    /// <summary>The cells in use, in the order of the rooms.</summary>
    public List<MiniMapUI> MiniMaps { get; } = [];

    public RoomManager? Manager => GameManager.Instance.RoomManager;

    public void CreateMiniMap()
    {
        foreach (var (row, cells) in MiniMapUI_Vertical.Index())
        {
            foreach (var (column, cell) in cells.MiniMapUI.Index())
                (cell.HorizontalNum, cell.VerticalNum, cell.Node.Active) = (column, row, false);
        }

        foreach (var (idx, room) in (Manager?.Rooms ?? []).Index())
        {
            var cell = MiniMapUI_Vertical[room.VerticalNum].MiniMapUI[room.HorizontalNum];
            (cell.MiniMapManager, cell.Idx, cell.RoomType) = (this, idx, room.RoomType);
            cell.Node.Name = FormattableString.Invariant($"MiniMap{idx}");
            cell.Node.Active = true;
            MiniMaps.Add(cell);
        }

        MiniMaps.ForEach(cell => cell.NextMapSetting());
    }

    /// <summary>A room that was not grown has the grid's corner, two rows under the start cell.</summary>
    public void CreateLastBossMap()
    {
        CreateMiniMap();
        PlayerMove_Down();
        PlayerMove_Down();
    }

    public void PlayerMove(int side) => MyRectTransform.AnchoredPosition -= new Vec2(Side.Step(side).X, Side.Step(side).Y) * Pitch;

    public void PlayerMove_Left() => PlayerMove(Side.Left);

    public void PlayerMove_Right() => PlayerMove(Side.Right);

    public void PlayerMove_Up() => PlayerMove(Side.Up);

    public void PlayerMove_Down() => PlayerMove(Side.Down);

    /// <summary>Brings every cell up to date.</summary>
    public void MiniMapInitialize() => MiniMaps.ForEach(cell => cell.Initialize());
}
