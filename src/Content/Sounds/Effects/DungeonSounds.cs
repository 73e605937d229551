/*
 * Composes the clips for doors, chests, breakables, pickups and traps by layering Foley gestures
 * and a raw synth tone. All hands back the whole table, each row joining an id, the family that
 * sets its level and room, and the patch itself. The pickups do not all share a level: gold is in
 * Pickups at -25, while a rune is in Magic at -20.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The sounds of doors, loot and traps.</summary>
internal static class DungeonSounds
{
    /// <summary>
    /// Delays are matched to the layers that come before. In DoorClose the knocks fall at 0, 0.045
    /// and 0.09 seconds and the slam follows at 0.14; in ChestOpen the knock at 0.24 comes as the
    /// 0.25 second creak ends. In PickupJewel the two dots hold empty places, so E7 enters at 0.12,
    /// after the bell's notes at 0 and 0.06.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.DoorOpen, Things,
            Clang(240, 0.2f) + Knock(330).Gain(0.5f).Repeat(7, 0.07f, 1.04f).After(0.1f) + Quake(0.7f).Gain(0.6f)),
        new(SoundIds.DoorClose, Things,
            Knock(420).Gain(0.4f).Repeat(3, 0.045f, 0.92f) + (Thump(75, 0.35f) + Clang(175, 0.5f) + Gravel(0.3f)).After(0.14f)),
        new(SoundIds.Portal, Magic,
            Wobble(200, 900, 0.7f).Gain(0.4f) + Whoosh(400, 4200, 0.8f) + Glint.Notes("C5 D5 F#5 A#5 C6 F#6 A#6", 0.07f)),
        new(SoundIds.ChestOpen, Things, Snap(1900) + Creak(60, 130, 0.25f) + Knock(210).After(0.24f) + Sparkle.After(0.26f)),
        new(SoundIds.OreBreak, Blows, Thump(100, 0.22f) + Gravel(0.55f) + Shatter(0.4f).Gain(0.5f)),
        new(SoundIds.CrateBreak, Things,
            Snap(1300) + Knock(260).Repeat(4, 0.055f, 1.17f, 0.7f) + Crackle(130, 0.3f).Band(1300).Gain(0.8f)),
        new(SoundIds.PickupGold, Pickups, Coin),
        new(SoundIds.PickupItem, Pickups, Bubble(450) + Blip.Notes("G5 C6", 0.05f).Gain(0.7f).After(0.03f)),
        new(SoundIds.PickupJewel, Pickups, Bell.Notes("E6 B6", 0.06f).Gain(0.5f) + Glint.Notes(". . E7", 0.06f)),
        new(SoundIds.PickupRune, Magic, Bell.Notes("A4 E5 B5 C#6", 0.08f).Gain(0.5f) + Aura.Notes("A3 E4 A4")),
        new(SoundIds.RoomClear, Magic, Pluck.Notes("A4 D5 E5", 0.08f) + Bell.Notes("A5 E6").Gain(0.5f).After(0.24f)),
        new(SoundIds.TrapSpikes, Weapons, Knock(280) + Slash(2600) + Clang(2100, 0.2f).Gain(0.5f).After(0.04f)),
        new(SoundIds.TrapArrow, Weapons, Sine(190, 0.16f).Fm(2, 3).Vibrato(40, 1).Gain(0.6f) + Whoosh(3400, 1500, 0.2f)),
        new(SoundIds.TrapBlade, Weapons, Whoosh(350, 1300, 0.45f) + Slash(1200).After(0.12f)),
        new(SoundIds.TrapGas, Weapons, Hiss(0.9f) + Bubbles(300, 2).Gain(0.4f)),
        new(SoundIds.Rumble, Blows, Quake(1.8f) + Gravel(0.9f).Gain(0.4f).After(0.3f)),
    ];
}
