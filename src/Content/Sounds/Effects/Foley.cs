/*
 * Supplies the building blocks that the effect tables layer into clips. The tuned fields are
 * written at a frequency of 1 and get their pitch from Notes, while the public methods take
 * frequencies in hertz or lengths in seconds and derive their partials, filters and fades from
 * those. Larger gestures are built on smaller ones: Boom on Thump and Gravel, Slash and Moan on
 * Whoosh, Screech on Hiss, Shatter on Glint. A change to a small one is therefore heard in every
 * gesture and clip that uses it.
 */
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The gestures that effects are put together from, each about as loud as the others.</summary>
internal static class Foley
{
    // Tuned: give them notes with Notes("C5 E5", every).
    public static readonly Patch Bell = Sine(1, 0.8f).Fm(3.5f, 0.9f) + Sine(2, 0.4f).Gain(0.25f);
    public static readonly Patch Blip = Triangle(1, 0.14f) + Sine(2, 0.07f).Gain(0.3f);
    public static readonly Patch Pluck = Sine(1, 0.5f).Fm(1, 1.8f);
    public static readonly Patch Glint = Sine(1, 0.28f).Gain(0.4f) + Sine(2.01f, 0.12f).Gain(0.12f);
    public static readonly Patch Toot = Trumpet(0.2f);
    public static readonly Patch Fanfare = Trumpet(1.3f).Gain(0.6f);
    public static readonly Patch Aura =
        Triangle(1, 0.8f).Swell(0.18f).Vibrato(6, 0.12f).Gain(0.3f) + Sine(2.006f, 0.7f).Swell(0.25f).Gain(0.15f);

    /// <summary>
    /// Sparkle and Coin already carry their notes, so they are used as they stand. Static fields
    /// are set from top to bottom, so Glint has to stay above this line or it would still be unset
    /// here.
    /// </summary>
    public static readonly Patch Sparkle = Glint.Notes("G6 C7 A6 E7 D7 G7", 0.05f);
    public static readonly Patch Coin = (Sine(1, 0.22f).Fm(2.76f, 0.6f) + Sine(1.5f, 0.1f).Gain(0.3f)).Notes("B5 E6", 0.055f);

    // Air
    public static Patch Whoosh(float from, float to, float seconds) =>
        Noise(seconds * 0.75f).Swell(seconds * 0.25f).Band(from, to, 2).Gain(2);

    /// <summary>
    /// The balance is the reverse of Whoosh: the swell takes the whole length and only 0.06 seconds
    /// are left to die away, so the sound climbs toward a moment. MonsterSpawn relies on this by
    /// placing its bubble at 0.22, the length of its inhale.
    /// </summary>
    public static Patch Inhale(float from, float to, float seconds) => Noise(0.06f).Swell(seconds).Band(from, to, 3).Gain(1.2f);

    public static Patch Hiss(float seconds) => Noise(seconds).Swell(0.03f).Band(5200, 3200, 1).Gain(0.7f);

    public static Patch Flap(float hertz) => Noise(0.08f).Swell(0.015f).Band(hertz, hertz / 2).Gain(3);

    public static Patch Flame(float seconds) =>
        Noise(seconds).Swell(0.06f).Low(2200, 350).Tremolo(23, 0.4f).Gain(2.5f) + Crackle(70, seconds).High(1800).Gain(0.4f);

    // Wood, stone and metal
    public static Patch Thump(float hertz, float seconds) =>
        Sine(hertz * 2.2f, seconds).To(hertz * 0.6f, seconds * 0.4f).Drive(1.5f)
        + Noise(seconds * 0.4f).Low(hertz * 10, hertz * 3).Gain(2);

    public static Patch Knock(float hertz) => Sine(hertz, 0.08f).Fm(1.6f, 1.5f).To(hertz * 0.85f) + Noise(0.02f).Band(hertz * 4);

    public static Patch Snap(float hertz) => Noise(0.06f).Band(hertz, hertz * 0.6f).Drive(2).Gain(1.3f);

    public static Patch Gravel(float seconds) =>
        Crackle(260, seconds).To(30).Band(1900, 800, 1).Gain(1.3f) + Noise(seconds * 0.7f).Low(1100, 300).Gain(1.2f);

    public static Patch Quake(float seconds) =>
        Noise(seconds).Swell(0.1f).Low(380, 150, 1.5f).Tremolo(13, 0.5f).Gain(5) + Crackle(45, seconds).Swell(0.1f).Band(900).Gain(0.7f);

    public static Patch Boom(float seconds) =>
        Noise(seconds).Low(3200, 160).Drive(2).Gain(1.8f) + Thump(70, seconds * 0.6f) + Gravel(seconds).Gain(0.35f).After(0.08f);

    /// <summary>
    /// The partials at 2.76 and 5.4 are not whole multiples, which makes the ring metallic, and the
    /// higher ones are shorter. Clang(1000, 0.5f) sounds 1000 hertz for 0.5 seconds, 2760 for 0.3
    /// and 5400 for 0.125.
    /// </summary>
    public static Patch Clang(float hertz, float seconds) => Sine(hertz, seconds).Fm(1.41f, 1.6f).Gain(0.6f)
        + Sine(hertz * 2.76f, seconds * 0.6f).Gain(0.25f) + Sine(hertz * 5.4f, seconds * 0.25f).Gain(0.12f)
        + Noise(0.02f).High(2500).Gain(0.6f);

    public static Patch Slash(float hertz) =>
        Whoosh(hertz * 2, hertz * 0.6f, 0.17f) + Sine(hertz * 1.5f, 0.2f).Swell(0.03f).Fm(1.41f, 1).Gain(0.12f);

