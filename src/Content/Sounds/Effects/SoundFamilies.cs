/*
 * Sets one level and one room for each kind of effect, so that the clip tables choose a family
 * instead of numbers. Loudness is negative, and nearer to zero is louder: Steps at -36 are the
 * quietest and Giants at -17 the loudest. An edit here reaches every clip of that family.
 */
namespace Tessivar.Content;

/// <summary>The mix: how loud each kind of effect is, and how much room it has.</summary>
internal static class SoundFamilies
{
    public static readonly SoundFamily Steps = new("steps", Loudness: -36, Reverb: 0.05f, RoomSeconds: 0.3f);
    public static readonly SoundFamily Movement = new("movement", Loudness: -29, Reverb: 0.05f, RoomSeconds: 0.3f);
    public static readonly SoundFamily Interface = new("interface", Loudness: -25, Reverb: 0.06f, RoomSeconds: 0.4f);
    public static readonly SoundFamily Pickups = new("pickups", Loudness: -25, Reverb: 0.12f, RoomSeconds: 0.7f);
    public static readonly SoundFamily Weapons = new("weapons", Loudness: -23, Reverb: 0.08f, RoomSeconds: 0.5f);
    public static readonly SoundFamily Creatures = new("creatures", Loudness: -22, Reverb: 0.12f, RoomSeconds: 0.7f);
    public static readonly SoundFamily Things = new("things", Loudness: -22, Reverb: 0.14f, RoomSeconds: 0.8f);
    public static readonly SoundFamily Blows = new("blows", Loudness: -20, Reverb: 0.12f, RoomSeconds: 0.7f);
    /// <summary>
    /// Magic has the largest share of reverb, 0.22, though Jingles and Giants have a slightly
    /// longer room at 1.3 seconds.
    /// </summary>
    public static readonly SoundFamily Magic = new("magic", Loudness: -20, Reverb: 0.22f, RoomSeconds: 1.2f);
    public static readonly SoundFamily Jingles = new("jingles", Loudness: -18, Reverb: 0.2f, RoomSeconds: 1.3f);
    public static readonly SoundFamily Giants = new("giants", Loudness: -17, Reverb: 0.2f, RoomSeconds: 1.3f);
}
