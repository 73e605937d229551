/*
 * Composes an attack, a hurt and a death clip for each of seven monster families, plus the spawn,
 * spit and warning sounds. Several families have a gesture that runs through all three of their
 * clips, such as Splat for slimes, Screech for bats and Moan for ghosts, which ties them together
 * as one voice. All returns the table; the voices are in Creatures, while spawn and spit go to
 * Weapons and the warning to Interface, both set a little quieter.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The voices of the monster families.</summary>
internal static class MonsterSounds
{
    /// <summary>
    /// The order of the two frequencies gives a voice its direction. Slime, bat, spirit and ghost
    /// rise when they attack and sink when they die: the bat's screech goes from 2100 to 2900, then
    /// from 3000 to 900. Swapping a pair while retuning would blur that difference. StoneDeath
    /// drops five knocks 0.1 apart, the last at 0.4 seconds, well inside its 0.8 seconds of gravel.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.SlimeAttack, Creatures, Wobble(190, 520, 0.26f) + Splat(300, 0.14f).Gain(0.5f)),
        new(SoundIds.SlimeHurt, Creatures, Splat(340, 0.16f) + Bubble(420)),
        new(SoundIds.SlimeDeath, Creatures, Splat(260, 0.35f) + Wobble(480, 120, 0.35f) + Bubbles(520, 3).Gain(0.6f).After(0.12f)),
        new(SoundIds.SpiderAttack, Creatures, Chitter(2600, 0.22f) + Hiss(0.25f) + Snap(2800).After(0.1f)),
        new(SoundIds.SpiderHurt, Creatures, Snap(2200) + Screech(1500, 1900, 0.12f)),
        new(SoundIds.SpiderDeath, Creatures, Snap(1700) + Screech(1700, 600, 0.35f) + Chitter(2000, 0.55f) + Splat(320, 0.2f).Gain(0.5f)),
        new(SoundIds.BatAttack, Creatures, Screech(2100, 2900, 0.18f) + Flap(750).Repeat(3, 0.08f)),
        new(SoundIds.BatHurt, Creatures, Screech(2900, 2200, 0.08f).Repeat(2, 0.07f, 0.94f)),
        new(SoundIds.BatDeath, Creatures, Screech(3000, 900, 0.42f) + Flap(700).Repeat(4, 0.1f, 0.88f, 0.7f)),
        new(SoundIds.PlantAttack, Creatures, Creak(70, 150, 0.12f) + Whoosh(800, 2800, 0.16f) + Snap(2500).After(0.11f)),
        new(SoundIds.PlantHurt, Creatures, Knock(300) + Crackle(420, 0.18f).Band(3000).Gain(0.7f)),
        new(SoundIds.PlantDeath, Creatures, Snap(1200) + Creak(130, 35, 0.5f) + Crackle(300, 0.6f).To(40).Band(2800).Gain(0.6f)),
        new(SoundIds.StoneAttack, Creatures, Growl(70, 55, 0.25f).Gain(0.5f) + (Thump(80, 0.25f) + Gravel(0.3f)).After(0.08f)),
        new(SoundIds.StoneHurt, Creatures, Knock(340) + Clang(980, 0.08f).Gain(0.5f) + Gravel(0.16f)),
        new(SoundIds.StoneDeath, Creatures, Thump(75, 0.35f) + Gravel(0.8f) + Knock(300).Repeat(5, 0.1f, 0.88f, 0.72f)),
        new(SoundIds.SpiritAttack, Creatures,
            Sine(520, 0.3f).Swell(0.05f).To(1250).Fm(2.01f, 1.5f).Tremolo(24, 0.5f) + Whoosh(900, 3000, 0.3f)),
        new(SoundIds.SpiritHurt, Creatures, Sine(1180, 0.2f).To(820).Fm(1.5f, 2) + Snap(3400).Gain(0.5f)),
        new(SoundIds.SpiritDeath, Creatures,
            Glint.Notes("E6 C6 G#5 E5 C5 G#4", 0.06f) + Whoosh(3600, 600, 0.6f).Gain(0.5f) + Shatter(0.3f).Gain(0.4f)),
        new(SoundIds.GhostAttack, Creatures, Moan(300, 520, 0.4f) + Hiss(0.35f).Gain(0.5f)),
        new(SoundIds.GhostHurt, Creatures, Moan(640, 470, 0.18f) + Flap(1500).Gain(0.5f)),
        new(SoundIds.GhostDeath, Creatures, Moan(620, 170, 0.85f) + Whoosh(900, 4200, 0.9f).Gain(0.3f)),
        new(SoundIds.MonsterSpawn, Weapons, Inhale(300, 1800, 0.22f) + Void(300, 0.35f) + Bubble(260).After(0.22f)),
        new(SoundIds.MonsterSpit, Weapons, Bubble(260) + Splat(420, 0.12f) + Whoosh(1100, 2400, 0.15f).Gain(0.5f)),
        new(SoundIds.Warning, Interface, Square(880, 0.1f).Low(2600).Repeat(2, 0.11f)),
    ];
}
