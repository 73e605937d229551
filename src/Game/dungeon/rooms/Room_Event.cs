namespace Tessivar.Game;

/// <summary>A room in which somebody waits to be talked to.</summary>
public sealed class Room_Event : Room
{
    public int EventNum { get; set; }
}
