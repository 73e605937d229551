namespace Tessivar.Game;

/// <summary>A cell of the layout's grid.</summary>
public sealed class RoomPosition : Component
{
    /// <summary>The room or placeholder that stands here.</summary>
    public Node? RoomObject { get => field.OrNull(); set; }
}
