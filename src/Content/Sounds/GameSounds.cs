/*
 * Gathers the effect clips and the finished songs and hands them to the two player nodes. The
 * static members are filled once, in the order they are written: slot table, effects, levelled
 * effects, songs. NumberedEffects reads the two above it, so moved higher it would meet null.
 * Players then wraps the lists in nodes.
 */
namespace Tessivar.Content;

/// <summary>All of the game's sound, as the sound manager and the music player take it.</summary>
public static class GameSounds
{
    /// <summary>
    /// NumberedEffects looks up positions 0 to 26 for these 27 entries, so the slot numbers must
    /// run from zero without a gap, or the lookup throws and the type fails to initialise. Two
    /// entries with one number would not throw here: the later replaces the earlier and the range
    /// grows shorter.
    /// </summary>
    private static readonly Dictionary<int, string> Slots = new()
    {
        [SoundSlots.None] = SoundIds.Button,
        [SoundSlots.Jump] = SoundIds.Jump,
        [SoundSlots.Land] = SoundIds.Land,
        [SoundSlots.Roll] = SoundIds.Roll,
        [SoundSlots.PickaxeSwing] = SoundIds.PickaxeSwing1,
        [SoundSlots.BladeSwing] = SoundIds.BladeSwing,
        [SoundSlots.Shield] = SoundIds.Shield,
        [SoundSlots.Explosion] = SoundIds.Explosion,
        [SoundSlots.Lightning] = SoundIds.Lightning,
        [SoundSlots.Fire] = SoundIds.Fire,
        [SoundSlots.PickupGold] = SoundIds.PickupGold,
        [SoundSlots.PickupItem] = SoundIds.PickupItem,
        [SoundSlots.Shot] = SoundIds.Shot,
        [SoundSlots.Throw] = SoundIds.Throw,
        [SoundSlots.Smoke] = SoundIds.Smoke,
        [SoundSlots.BossThud] = SoundIds.BossThud,
        [SoundSlots.SlimeDeath] = SoundIds.SlimeDeath,
        [SoundSlots.SpiderDeath] = SoundIds.SpiderDeath,
        [SoundSlots.BatDeath] = SoundIds.BatDeath,
        [SoundSlots.PlantDeath] = SoundIds.PlantDeath,
        [SoundSlots.StoneDeath] = SoundIds.StoneDeath,
        [SoundSlots.SpiritDeath] = SoundIds.SpiritDeath,
        [SoundSlots.GhostDeath] = SoundIds.GhostDeath,
        [SoundSlots.OreBreak] = SoundIds.OreBreak,
        [SoundSlots.CrateBreak] = SoundIds.CrateBreak,
        [SoundSlots.BossRoar] = SoundIds.BossRoar,
        [SoundSlots.BossDeath] = SoundIds.BossDeath,
    };

    /// <summary>
    /// A clip named in Slots must occur here exactly once, since Single throws on none as well as
    /// on two.
    /// </summary>
    public static IReadOnlyList<SoundClip> Effects { get; } =
    [
        .. PageSounds.All(),
        .. HeroSounds.All(),
        .. MagicSounds.All(),
        .. DungeonSounds.All(),
        .. MonsterSounds.All(),
        .. BossSounds.All(),
    ];

    /// <summary>The effects played by number, each levelled for the fixed volume of its position.</summary>
    public static IReadOnlyList<SoundClip> NumberedEffects { get; } = [.. Enumerable.Range(0, Slots.Count)
        .Select(slot => Effects.Single(clip => clip.Name == Slots[slot]).LevelledFor(SoundSlots.VolumeOf(slot)))];

    public static IReadOnlyList<Song> Music { get; } =
    [
        TownTheme.Compose(), MineTheme.Compose(), MineBossTheme.Compose(), NestTheme.Compose(), NestBossTheme.Compose(),
        SwampTheme.Compose(), SwampBossTheme.Compose(), AbyssTheme.Compose(), AbyssBossTheme.Compose(),
    ];

    /// <summary>
    /// Nodes and components are new at each call, but they are filled from the same static lists.
    /// </summary>
    public static Node[] Players() =>
    [
        new("Effects", new EffectPlayer(), new SoundManager { SoundArray = Effects, Sounds = NumberedEffects }),
        new("Music", new MusicPlayer(), new BGM { MainBGM = Music }),
    ];
}
