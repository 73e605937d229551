namespace Tessivar.Game;

/// <summary>Which of the hero's immunities a hit ignores. None ignores the absolute one.</summary>
public enum DamagedType
{
    Normal,

    /// <summary>It also hits a hero who has only just been hurt.</summary>
    Ignore_Damaged,

    /// <summary>It hits a rolling hero as well.</summary>
    Ignore_Roll,
}
