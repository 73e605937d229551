namespace Tessivar.Content;

/// <summary>A boss as an arena holds it.</summary>
/// <param name="Build">The boss, or one parent of all its bodies.</param>
/// <param name="X">Where it stands, from the arena's middle.</param>
/// <param name="Height">Above the floor.</param>
public sealed record Candidate(Template Build, float X = 3, float Height = 0)
{
    /// <summary>The platforms of its fight: the middle of each surface, with y above the floor, and its length in tiles.</summary>
    public (float X, float Y, int Tiles)[] Platforms { get; init; } = [];

    /// <summary>For a boss that leaps or flies out of the top of the room.</summary>
    public bool PassesCeiling { get; init; }
}
