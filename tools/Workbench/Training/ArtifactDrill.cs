/*
 * Tests a single artifact from key press to aftermath. The constructor enters the training room,
 * arms the first slot from the artifact's row and takes a baseline of the readings. Use must come
 * next: it presses the key, checks the cost and waits until HasWorked sees the effect. Outlast
 * then waits for the effect to end and compares the readings with that same baseline. A drill
 * serves for one use, because the baseline is taken only at construction.
 */
namespace Tessivar.Workbench;

/// <summary>Marsen uses one artifact by its key, against two sturdy slimes, and what it promises is checked.</summary>
internal sealed class ArtifactDrill
{
    /// <summary>
    /// Both the slimes' starting health and the mark they are judged by: any loss counts as hurt,
    /// and EndBook must bring each below 2500.
    /// </summary>
    private const int SlimeHealth = 5000;

    /// <summary>Whatever a timed artifact may change, all of which must be as before once it has ended.</summary>
    private static readonly Dictionary<string, Func<double>> Readings = new()
    {
        ["power"] = () => Stats.TotalPower,
        ["attack speed"] = () => Stats.TotalAttackSpeed,
        ["move speed"] = () => Stats.TotalMoveSpeed,
        ["damage reduction"] = () => Stats.DamageReduce,
        ["trap reduction"] = () => Stats.TrapReduce,
        ["life steal"] = () => Stats.LifeSteal,
        ["gold bonus"] = () => Stats.TotalGoldUp,
        ["full health"] = () => Stats.TotalMaxHp,
        ["magnet"] = () => Stats.Magnet,
        ["slowing of time"] = () => -GameData.Instance.TimeScale,
        ["immunity"] = () => PlayerData.Instance.state.Immortal_Absolute ? 1 : 0,
        ["helmet charges"] = () => Buffs.IronHelmet,
        ["free rolls"] = () => Buffs.PhantomFeather ? 1 : 0,
        ["last stand"] = () => Buffs.BerserkerBloodStone ? 1 : 0,
        ["thorns"] = () => Buffs.SpikeArmor ? 1 : 0,
    };

    /// <summary>The reading that each timed artifact raises.</summary>
    private static readonly Dictionary<string, string> Raises = new (string Reading, string Artifacts)[]
    {
        ("power", "PowerGlove BerserkerGlove MusicalBox"),
        ("attack speed", "OnslaughtRing"),
        ("move speed", "GrayBoots RapidRing"),
        ("damage reduction", "GrayCloak GuardianOrb NatureBlessing ShoulderGuard"),
        ("trap reduction", "Combatboots"),
        ("life steal", "GrayGlove"),
        ("gold bonus", "LeatherGlove"),
        ("magnet", "Magnetite"),
        ("slowing of time", "SilverClock"),
        ("immunity", "ShadowHide"),
        ("helmet charges", "IronHelmet"),
        ("free rolls", "PhantomFeather"),
        ("last stand", "BerserkerBloodStone"),
        ("thorns", "SpikeArmor"),
    }.SelectMany(group => group.Artifacts.Split(' ').Select(id => (id, group.Reading))).ToDictionary();

    private readonly Driver game;
    private readonly Artifact_Data row;
    private readonly Player hero;
    private readonly Enemy[] slimes;
    /// <summary>
    /// The value of each entry in Readings before the key is pressed, under the same names, so that
    /// HasWorked and Outlast can look them up.
    /// </summary>
    private readonly Dictionary<string, double> before;
    private readonly int health;
    /// <summary>
    /// Attack points before the artifact is paid for. An artifact that costs 30 starts from 40, so
    /// the press itself can't fail for want of points.
    /// </summary>
    private readonly int points;

    public ArtifactDrill(Driver game, Artifact_Data row)
    {
        (this.game, this.row) = (game, row);
        hero = TrainingRoom.Enter(game);
        slimes = TrainingRoom.SummonDummies(game, SlimeHealth, 1.8f, 3.2f);
        game.Help("an artifact is put into the first slot");
        // The slot is filled straight from the row and marked ready, so no purchase or earlier
        // cooldown stands between the drill and the key.
        var slot = PlayerData.Instance.ArtifactAndSkill.Artifact[0];
        (slot.Unique_Id, slot.Use_Ap, slot.Ready) = (row.Unique_Id, row.Use_Ap, true);
        slot.CurrentCooltime = slot.Cooltime = row.CoolTime;
        GameManager.Instance.Button_Artifact[0]!.DisplayImage();
        game.Help("the hero is wounded to a quarter of his health, and given the attack points the artifact needs", row.Use_Ap + 10,
            "attack points");
        (Stats.Hp, Stats.Ap) = (health, points) = (Stats.TotalMaxHp / 4, row.Use_Ap + 10);
        // Calls each reading now, after the wound and the refill but before any key, so later
        // differences come from the artifact and not from the setup.
        before = Readings.ToDictionary(reading => reading.Key, reading => reading.Value());
    }

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    private static PlayerData.ArtifactBuffData Buffs => PlayerData.Instance.ArtifactBuff;

