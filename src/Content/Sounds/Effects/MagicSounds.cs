/*
 * Composes the clips for artifacts, elements and ailments, mostly by layering gestures from Foley.
 * All returns the table of id, family and patch, and nothing is kept between calls. Related clips
 * can sit in different families: Explosion is in Blows at -20, BigExplosion in Giants at -17, and
 * ailments such as Poison and Slow are in Things at -22.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The sounds of artifacts, elements and ailments.</summary>
internal static class MagicSounds
{
    /// <summary>
    /// A delay written on a bracketed group moves the whole group. ArtifactEndBook flaps at 0, 0.05
    /// and 0.1 seconds, and its clang, void and boom then enter together at 0.12. BigExplosion has
    /// no such brackets, so only its second boom waits 0.13, and the quake starts with the first.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.ArtifactBuff, Magic,
            Whoosh(500, 3200, 0.4f).Gain(0.5f) + Pluck.Notes("D5 A5 D6", 0.07f).Gain(0.6f) + Aura.Notes("D4 A4 F#5")),
        new(SoundIds.ArtifactHeal, Magic, Bubbles(500, 2).Gain(0.5f) + Glint.Notes("F5 A5 C6 E6 G6", 0.08f) + Aura.Notes("F4 C5 A5")),
        new(SoundIds.ArtifactEndBook, Giants,
            Flap(1800).Repeat(3, 0.05f) + (Clang(147, 1.6f) + Void(196, 1.1f) + Boom(0.9f).Gain(0.5f)).After(0.12f)),
        new(SoundIds.ArtifactHide, Magic, Whoosh(3200, 400, 0.5f) + Glint.Notes("B6 F6 E6 B5 F5", 0.06f)),
        new(SoundIds.ArtifactSmite, Giants, Zap(2400, 200, 0.14f) + (Clang(392, 0.8f) + Boom(0.6f)).After(0.05f)),
        new(SoundIds.Shield, Magic, Clang(587, 0.6f) + Aura.Notes("D4 A4 D5")),
        new(SoundIds.Smoke, Weapons, Thump(150, 0.1f).Gain(0.5f) + Noise(0.4f).Swell(0.015f).Low(3800, 500).Gain(1.5f)),
        new(SoundIds.Ice, Magic, Snap(3600) + Shatter(0.8f) + Whoosh(5000, 1800, 0.7f).Gain(0.4f)),
        new(SoundIds.Fire, Magic, Flame(0.7f) + Thump(90, 0.2f).Gain(0.5f)),
        new(SoundIds.Lightning, Magic, Snap(3200) + Arc(0.4f) + Quake(0.7f).Gain(0.6f)),
        new(SoundIds.Laser, Magic, Beam(165, 0.55f)),
        new(SoundIds.Explosion, Blows, Boom(0.7f)),
        new(SoundIds.BigExplosion, Giants, Boom(1.4f).Pitch(0.8f) + Boom(0.6f).Gain(0.6f).After(0.13f) + Quake(1.4f)),
        new(SoundIds.Restraint, Things, Creak(45, 110, 0.3f) + Clang(1250, 0.09f).Repeat(4, 0.05f, 0.93f) + Knock(200).After(0.24f)),
        new(SoundIds.Poison, Things, Bubbles(380, 4) + Hiss(0.4f).Gain(0.4f)),
        new(SoundIds.Venom, Things, Bubbles(230, 5) + Hiss(0.7f) + Wobble(260, 130, 0.5f).Gain(0.5f)),
        new(SoundIds.Slow, Things, Triangle(700, 0.8f).To(150).Tremolo(9, 0.8f) + Whoosh(1800, 300, 0.7f).Gain(0.5f)),
        new(SoundIds.Knockback, Blows, Thump(95, 0.25f) + Snap(1100) + Whoosh(1600, 350, 0.35f)),
        new(SoundIds.Abyss, Magic, Void(260, 1) + Moan(330, 220, 0.8f).Gain(0.5f)),
    ];
}
