/*
 * Fixes the number of each effect and the volume it plays at; SoundManager.PlaySound(int) uses
 * that number both as the index into Sounds and as the argument of VolumeOf, so the constants and
 * that list's order must change together.
 */
namespace Tessivar.Game;

/// <summary>The positions in <c>SoundManager.Sounds</c>, for callers that play an effect by number, such as a monster's death.</summary>
public static class SoundSlots
{
    /// <summary>Callers read 0 as "no sound" and skip it.</summary>
    public const int None = 0;
    public const int Jump = 1;
    public const int Land = 2;
    public const int Roll = 3;
    public const int PickaxeSwing = 4;
    public const int BladeSwing = 5;
    public const int Shield = 6;
    public const int Explosion = 7;
    public const int Lightning = 8;
    public const int Fire = 9;
    public const int PickupGold = 10;
    public const int PickupItem = 11;
    public const int Shot = 12;
    public const int Throw = 13;
    public const int Smoke = 14;
    public const int BossThud = 15;
    public const int SlimeDeath = 16;
    public const int SpiderDeath = 17;
    public const int BatDeath = 18;
    public const int PlantDeath = 19;
    public const int StoneDeath = 20;
    public const int SpiritDeath = 21;
    public const int GhostDeath = 22;
    public const int OreBreak = 23;
    public const int CrateBreak = 24;
    public const int BossRoar = 25;
    public const int BossDeath = 26;

    /// <summary>
    /// The first arm is a range, so a slot numbered from 10 to 14 is quiet: Throw, 13, gives 0.2. A
    /// number without an arm, None included, gives 1.
    /// </summary>
    public static float VolumeOf(int slot) => slot switch
    {
        >= PickupGold and <= Smoke => 0.2f,
        BossThud => 6,
        Shield => 2,
        BossDeath => 1.5f,
        _ => 1,
    };
}
