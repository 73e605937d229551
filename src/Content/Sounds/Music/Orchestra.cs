/*
 * Defines the instruments that the songs reach through a static using, so a change here is heard
 * in each song that plays the instrument. An instrument is a sum of synth voices with a level, and
 * most have a place in the stereo field and a share of reverb. Pitched ones give their tones as
 * ratios to the played note and name a note after the level; drums give fixed frequencies and name
 * none. Leads sit near the middle, chord players mostly further out, and the basses have no pan.
 */
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The instruments. Melody stands at about -25 decibels, bass at -30, and each note of a chord well below.</summary>
internal static class Orchestra
{
    // Melody
    public static readonly Instrument Flute = new(
        Sine(1, 0.4f).Swell(0.04f).Hold(0.75f, 0.14f).Fm(1, 0.7f).Vibrato(5.2f, 0.14f) + Noise(0.1f).Swell(0.02f).Band(2600).Gain(0.08f),
        -26, "C5", pan: 0.1f, reverb: 0.35f);

    /// <summary>
    /// The voices with Hold are the bowed, blown and otherwise sustained ones; plucked and struck
    /// ones such as Harp and Marimba go without it and simply die away.
    /// </summary>
    public static readonly Instrument Fiddle = new(
        Saw(1, 0.4f).Swell(0.05f).Hold(0.8f, 0.14f).Low(2900, 2100, 1.1f).Vibrato(5.7f, 0.17f), -26.5f, "G4", pan: -0.15f, reverb: 0.35f);

    public static readonly Instrument Reed = new(
        Square(1, 0.25f).Swell(0.025f).Hold(0.7f, 0.08f).Low(2300, 1400, 1.2f).Vibrato(5, 0.12f), -26, "G4", pan: 0.1f);

    /// <summary>
    /// The lower saw is a little sharp of the octave below: its second harmonic lies at 1.003 times
    /// the note, about 1.2 hertz above G4's 392, and the slow beating thickens the tone.
    /// </summary>
    public static readonly Instrument Horn = new(
        Saw(1, 0.3f).Swell(0.025f).Hold(0.7f, 0.1f).Low(3300, 1700, 1.1f).Vibrato(5.5f, 0.1f)
        + Saw(0.5015f, 0.3f).Swell(0.04f).Hold(0.7f, 0.1f).Low(1500).Gain(0.55f), -25, "G4");

    public static readonly Instrument Wraith = new(
        Sine(1, 0.8f).Swell(0.12f).Hold(0.85f, 0.35f).Fm(2, 0.45f).Vibrato(5.8f, 0.28f), -27, "C5", pan: -0.1f, reverb: 0.55f);

    public static readonly Instrument Crystal = new(
        Sine(1, 1.7f).Fm(4, 0.7f) + Sine(2.003f, 0.6f).Gain(0.25f), -25, "C5", pan: 0.2f, reverb: 0.5f);

    /// <summary>
    /// The square stands at 2.002, not 2, so it beats gently against the saw's second harmonic,
    /// about once a second at C5.
    /// </summary>
    public static readonly Instrument Harpsichord = new(
        Saw(1, 0.9f).Low(5200, 1300) + Square(2.002f, 0.45f).Low(6000, 2200).Gain(0.3f), -26, "C5", pan: 0.15f, reverb: 0.35f);

    // Harmony
    public static readonly Instrument Lute = new(Sine(1, 0.8f).Fm(1, 2) + Sine(3, 0.12f).Gain(0.15f), -33, "G3", pan: -0.4f);
    public static readonly Instrument Harp = new(Triangle(1, 1.2f).Low(3000, 900), -33, "A3", pan: 0.4f, reverb: 0.45f);
    public static readonly Instrument Marimba = new(Sine(1, 0.45f) + Sine(4, 0.09f).Gain(0.35f), -31, "A3", pan: -0.35f);
    public static readonly Instrument Pizzicato = new(Saw(1, 0.28f).Swell(0.005f).Low(2200, 500), -34, "G3", pan: -0.4f, reverb: 0.4f);
    public static readonly Instrument Banjo = new(Sine(1, 0.4f).Fm(3, 2.2f) + Saw(1, 0.15f).Low(3500).Gain(0.3f), -35, "A3", pan: 0.4f);
    public static readonly Instrument Spiccato = new(Saw(1, 0.12f).Swell(0.008f).Hold(0.4f, 0.05f).Low(3000, 1300), -34, "G3", pan: 0.4f);