    public static Patch Creak(float from, float to, float seconds) =>
        Saw(from, seconds).Swell(seconds / 3).To(to).Vibrato(17, 1.5f).Band(850, 1300, 5);

    /// <summary>
    /// The five notes are a ninth of the length apart, so the last starts at four ninths, within
    /// the crackle: at 0.4 for a length of 0.9 seconds.
    /// </summary>
    public static Patch Shatter(float seconds) =>
        Crackle(320, seconds).To(40).Band(5200, 3600, 6).Gain(0.6f) + Glint.Notes("A7 D7 F#7 B6 E7", seconds / 9).Gain(0.7f);

    // Wet things
    public static Patch Bubble(float hertz) => Sine(hertz, 0.09f).Swell(0.006f).To(hertz * 2.3f).Gain(0.7f);

    /// <summary>
    /// The count is of pairs, so Bubbles(300, 2) makes four bubbles, starting at 0, 0.05, 0.12 and
    /// 0.17 seconds. The second of each pair is 1.45 times as high as the first.
    /// </summary>
    public static Patch Bubbles(float hertz, int pairs) =>
        (Bubble(hertz) + Bubble(hertz * 1.45f).After(0.05f)).Repeat(pairs, 0.12f, 0.9f, 0.75f);

    public static Patch Splat(float hertz, float seconds) =>
        Noise(seconds).Band(hertz * 6, hertz * 1.5f, 4).Tremolo(38, 0.7f).Gain(1.6f)
        + Sine(hertz * 1.5f, seconds * 0.6f).To(hertz * 0.4f).Gain(0.7f);

    public static Patch Wobble(float from, float to, float seconds) =>
        Sine(from, seconds).Swell(0.02f).To(to).Fm(1, 1.2f).Vibrato(19, 2.5f).Gain(0.8f);

    // Voices
    public static Patch Growl(float from, float to, float seconds) =>
        Saw(from, seconds).Swell(seconds / 5).To(to).Vibrato(31, 1.4f).Drive(3).Band(from * 8, to * 5, 2.5f)
        + Saw(from * 1.49f, seconds).Swell(seconds / 4).To(to * 1.45f).Tremolo(27, 0.8f).Low(from * 12, to * 6).Gain(0.6f)
        + Noise(seconds).Swell(seconds / 4).Band(from * 12, to * 9).Tremolo(33, 0.6f);

    public static Patch Screech(float from, float to, float seconds) =>
        Sine(from, seconds).Swell(seconds / 8).To(to).Fm(0.51f, 1.8f).Vibrato(42, 0.9f).Gain(0.45f) + Hiss(seconds).Gain(0.3f);

    public static Patch Chitter(float hertz, float seconds) =>
        Saw(34, seconds).Swell(0.02f).To(22).Band(hertz, hertz * 0.7f, 7).Drive(1).Gain(1.4f);

    /// <summary>
    /// The factor 1.19 is close to a minor third, and it is used at both ends of the glide so that
    /// the interval holds: 300 to 520 is joined by 357 to about 619.
    /// </summary>
    public static Patch Moan(float from, float to, float seconds) =>
        Triangle(from, seconds).Swell(seconds / 3).To(to).Vibrato(6, 0.6f).Gain(0.5f)
        + Sine(from * 1.19f, seconds).Swell(seconds / 2).To(to * 1.19f).Vibrato(5, 0.8f).Gain(0.3f)
        + Whoosh(from * 3, to * 3, seconds).Gain(0.3f);

    // Energy
    public static Patch Zap(float from, float to, float seconds) => Saw(from, seconds).To(to).Low(from * 4, to * 5, 2).Gain(0.6f);

    public static Patch Arc(float seconds) =>
        Saw(95, seconds).Vibrato(47, 9).High(900).Tremolo(29, 0.8f).Gain(1.2f) + Crackle(700, seconds).High(2200).Gain(0.6f);

    /// <summary>
    /// The opening zap lasts 0.18 seconds whatever the length of the beam; at 110 hertz it falls
    /// from 1540 to 220.
    /// </summary>
    public static Patch Beam(float hertz, float seconds) =>
        Saw(hertz, seconds).Swell(0.05f).Hold(0.6f, 0.25f).Low(3600, 1100, 3).Tremolo(30, 0.4f).Gain(0.4f)
        + Sine(hertz * 4.03f, seconds).Hold(0.5f, 0.2f).Fm(0.5f, 2).Vibrato(11, 0.5f).Gain(0.25f) + Zap(hertz * 14, hertz * 2, 0.18f);

    /// <summary>
    /// The main tone sinks by one octave and the saw by slightly more: 260 falls to 130, while the
    /// saw goes from about 138 to 65.
    /// </summary>
    public static Patch Void(float hertz, float seconds) => Sine(hertz, seconds).Swell(seconds / 4).To(hertz / 2).Fm(1.414f, 5).Gain(0.6f)
        + Saw(hertz * 0.53f, seconds).Swell(seconds / 3).To(hertz / 4).Low(1200, 200, 4).Tremolo(9, 0.6f).Gain(0.4f);

    /// <summary>
    /// The two saws are half a percent apart, so they beat slowly: on A4, 440 against 442.2 hertz
    /// gives about two beats a second.
    /// </summary>
    private static Patch Trumpet(float seconds) =>
        Saw(1, seconds).Swell(0.02f).Low(3400, 1400).Gain(0.5f) + Saw(1.005f, seconds).Swell(0.03f).Low(2400, 1000).Gain(0.35f);
}
