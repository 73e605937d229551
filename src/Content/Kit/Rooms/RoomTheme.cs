namespace Tessivar.Content;

/// <summary>How a chapter's rooms look.</summary>
/// <param name="Place">The prefix of its tiles, planks, posts, litter and drips in the scenery atlas.</param>
/// <param name="Haze">Lies over the backdrop.</param>
/// <param name="Props">What the letters of <see cref="RoomDressing.PropMarks"/> stand for.</param>
public sealed record RoomTheme(string Place, Color Motes, Color Haze, IReadOnlyDictionary<char, Template> Props);
