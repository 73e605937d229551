namespace Tessivar.Game;

/// <summary>Builds an area's rooms.</summary>
public sealed class RoomManager : Component
{
    // TODO: the behaviour.
    public void BossRoomSpawn() { }
    public void BossRoomSpawn(int num) { }
    public Label Challenge_Text { get; set; } = null!;
}
