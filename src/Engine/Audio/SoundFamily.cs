namespace Tessivar.Engine;

/// <summary>Effects that are heard alike: levelled to one loudness in decibels, in one room.</summary>
public sealed record SoundFamily(string Name, float Loudness, float Reverb, float RoomSeconds);
