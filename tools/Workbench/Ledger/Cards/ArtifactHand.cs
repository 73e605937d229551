namespace Tessivar.Workbench;

/// <summary>The ledger's hero holding one artifact in his first slot, using it by its key and timing what follows.</summary>
public sealed class ArtifactHand(CardBench bench)
{
    /// <summary>Longer than any artifact's cooldown or duration.</summary>
    private const float LongestWait = 60;

    private long usedAt;

    public Artifact_Data Row { get; private set; } = null!;

    private static PlayerData.ArtifactData Slot => PlayerData.Instance.ArtifactAndSkill.Artifact[0];
    private static Button_Artifact Button => GameManager.Instance.Button_Artifact[0]!;
    private Driver Game => bench.Game;

    /// <summary>The offer's card, which puts the artifact that it shows into the slot that the player chooses.</summary>
    private readonly Artifact card = new();

    /// <summary>Puts <paramref name="row"/> into the first slot, ready, by the artifact offer's own choice of a slot.</summary>
    public void Hold(Artifact_Data row)
    {
        Row = row;
        Shown.SetValue(card, row.Unique_Id);
        card.ArtifactEffect(0);
        Button.DisplayImage();
    }

    /// <summary>What the offer's card shows is its own draw; the ledger shows it each row in turn.</summary>
    private static readonly System.Reflection.PropertyInfo Shown = typeof(Artifact).GetProperty(nameof(Artifact.Unique_Id))!;

    /// <summary>Arms the slot again, sets the attack points (to full unless told), and presses its key.</summary>
    public void Use(int? points = null)
    {
        Game.Help("the ledger's artifact is made ready again, and the attack points are set, before each use");
        Hold(Row);
        CardBench.Stats.Ap = points ?? CardBench.Stats.MaxAp;
        Game.Frames();
        usedAt = Game.FramesPlayed;
        Game.Press(Key.D);
        Game.Frames();
    }

    /// <summary>Seconds from the last use until <paramref name="lasts"/> stops holding; the timed buff's countdown by default.</summary>
    public double Life(Func<bool>? lasts = null)
    {
        string key = BuffKeys.Artifact + Row.Unique_Id;
        lasts ??= () => bench.Hero.Buff.Exists(buff => buff.Buff_Name == key);
        Game.Within(LongestWait, () => !lasts());
        return SinceUse();
    }

    /// <summary>The attack points that a use takes, and the seconds until the button may be pressed again.</summary>
    public (double Paid, double Cooldown) PaidAndCooldown()
    {
        Use();
        int paid = CardBench.Stats.MaxAp - CardBench.Stats.Ap;
        Game.Within(LongestWait, IsBack);
        return (paid, SinceUse());
    }

    /// <summary>Whether the button would take a press: the test of its click, which its shade shows.</summary>
    private static bool IsBack() => Slot.Ready && Slot.CurrentCooltime >= Slot.Cooltime && Button.CooltimeImage.Alpha == 0;

    private double SinceUse() => (Game.FramesPlayed - usedAt) / (double)Time.FramesPerSecond;
}