    /// <summary>
    /// Two saws are detuned by 0.3 percent to either side, so they drift against each other by
    /// about 1.2 hertz at G3. Their swells differ too, which blurs the attack into a section rather
    /// than one player.
    /// </summary>
    public static readonly Instrument Strings = new(
        Saw(0.997f, 1).Swell(0.3f).Hold(0.85f, 0.55f).Low(1400)
        + Saw(1.003f, 1).Swell(0.4f).Hold(0.85f, 0.55f).Low(1700).Vibrato(4.6f, 0.06f),
        -38, "G3", pan: -0.2f, reverb: 0.5f);

    /// <summary>
    /// The two bands stay at 680 and 1120 whatever note is played, like the resonances of a mouth,
    /// and so suggest one vowel at any pitch. Unequal vibrato rates keep the voices from moving as
    /// one.
    /// </summary>
    public static readonly Instrument Choir = new(
        Saw(0.998f, 1).Swell(0.35f).Hold(0.9f, 0.7f).Band(680, resonance: 2.5f).Vibrato(4.8f, 0.12f)
        + Saw(1.003f, 1).Swell(0.45f).Hold(0.9f, 0.7f).Band(1120, resonance: 3).Vibrato(5.4f, 0.1f).Gain(0.6f),
        -37, "A3", pan: 0.2f, reverb: 0.65f);

    public static readonly Instrument Organ = new(
        Sine(1, 0.1f).Swell(0.012f).Hold(0.8f, 0.09f).Fm(2, 1.1f)
        + Triangle(2.002f, 0.1f).Hold(0.8f, 0.09f).Tremolo(6.2f, 0.3f).Gain(0.5f),
        -36, "A3", pan: -0.3f, reverb: 0.4f);

    // Bass
    public static readonly Instrument Upright = new(Sine(1, 0.7f).Swell(0.008f).Hold(0.3f, 0.1f).Fm(1, 1.5f), -31, "E2", reverb: 0.05f);

    public static readonly Instrument GrowlBass = new(
        Saw(1, 0.18f).Hold(0.55f, 0.04f).Low(1500, 420, 1.5f) + Sine(1, 0.2f).Hold(0.7f, 0.04f).Gain(0.5f), -31, "C2", reverb: 0.03f);

    public static readonly Instrument Drone = new(Saw(1, 1).Swell(0.12f).Hold(0.8f, 0.5f).Low(480, 320, 1.3f), -34, "C2", reverb: 0.15f);
    public static readonly Instrument Timpani = new(Sine(1, 1).Fm(1.5f, 1.1f) + Noise(0.1f).Low(600).Gain(1.5f), -29, "E2");

    // Drums
    public static readonly Instrument Kick = new(
        Sine(165, 0.24f).To(52, 0.07f).Drive(1) + Noise(0.015f).Band(2200).Gain(0.5f), -30, reverb: 0.03f);
    public static readonly Instrument Snare = new(
        Noise(0.2f).Band(3000, 1900, 0.7f).Gain(2) + Triangle(230, 0.1f).To(170), -30, reverb: 0.22f);
    public static readonly Instrument Hat = new(Noise(0.06f).High(7000), -43, pan: 0.3f, reverb: 0.1f);
    public static readonly Instrument Shaker = new(Noise(0.07f).Swell(0.015f).Band(6200), -44, pan: -0.3f, reverb: 0.15f);
    /// <summary>
    /// The modulator ratio of 1.41 is not a whole number, so the partials fall outside a harmonic
    /// series and sound like metal; Anvil uses the same ratio.
    /// </summary>
    public static readonly Instrument Cymbal = new(
        Noise(1.7f).High(4200, 6000) + Sine(3100, 0.9f).Fm(1.41f, 6).Gain(0.15f), -35, pan: -0.25f);
    public static readonly Instrument Tom = new(Sine(190, 0.4f).To(88, 0.16f).Drive(0.8f) + Noise(0.07f).Low(1400), -30, pan: -0.15f);
    public static readonly Instrument Bongo = new(Sine(360, 0.15f).To(290, 0.04f) + Noise(0.015f).Band(1800), -35, pan: 0.35f);
    public static readonly Instrument Woodblock = new(Sine(1050, 0.06f).Fm(1.6f, 0.8f), -39, pan: 0.45f, reverb: 0.45f);
    public static readonly Instrument Anvil = new(
        Sine(1760, 0.35f).Fm(1.41f, 1.3f) + Noise(0.015f).High(3000), -38, pan: -0.45f, reverb: 0.55f);
    /// <summary>
    /// The pitch rises from 850 to 1900, unlike the falling drums, and it has the largest reverb
    /// share of all the instruments.
    /// </summary>
    public static readonly Instrument Drip = new(Sine(850, 0.09f).To(1900), -41, pan: 0.55f, reverb: 0.9f);
    public static readonly Instrument Frog = new(Saw(62, 0.17f).Swell(0.03f).To(84).Band(520, 950, 6), -37, pan: -0.55f, reverb: 0.4f);
}
