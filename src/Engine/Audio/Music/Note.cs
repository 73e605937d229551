namespace Tessivar.Engine;

/// <summary>One note of a song, timed in beats; the pitch is in hertz, or 1 for a drum.</summary>
public readonly record struct Note(Instrument Instrument, double Beat, double Beats, float Pitch, float Volume);
