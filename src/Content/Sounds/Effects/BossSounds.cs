/*
 * Composes the clips for boss attacks out of the gestures in Foley. All is the one way in: it
 * returns a table in which every row pairs a sound id with a family, which sets loudness and
 * reverb, and a patch. Slam and RootStrike hold the mixtures that several rows need, so a change
 * to either is heard in all of those rows. Families are picked clip by clip and not boss by boss:
 * the first and third clips of Stage2Elite5 are Giants and the second is Blows.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The sounds of the bosses' attacks.</summary>
internal static class BossSounds
{
    /// <summary>
    /// Layers are joined with +, and a call such as After or Gain binds tighter than +, so it
    /// touches only the patch right before it unless brackets widen its reach. BossDeath shows
    /// both: the repeated booms start at 0, 0.27 and 0.54 seconds, and the bracketed last boom and
    /// shatter wait together until 0.9. Without those brackets the boom would sound at once and
    /// only the shatter would wait.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.BossRoar, Giants, Growl(105, 62, 1.3f) + Quake(1.3f).Gain(0.6f)),
        new(SoundIds.BossThud, Giants, Slam),
        new(SoundIds.BossDeath, Giants,
            Growl(140, 38, 1.5f) + Boom(0.5f).Gain(0.6f).Repeat(3, 0.27f, 0.9f) + (Boom(1.5f) + Shatter(0.9f)).After(0.9f)),

        // The mine: the slime's slam, the root's strike, the spirit's falling rocks and its spell, the bat's cry.
        new(SoundIds.Stage1Elite1_1, Giants, Slam + Splat(170, 0.5f) + Bubbles(260, 3).After(0.1f)),
        new(SoundIds.Stage1Elite3_1, Giants, RootStrike),
        new(SoundIds.Stage1Elite4_1, Giants, Quake(1.5f) + Knock(190).Repeat(5, 0.17f, 0.95f, 0.8f) + Aura.Notes("D4 G#4")),
        new(SoundIds.Stage1Elite4_2, Giants, Thump(85, 0.4f) + Shatter(0.6f) + Whoosh(400, 2400, 0.5f) + Aura.Notes("G#4 D5")),
        new(SoundIds.Stage1Elite5_1, Giants, Screech(1250, 1900, 0.6f) + Flap(420).Repeat(4, 0.14f)),

        // The nest: a web curtain and a crash, three biters, a claw with its climb and drop, the queen's two calls.
        new(SoundIds.Stage2Elite1_1, Blows, Hiss(0.7f) + Zap(300, 1300, 0.5f).Gain(0.4f) + Chitter(1500, 0.6f)),
        new(SoundIds.Stage2Elite1_2, Giants, Snap(1300) + Gravel(0.7f) + Screech(900, 520, 0.45f)),
        new(SoundIds.Stage2Elite2_1, Blows, Chitter(1700, 0.3f) + Splat(280, 0.3f) + Hiss(0.35f)),
        new(SoundIds.Stage2Elite3_1, Blows, Slash(1500).Repeat(2, 0.07f, 0.8f) + Chitter(2200, 0.35f)),
        new(SoundIds.Stage2Elite4_1, Giants, Thump(95, 0.3f) + Snap(2000).Repeat(2, 0.06f, 0.7f) + Growl(160, 110, 0.35f)),
        new(SoundIds.Stage2Elite5_1, Giants, Slash(1100).Repeat(3, 0.045f, 0.85f) + Thump(110, 0.2f).After(0.1f)),
        new(SoundIds.Stage2Elite5_2, Blows, (Knock(620) + Knock(480).After(0.04f)).Repeat(7, 0.09f, 1.05f, 0.88f) + Chitter(1900, 0.6f)),
        new(SoundIds.Stage2Elite5_3, Giants, Slam + Chitter(1300, 0.5f) + Snap(1000)),
        new(SoundIds.Stage2Boss_1, Giants, Screech(700, 1250, 0.8f) + Chitter(1500, 1) + Growl(150, 190, 0.7f).Gain(0.5f)),
        new(SoundIds.Stage2Boss_2, Giants, Screech(1300, 480, 1.2f) + Growl(130, 70, 1.2f) + Chitter(1100, 1.2f)),

        // The swamp: spores, seeds, a tentacle rising, sweeping and striking, then its master's slam, stamp, shout and spikes.
        new(SoundIds.Stage3Elite1_1, Blows, (Bubble(210) + Flap(1300)).Repeat(4, 0.08f, 1.1f) + Hiss(0.6f)),
        new(SoundIds.Stage3Elite2_1, Blows, Thump(170, 0.14f) + Splat(360, 0.2f) + Whoosh(700, 2600, 0.25f)),
        new(SoundIds.Stage3Elite3_1, Blows, Splat(190, 0.35f) + Gravel(0.3f) + Bubbles(200, 2)),
        new(SoundIds.Stage3Elite3_2, Giants, Whoosh(350, 1500, 0.35f) + Wobble(120, 260, 0.35f) + Splat(220, 0.35f).After(0.12f)),
        new(SoundIds.Stage3Elite3_3, Giants, Snap(2100) + Thump(85, 0.35f) + Splat(240, 0.45f)),
        new(SoundIds.Stage3Boss_1, Giants, Slam + Splat(140, 0.7f) + Growl(85, 60, 0.5f).Gain(0.6f)),
        new(SoundIds.Stage3Boss_2, Blows, Thump(70, 0.35f) + Splat(150, 0.25f).Gain(0.7f) + Gravel(0.3f).Gain(0.6f)),
        new(SoundIds.Stage3Boss_3, Giants, Growl(80, 120, 1.2f) + Wobble(150, 95, 1.1f).Gain(0.5f) + Bubbles(170, 7).Gain(0.6f)),
        new(SoundIds.Stage3Boss_4_1, Blows, Quake(1.2f) + Creak(30, 85, 0.9f)),
        new(SoundIds.Stage3Boss_4_2, Giants,
            (Snap(1400) + Thump(105, 0.16f) + Whoosh(900, 2800, 0.12f)).Repeat(7, 0.1f, 1.03f, 0.9f) + Gravel(1)),

        // The abyss: the dark root, the watcher's glare and pulse, the lord's charge and his bursts.
        new(SoundIds.Stage4Elite1_2, Giants, RootStrike.Pitch(0.8f) + Void(210, 0.7f)),
        new(SoundIds.Stage4Elite2_1, Giants, Zap(1900, 160, 0.35f) + Void(420, 0.6f) + Arc(0.3f).Gain(0.5f)),
        new(SoundIds.Stage4Elite2_3, Giants, Beam(82, 0.55f) + Thump(70, 0.4f)),
        new(SoundIds.Stage4Boss_2, Giants, Growl(75, 135, 0.9f) + Whoosh(250, 2200, 1) + Void(160, 1)),
        new(SoundIds.Stage4Boss_3_1, Blows, Boom(0.45f) + Zap(1100, 110, 0.25f) + Void(310, 0.3f)),
    ];

    /// <summary>
    /// The gravel is held back 0.04 seconds so that the impact is heard before the debris. Four
    /// rows build on this mixture, three of them adding layers of their own, so a longer or louder
    /// slam also changes how those layers stand out.
    /// </summary>
    private static Patch Slam => Thump(62, 0.55f) + Noise(0.45f).Low(1300, 160).Drive(2).Gain(1.8f) + Gravel(0.6f).Gain(0.6f).After(0.04f);

    /// <summary>
    /// The blow lands 0.05 seconds in, while the 0.2 second creak is still sounding, so the two
    /// overlap. Stage4Elite1_2 lowers the whole mixture to 0.8 of its pitch, which turns the
    /// creak's climb from 50 to 140 into one from 40 to 112.
    /// </summary>
    private static Patch RootStrike => Creak(50, 140, 0.2f) + (Snap(1500) + Thump(85, 0.35f) + Gravel(0.55f)).After(0.05f);
}
