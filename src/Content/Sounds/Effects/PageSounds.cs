/*
 * Composes the clips for menus, smithing, shops, boxes and results by layering Foley gestures with
 * tuned notes. All returns the table of id, family and patch; Anvil and Firework are the mixtures
 * that more than one row needs. Button and its like sit in Interface at -25, while the tunes in
 * Jingles stand at -18, so a success is heard well over a click.
 */
using static Tessivar.Content.Foley;
using static Tessivar.Content.SoundFamilies;
using static Tessivar.Engine.Synth;

namespace Tessivar.Content;

/// <summary>The sounds of pages, smiths and shops.</summary>
internal static class PageSounds
{
    /// <summary>
    /// Tunes are laid on a grid of even steps, with a dot for an empty one, and the ending is set
    /// after the last step. In Result both toot lines have eight steps of 0.12 seconds, so they
    /// stay together; the last begins at 0.84 and the finale at 0.98. ReinforceFail opens with a
    /// dot, which leaves the clang alone until 0.18, and its fanfare at 0.72 falls where a fifth
    /// step would be. If the spacing or the number of steps changes, the delay has to follow.
    /// </summary>
    public static SoundClip[] All() =>
    [
        new(SoundIds.Button, Interface, Knock(620).Gain(0.6f) + Blip.Notes("A5").After(0.012f)),
        new(SoundIds.Refuse, Interface, Square(196, 0.12f).Low(1100).Repeat(2, 0.11f, 0.84f)),
        new(SoundIds.PageOpen, Interface, Whoosh(900, 3200, 0.16f) + Blip.Notes("D5 A5", 0.05f).Gain(0.5f)),
        new(SoundIds.Start, Jingles, Clang(1175, 0.5f) + Bell.Notes("G4 D5 G5 B5 D6", 0.07f).Gain(0.6f) + Aura.Notes("G3 D4 B4")),
        new(SoundIds.Select1, Interface, Whoosh(700, 2400, 0.25f) + Pluck.Notes("G4 D5", 0.08f)),
        new(SoundIds.Select2, Interface, Knock(440) + Pluck.Notes("B4 E5", 0.05f)),
        new(SoundIds.Select3, Interface, Thump(130, 0.14f) + Pluck.Notes("G4 D5 G5", 0.06f)),
        new(SoundIds.NpcTalk, Interface, Blip.Notes("E5 G5 D5", 0.06f)),
        new(SoundIds.Equip, Interface, Flap(1100) + Clang(880, 0.2f).After(0.06f) + Knock(330).After(0.06f)),
        new(SoundIds.Unequip, Interface, Clang(660, 0.1f).Gain(0.7f) + Flap(800).Repeat(2, 0.07f, 0.8f)),
        new(SoundIds.ShopSelect, Interface, Knock(520) + Glint.Notes("E6")),
        new(SoundIds.ShopBuy, Things,
            Snap(1500) + Knock(260).After(0.05f) + Coin.After(0.08f) + Bell.Notes("E6 G#6").Gain(0.4f).After(0.2f)),
        new(SoundIds.ShopSell, Things, Coin.Repeat(4, 0.075f, 1.06f, 0.85f) + Flap(600).After(0.32f)),
        new(SoundIds.Craft, Jingles,
            Anvil.Repeat(2, 0.18f) + Hiss(0.5f).After(0.36f) + Bell.Notes("C5 G5 C6 E6", 0.07f).Gain(0.6f).After(0.4f)),
        new(SoundIds.Enchant, Magic, Aura.Notes("E4 B4 F#5") + Glint.Notes("E5 G#5 A#5 B5 D#6 F#6 A#6 B6", 0.05f)),
        new(SoundIds.Hammer, Blows, Anvil),
        new(SoundIds.Dismantle, Things, Thump(110, 0.2f) + Gravel(0.4f) + Clang(1300, 0.16f).Repeat(4, 0.08f, 0.82f, 0.7f)),
        new(SoundIds.ReinforceSuccess, Jingles, Toot.Notes("G4 C5 E5", 0.09f) + (Fanfare.Notes("C4 E5 G5") + Sparkle).After(0.28f)),
        new(SoundIds.ReinforceFail, Jingles, Clang(310, 0.3f) + Toot.Notes(". E4 Eb4 D4", 0.18f) + Fanfare.Notes("Db4 G3").After(0.72f)),
        new(SoundIds.Socket, Things, Knock(700).Repeat(2, 0.07f, 1.3f) + Bell.Notes("A6").Gain(0.5f).After(0.08f)),
        new(SoundIds.SocketSuccess, Jingles,
            Bell.Notes("A5 C#6 E6 A6", 0.08f) + Aura.Notes("A4 E5 C#5") + Shatter(0.5f).Gain(0.4f).After(0.25f)),
        new(SoundIds.QuestClear, Jingles, Toot.Notes("D5 D5 D5 G5 . F#5", 0.1f) + (Fanfare.Notes("G4 D5 B5") + Sparkle).After(0.62f)),
        new(SoundIds.RandomBox, Jingles, Bubble(420) + Pluck.Notes("F5 A5 C6 F6", 0.06f) + Sparkle.After(0.2f)),
        new(SoundIds.BoxShake, Things,
            (Knock(230) + Knock(290).After(0.06f) + Clang(1500, 0.05f).Gain(0.3f)).Repeat(5, 0.13f, 1.06f, 1.1f)),
        new(SoundIds.BoxOpen, Things, Snap(2200) + Whoosh(600, 3600, 0.22f) + Bell.Notes("C6 G6", 0.06f).Gain(0.5f).After(0.1f)),
        new(SoundIds.BoxReveal, Jingles,
            Thump(120, 0.25f) + Bell.Notes("C5 E5 G5 B5 D6", 0.04f).Gain(0.5f) + Aura.Notes("C4 G4 E5") + Sparkle),
        new(SoundIds.Result, Jingles, Toot.Notes("A4 D5 F#5 A5 . G5 F#5 G5", 0.12f) + Toot.Notes("D4 . A3 D4 . Bb3 . C4", 0.12f)
            + (Fanfare.Notes("D4 D5 F#5 A5") + Thump(75, 0.5f) + Hiss(0.9f) + Sparkle).After(0.98f)),
        new(SoundIds.Firecracker1, Things, Firework),
        new(SoundIds.Firecracker2, Things, Firework.Pitch(1.35f) + Snap(1900).Repeat(3, 0.09f, 1.1f, 0.7f).After(0.14f)),
    ];

    /// <summary>
    /// Craft strikes this at 0 and 0.18 seconds and lets the hiss in at 0.36, where a third blow
    /// would fall; Hammer plays it once.
    /// </summary>
    private static Patch Anvil => Clang(1046, 0.55f) + Thump(150, 0.1f).Gain(0.6f);

    /// <summary>
    /// Firecracker2 reuses this at 1.35 times the pitch and adds three snaps at 0.14, 0.23 and 0.32
    /// seconds, which sets it apart from the first.
    /// </summary>
    private static Patch Firework => Snap(1200) + Thump(110, 0.22f) + Crackle(110, 0.7f).Swell(0.15f).High(2600).Gain(0.5f);
}
