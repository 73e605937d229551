/*
 * Bundles an enemy family's attack and hurt sounds, death sound slot and remains colour into one
 * immutable value with shared presets, from which MonsterBuilder takes the sounds for its attack
 * and hurt moves.
 */
namespace Tessivar.Content;

/// <summary>What a family of enemies sounds like, and the colour of what flies off it when it dies.</summary>
public sealed record Species(string AttackSound, string HurtSound, int DeathSlot, Color Remains)
{
    public static readonly Species Slime = new(SoundIds.SlimeAttack, SoundIds.SlimeHurt, SoundSlots.SlimeDeath, Color.Hex(0x8be070));
    public static readonly Species Spider = new(SoundIds.SpiderAttack, SoundIds.SpiderHurt, SoundSlots.SpiderDeath, Color.Hex(0xc9bfe0));
    public static readonly Species Bat = new(SoundIds.BatAttack, SoundIds.BatHurt, SoundSlots.BatDeath, Color.Hex(0x9a6cc4));
    public static readonly Species Plant = new(SoundIds.PlantAttack, SoundIds.PlantHurt, SoundSlots.PlantDeath, Color.Hex(0xb5c45a));
    public static readonly Species Stone = new(SoundIds.StoneAttack, SoundIds.StoneHurt, SoundSlots.StoneDeath, Color.Hex(0xa59db5));
    public static readonly Species Spirit = new(SoundIds.SpiritAttack, SoundIds.SpiritHurt, SoundSlots.SpiritDeath, Color.Hex(0x7fe3ff));
    public static readonly Species Ghost = new(SoundIds.GhostAttack, SoundIds.GhostHurt, SoundSlots.GhostDeath, Color.Hex(0xd8f5e6));

    /// <summary>
    /// The with expression copies the record, so the shared preset keeps its own colour:
    /// Species.Slime.Tinted(0xff0000) still sounds like a slime, but its remains are red.
    /// </summary>
    public Species Tinted(int rgb) => this with { Remains = Color.Hex(rgb) };
}
