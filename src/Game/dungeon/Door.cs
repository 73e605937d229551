namespace Tessivar.Game;

/// <summary>A passage between two rooms.</summary>
public class Door : Component
{
    // TODO: the behaviour.
    public int Direction { get; set; }
    public void PlayerTelePort(int Direction) { }
}
