namespace Tessivar.Game;

/// <summary>The controller of the dungeon scene.</summary>
public sealed class DungeonSystem : Component
{
    // TODO: the behaviour.
    public Controller_Common_Confirm Common_Confirm { get; set; } = null!;
    public UI_Dying UI_Dying { get; set; } = null!;
    public void ResultAppear(bool isClear) { }
    public UI_BossInfo UI_BossInfo { get; set; } = null!;
    public RoomManager RoomManager { get; set; } = null!;
    public bool Testing { get; set; }
    public Node RunePopUp { get; set; } = null!;
    public void RuneSelect(int percent, bool isFirst) { }
    public Vec3 WorldPos_To_UIPos(Vec3 position) => position;
}