    public void Use()
    {
        game.Frames();
        game.Press(Key.D);
        game.Frames();
        Expect(row.Use_Ap == 0 || Stats.Ap < points, "to cost attack points");
        // Ready must be the opposite of Consume: a consumable leaves its slot unready, while any
        // other artifact is still ready after use.
        Expect(PlayerData.Instance.ArtifactAndSkill.Artifact[0].Ready != row.Consume, "to be used up only if it is a consumable");
        game.Until(HasWorked, $"{row.Unique_Id} to have its effect", seconds: 2);
        game.Frames(8);
        game.Shot(row.Unique_Id);
    }

    /// <summary>
    /// Needs Use to have run first, since an artifact that was never used would leave most readings
    /// unchanged.
    /// </summary>
    public void Outlast()
    {
        // The time limit grows with the row's own effect time, so an effect of 10 seconds may take
        // up to 23 to clear.
        game.Until(() => hero.Buff.Count == 0 && World.Find<ShadowPartner>() is null, $"{row.Unique_Id} to end", row.EffectSecond + 13);
        game.Seconds(3);
        foreach (var (name, read) in Readings)
        {
            // The "or" belongs to the pattern on name, so the exception covers two readings of
            // BerserkerDagger alone: it trades full health for power and keeps both changes.
            bool lastsTheRun = row.Unique_Id == "BerserkerDagger" && name is "power" or "full health";
            // Two truths must differ: a lasting change needs an unequal reading, and anything else
            // needs an equal one. Equality is exact, so even a small leftover fails.
            Expect(lastsTheRun != (read() == before[name]), $"to leave the {name} {(lastsTheRun ? "changed" : "as it was")}");
        }

        game.ExpectEqual("", TrainingRoom.LingeringEffects(), $"the effects left by {row.Unique_Id}");
        float start = hero.Position.X;
        game.Press(Key.Left, frames: 15);
        Expect(hero.Position.X < start - 0.3f, "to leave the hero able to run");
    }

    /// <summary>
    /// Raises is consulted first, so a timed artifact needs only its entry there; the others need
    /// an arm here, and an artifact with neither stops the drill with a failure. Since points was
    /// taken before payment, QuestionableOrb must win back its cost and 5 more.
    /// </summary>
    private bool HasWorked() => row.Unique_Id switch
    {
        var id when Raises.TryGetValue(id, out string? reading) => Readings[reading]() > before[reading],
        "LightningOrb" or "ExplosionOrb" or "SmiteGlove" or "ShadowPartner" => slimes.Any(IsHurt),
        "BlizzardOrb" => slimes.All(IsHurt),
        "EndBook" => slimes.All(slime => slime.Hp < SlimeHealth / 2),
        "SilverPick" => slimes.All(IsHurt) && hero.Position.X > TrainingRoom.StartX + 4,
        "Butterfly" => Math.Abs(hero.Position.X - slimes[0].Position.X) < 0.1f,
        "PotionSmall" or "PotionMiddle" or "PotionBig" or "PotionCharge" or "QuestionablePotion" or "SaverOrb" => Stats.Hp > health + 5,
        "QuestionableOrb" => Stats.Ap >= points + 5,
        "MagicBag" => All_Data.Instance.Bag_Storage == (int)row.Coefficient[0],
        "EnduranceGlove" => Buffs.EnduranceGlove > 0 && ShowsIcon(),
        "BerserkerDagger" => Stats.TotalPower > before["power"] && Stats.TotalMaxHp < before["full health"] && ShowsIcon(),
        "SilverPendant" => Buffs.SilverPendant && ShowsIcon(),
        _ => throw game.Failure($"Nothing says what {row.Unique_Id} should do."),
    };

    private static bool IsHurt(Enemy slime) => slime.Hp < SlimeHealth;

    /// <summary>
    /// Looks for the row's sprite among all the buff slots in the world, so the effect must be
    /// visible on screen as well as present in the data.
    /// </summary>
    private bool ShowsIcon() => World.All<BuffAndDeBuff>().Any(slot => slot.SpriteName == row.Sprite);

    private void Expect(bool condition, string what) => game.Expect(condition, $"{row.Unique_Id} {what}");
}
