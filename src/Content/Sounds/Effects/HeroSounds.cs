/*
 * Composes the heroes' clips, from footsteps to skills, out of Foley gestures and raw synth tones.
 * All returns the table in which each row names a sound id, the family that fixes level and
 * reverb, and the patch. Footsteps and stone hits come in variants made from one private patch
 * each: Footstep and PickOnStone are shifted in pitch from row to row, so editing either one
 * changes its whole set and the variants stay related.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The sounds of the heroes: their feet, their weapons and their skills.</summary>
internal static class HeroSounds
{
    /// <summary>
    /// Several rows are timed by hand, so a change to one layer can call for a new delay in the
    /// next. LevelUp plays five toots 0.075 apart, the last at 0.3 seconds, and starts its fanfare
    /// at 0.38. PlayerDeath places its notes at 0, 0.2, 0.4 and 0.6 and lets the aura in at 0.75. A
    /// shorter delay would run the ending into the notes.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.Footstep1, Steps, Footstep),
        new(SoundIds.Footstep2, Steps, Footstep.Pitch(0.88f)),
        new(SoundIds.Footstep3, Steps, Footstep.Pitch(1.12f)),
        new(SoundIds.Footstep4, Steps, Footstep.Pitch(0.95f) + Gravel(0.05f).Gain(0.3f).After(0.03f)),
        new(SoundIds.Jump, Movement, Triangle(230, 0.14f).To(520).Gain(0.6f) + Whoosh(600, 1700, 0.14f)),
        new(SoundIds.Land, Movement, Thump(100, 0.12f) + Gravel(0.12f).Gain(0.5f)),
        new(SoundIds.Roll, Movement, Whoosh(1300, 450, 0.3f) + Footstep.Gain(0.5f).Repeat(2, 0.11f, 0.9f).After(0.07f)),
        new(SoundIds.PlayerHit, Blows, Thump(120, 0.18f) + Snap(1500) + Square(440, 0.18f).To(190).Low(1700).Gain(0.6f)),
        new(SoundIds.PlayerDeath, Jingles, Thump(80, 0.5f) + Pluck.Notes("A4 F4 D4 C#4", 0.2f) + Aura.Notes("D3 A3 D4 F4").After(0.75f)),
        new(SoundIds.Resurrection, Jingles,
            Inhale(400, 4000, 0.4f) + Pluck.Notes("D4 A4 D5 F#5 A5", 0.08f) + (Aura.Notes("D5 F#5 A5 D6") + Sparkle).After(0.35f)),
        new(SoundIds.LevelUp, Jingles,
            Toot.Notes("C5 E5 G5 C6 G5", 0.075f) + (Fanfare.Notes("C5 G5 C6") + Bell.Notes("E6").Gain(0.4f) + Sparkle).After(0.38f)),

        new(SoundIds.PickaxeSwing1, Weapons, Whoosh(1900, 520, 0.19f)),
        new(SoundIds.PickaxeSwing2, Weapons, Whoosh(700, 2300, 0.18f)),
        new(SoundIds.PickaxeSwing3, Weapons, Whoosh(1500, 300, 0.28f) + Thump(85, 0.2f).Gain(0.4f).After(0.09f)),
        new(SoundIds.JumpAttack, Blows, Thump(75, 0.35f) + Clang(520, 0.2f).Gain(0.6f) + Gravel(0.45f)),
        new(SoundIds.BladeSwing, Weapons, Slash(2000)),
        new(SoundIds.Shot, Weapons, Snap(2400) + Zap(900, 180, 0.12f) + Whoosh(3000, 1200, 0.14f).Gain(0.4f)),
        new(SoundIds.Throw, Weapons, Noise(0.2f).Swell(0.02f).Band(4200, 2200, 4).Tremolo(45, 0.8f) + Glint.Notes("D7").Gain(0.3f)),
        new(SoundIds.Blow, Blows, Thump(140, 0.13f) + Snap(1800)),
        new(SoundIds.CriticalBlow, Blows, Thump(105, 0.22f) + Snap(2600) + Clang(1560, 0.28f).Gain(0.7f)),
        new(SoundIds.StoneHit1, Blows, PickOnStone),
        new(SoundIds.StoneHit2, Blows, PickOnStone.Pitch(1.12f)),
        new(SoundIds.StoneHit3, Blows, PickOnStone.Pitch(0.89f)),

        new(SoundIds.BloodExplosion, Giants, Boom(0.7f) + Splat(210, 0.5f) + Void(220, 0.5f).Gain(0.6f)),
        new(SoundIds.BloodLaser, Magic, Beam(110, 0.8f) + Bubbles(240, 5).Gain(0.5f)),
        new(SoundIds.Rapid, Magic, Whoosh(600, 4500, 0.4f) + Blip.Notes("E5 A5 B5 E6 A6 B6", 0.04f).Gain(0.6f)),
        new(SoundIds.TripleCharge, Magic, (Zap(1300, 200, 0.2f) + Snap(2000) + Thump(120, 0.15f).Gain(0.6f)).Repeat(3, 0.08f, 1.12f)),
        new(SoundIds.ShadowPartner, Magic,
            Inhale(2600, 500, 0.22f) + Pluck.Notes("E4 F4 A4 B4", 0.06f).Gain(0.6f) + Void(330, 0.5f).Gain(0.5f)),
        new(SoundIds.ShurikenCyclone, Magic, Slash(1700).Repeat(7, 0.085f, 1.05f, 0.92f) + Whoosh(400, 1400, 0.9f)),
        new(SoundIds.BuyItem, Magic, Coin + Thump(90, 0.3f) + Knock(210).Repeat(3, 0.08f, 1.2f, 0.7f) + Sparkle.After(0.12f)),
        new(SoundIds.SellItem, Magic, Whoosh(800, 2600, 0.3f) + Coin.Repeat(6, 0.06f, 1.03f, 0.88f)),
    ];

    /// <summary>
    /// Besides the four step clips, Roll plays this twice at half gain, at 0.07 and 0.18 seconds,
    /// so a louder or longer step is heard there too.
    /// </summary>
    private static Patch Footstep => Thump(125, 0.06f).Gain(0.6f) + Gravel(0.08f);

    /// <summary>
    /// StoneHit2 and StoneHit3 shift the whole mixture by 1.12 and 0.89, so the clang's 1750 hertz
    /// becomes 1960 and about 1558.
    /// </summary>
    private static Patch PickOnStone => Clang(1750, 0.2f) + Knock(380) + Gravel(0.2f).Gain(0.6f);
}
