namespace Tessivar.Content;

/// <summary>What one chapter's dungeons are made of.</summary>
/// <param name="Name">Goes before the names of its rooms, as in "Mine_Gallery" and "Mine_Lair".</param>
/// <param name="StageRooms">The maps of its ordinary rooms, by name.</param>
public sealed record Chapter(int Number, string Name, RoomTheme Theme, IReadOnlyDictionary<string, string> StageRooms);
