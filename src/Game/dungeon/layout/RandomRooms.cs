namespace Tessivar.Game;

/// <summary>The templates of an area's own rooms, the first one first.</summary>
public sealed class RandomRooms
{
    public List<Template> Room { get; } = [];
}
