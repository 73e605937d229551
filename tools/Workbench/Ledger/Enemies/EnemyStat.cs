namespace Tessivar.Workbench;

/// <summary>The four stats that a monster's or a boss's row gives and its area strengthens.</summary>
public enum EnemyStat
{
    Health,
    Attack,
    Defence,
    MagicDefence,
}
