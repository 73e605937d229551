namespace Tessivar.Workbench;

/// <summary>One family of the ledger (runes, monsters' hits, drops...). Deriving from it is all it takes to add one.</summary>
public abstract class LedgerSection
{
    /// <summary>
    /// The table columns that the section's lines name, as "Monster_Data.Hp" (see <see cref="TableColumns"/>). The content check
    /// counts them as compared without playing; the ledger fails when one of them gets no line of the section, or when a line names
    /// a column that its section does not declare.
    /// </summary>
    public virtual IReadOnlyList<string> Columns => [];

    /// <summary>
    /// A section that leaves the training room for the town. These run after all the others: the room's sections share one entry of
    /// it, and a room entered again after the town lost its magic objects' runes.
    /// </summary>
    public virtual bool VisitsTown => false;

    /// <summary>Runs the family's rows on a started core and writes a line for each.</summary>
    public abstract void Fill(Driver game, ShownLedger ledger);

    /// <summary>
    /// The grain of a time counted in frames: the frame in which it starts, the countdown's own last frame, and the frame in which
    /// its end is read.
    /// </summary>
    protected static readonly double FrameGrain = 3.0 / Time.FramesPerSecond;

    /// <summary>The seed of the game's own dice for the families that draw many times: one seed, so that a run is a run again.</summary>
    protected const int DiceSeed = 35;

    /// <summary>
    /// Has the rest of the family roll the game's own dice, seeded, and says so. The ledger gives every family back the dice that
    /// it started with, so a family that loads its dice leaves them to none after it.
    /// </summary>
    protected static void RollSeeded(Driver game, string help)
    {
        game.Help(help);
        Rng.Rules = new RandomSource(DiceSeed);
    }

    /// <summary>As <see cref="RollSeeded"/>, with dice that keep their rolls, the same rolls as the seed gives.</summary>
    protected static TallyDice RollTallied(Driver game, string help)
    {
        game.Help(help);
        var dice = new TallyDice(DiceSeed);
        Rng.Rules = dice;
        return dice;
    }
}
