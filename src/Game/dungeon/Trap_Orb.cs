namespace Tessivar.Game;

/// <summary>A crystal orb that switches parts of its room when it is broken.</summary>
public sealed class Trap_Orb : Component
{
    // TODO: the behaviour.
    public Room? RoomData { get; set; }
}
