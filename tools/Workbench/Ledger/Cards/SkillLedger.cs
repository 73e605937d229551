/*
 * Casts each skill of the table on the bench's dummy and writes what it did beside its card and
 * its row. For each row, Fill resets the bench, has Become call in the owning hero and read the
 * card, and runs the skill's measure, which casts through Cast. Write compares that reading, Costs
 * casts a second time for the price, cooldown and duration, and Leave brings Marsen back with the
 * soul he had. The steps share the game's own state (hero, soul, attack points, buffs), so their
 * order matters.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Each skill is used by its own hero, called in by the change button, against the ledger's dummy. Its card names its effect, and
/// the few figures it spells out are compared with what happens; its row's figures, cost and cooldown, which the card leaves out,
/// are compared as declared.
/// </summary>
public sealed class SkillLedger : LedgerSection
{
    private const string Kind = "skill";

    private static readonly string Figures = TableColumns.Of<Skill_Data>(nameof(Skill_Data.Coefficient));
    private static readonly string Cost = TableColumns.Of<Skill_Data>(nameof(Skill_Data.Use_Ap));
    private static readonly string Cooldown = TableColumns.Of<Skill_Data>(nameof(Skill_Data.CoolTime));
    private static readonly string Duration = TableColumns.Of<Skill_Data>(nameof(Skill_Data.EffectSecond));

    public override IReadOnlyList<string> Columns => [Figures, Cost, Cooldown, Duration];

    /// <summary>The soul level at which a hero's skills may be used.</summary>
    private const int SoulLevel = 3;

    /// <summary>Longer than a skill's animation up to its hit.</summary>
    private const float CastSeconds = 3;

    /// <summary>
    /// The length of one frame in seconds; the cooldown may be off by two of them.
    /// </summary>
    private static readonly double Frame = 1.0 / Time.FramesPerSecond;

    /// <summary>Whose skill each is, and in which slot; that the slot holds it is checked when he comes in.</summary>
    private static readonly Dictionary<string, (string Hero, int Slot)> Owners = new()
    {
        [SkillIds.BloodExplosion] = (HeroIds.Wilhelm, 0),
        [SkillIds.BloodLaser] = (HeroIds.Wilhelm, 1),
        [SkillIds.Rapid] = (HeroIds.Natalia, 0),
        [SkillIds.TripleCharge] = (HeroIds.Natalia, 1),
        [SkillIds.ShadowPartner] = (HeroIds.Hotaru, 0),
        [SkillIds.ShurikenCyclone] = (HeroIds.Hotaru, 1),
        [SkillIds.Buyitem] = (HeroIds.Tammy, 0),
        [SkillIds.Sellitem] = (HeroIds.Tammy, 1),
    };

    private static PlayerData.AP Stats => CardBench.Stats;

    /// <summary>The stat whose share the row's coefficient is: its <c>CoefficientStat</c>.</summary>
    private static readonly Dictionary<string, Func<int>> Powers = new()
    {
        ["Str"] = () => Stats.TotalPower,
        ["Int"] = () => Stats.TotalMagicPower,
    };

    /// <summary>
    /// What one ring's counter adds to the attack speed and the move speed, by the rings' rows, in which the quickening skill is
    /// counted.
    /// </summary>
    private static (float Attack, float Move) Ring => (RingOf(OnslaughtRing), RingOf(RapidRing));

    private const string OnslaughtRing = "OnslaughtRing";
    private const string RapidRing = "RapidRing";

    /// <summary>
    /// Takes the first coefficient of the ring's row, and fails by name when the row is missing,
    /// since the quickening skill's reading is divided by it.
    /// </summary>
    private static float RingOf(string id) => Txt_Data.Instance.Artifact.ById(id)?.Coefficient[0]
        ?? throw new ScenarioFailure($"There is no artifact row \"{id}\", whose counter the quickening skill is counted in.");

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var measures = Measures(bench);
        // Kept from before the loop because Become overwrites the equipped soul for each skill;
        // Leave puts this one back.
        string soul = All_Data.Instance.m_Character.Soul_UniqueId;
        foreach (var row in Txt_Data.Instance.Skill)
        {
            // A skill that has no measure, no owner or no known stat stops the run with its name,
            // so that a new row cannot be passed over unnoticed.
            if (!measures.TryGetValue(row.Unique_Id, out var measure))
                throw game.Failure($"Nothing says how to measure the skill {row.Unique_Id}.");

            bench.Reset();
            var (hero, slot) = HeroOf(game, row);
            string card = Become(bench, hero, row, slot);
            if (!Powers.TryGetValue(row.CoefficientStat, out var power))
                throw game.Failure($"The skill {row.Unique_Id} is a share of {row.CoefficientStat}, which is no stat that the ledger knows.");

            // The measure makes the first cast and the bench settles after it, so that the second
            // cast, in Costs, does not overlap with what the first one left running.
            var reading = measure(() => Cast(bench, slot), power);
            bench.Settle();
            Write(ledger, row, card, reading);
            Costs(ledger, bench, row, slot);
            Leave(bench, soul);
        }
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Skill.Select(row => row.Unique_Id));
    }

    /// <summary>What a skill was seen to do: the figures its card spells out, those of its row, and whether its effect showed.</summary>
    private sealed record Reading(double[] Shown, double[] Declared, string Effect, bool Seen);

    /// <summary>A measure is given the cast, and the stat that the row's damage is a share of.</summary>
    private static Dictionary<string, Func<Action, Func<int>, Reading>> Measures(CardBench bench)
    {
        // Damage as a percentage of the stat: 150 dealt with a power of 200 reads 75. Multiplying
        // by 100.0 first keeps the division from being one of whole numbers.
        double Share(int dealt, int of) => 100.0 * dealt / of;
        Reading Strike(Action cast, Func<int> power, string effect)
        {
            // The list of card figures stays empty for these skills, so a plain number on their
            // card is reported by Write as a count that differs.
            int dealt = bench.FirstHit(cast, CastSeconds);
            return new([], [Share(dealt, power())], effect, dealt > 0);
        }

        return new()
        {
            [SkillIds.BloodExplosion] = (cast, power) => Strike(cast, power, "a crimson wave that hurts the enemy beside"),
            [SkillIds.BloodLaser] = (cast, power) => Strike(cast, power, "a ray that hurts the enemy ahead"),
            [SkillIds.Rapid] = (cast, _) =>
            {
                // Both speeds are noted before the cast, so that only the skill's own gain is left
                // after subtraction. The gain is then counted in rings: if a ring's counter adds 5
                // and the speed rises by 15, the reading is 3.
                var (attack, move) = (Stats.TotalAttackSpeed, Stats.TotalMoveSpeed);
                cast();
                var (faster, quicker) = (Stats.TotalAttackSpeed - attack, Stats.TotalMoveSpeed - move);
                return new([], [faster / Ring.Attack, quicker / Ring.Move], "faster attacks and steps", faster > 0 && quicker > 0);
            },
            [SkillIds.TripleCharge] = (cast, power) =>
            {
                // The number of hits is the card's figure and their average the row's. The average
                // is cut to a whole point, so hits of 10 and 11 count as 10; with no hits it is
                // not taken, because Average throws on an empty list.
                var hits = Hits(bench, cast, seconds: 4);
                return new([hits.Count], [hits.Count == 0 ? 0 : Share((int)hits.Average(), power())], "charges through the enemy",
                    hits.Count > 0);
            },
            [SkillIds.ShadowPartner] = (cast, power) =>
            {
                int dealt = bench.FirstHit(cast, seconds: 5);
                // Ends the double by hand once his first hit is read, so that the flag is not
                // still set when Costs casts the skill again.
                bench.Hero.Artifact_Init();
                PlayerData.Instance.ArtifactBuff.ShadowPartner = false;
                return new([], [Share(dealt, power())], "a double who strikes the enemy", dealt > 0);
            },
            [SkillIds.ShurikenCyclone] = (cast, power) =>
            {
                int dealt = bench.FirstHit(cast, CastSeconds);
                // Counted as soon as the first hit is in, while the shuriken are still out; the
                // wait that follows lets them return, and the effect counts as seen only if none
                // is active by then.
                int thrown = ActiveIn(PoolTags.Shuriken);
                bench.Game.Within(CastSeconds, () => ActiveIn(PoolTags.Shuriken) == 0);
                return new([thrown], [Share(dealt, power())], "shuriken that come back", ActiveIn(PoolTags.Shuriken) == 0);
            },
            [SkillIds.Buyitem] = (cast, power) =>
            {
                // The loot bonus is noted before the cast and read again right after the hit. That
                // second reading has to come before BuffLife, which waits until the buff is gone.
                int loot = Stats.TotalLootUp;
                int dealt = bench.FirstHit(cast, CastSeconds);
                int better = Stats.TotalLootUp - loot;
                double lasts = BuffLife(bench, BuffKeys.Skill + SkillIds.Buyitem);
                return new([], [Share(dealt, power()), better, lasts], "better loot for a while", better > 0);
            },
            [SkillIds.Sellitem] = (cast, power) =>
            {
                int dealt = bench.FirstHit(cast, CastSeconds);
                // The stun is read at once after the hit, but its length is taken from the
                // figure's pace: first a wait of up to a second for it to drop below 1, then a
                // count of the time until it is back.
                bool stunned = bench.Dummy.Stun;
                var look = bench.Dummy.Node.Get<Monster_All>().MySkeletonAnimation;
                bench.Game.Within(1, () => look.TimeScale < 1);
                double stun = Lasting(bench, () => look.TimeScale < 1);
                return new([], [Share(dealt, power()), stun], "stock that buries and stuns the enemy", stunned);
            },
        };
    }

    private static (string Hero, int Slot) HeroOf(Driver game, Skill_Data row) =>
        Owners.TryGetValue(row.Unique_Id, out var owner) ? owner : throw game.Failure($"No hero is known to have the skill {row.Unique_Id}.");

    /// <summary>Calls in the skill's hero with his soul equipped, and reads the skill's card from its explanation.</summary>
    private static string Become(CardBench bench, string hero, Skill_Data row, int slot)
    {
        var game = bench.Game;
        game.Help("the skill's hero is called in with his soul at level 3, so that his skills may be used");
        // The soul is matched to the hero by its id, and First throws if the save holds none for
        // him. Its level and the equipped id are set before the hero is called in.
        var soul = ItemData.Instance.saveData.MySoul_Info.First(owned => HeroIds.OfSoul(owned.Unique_Id) == hero);
        (soul.Level, All_Data.Instance.m_Character.Soul_UniqueId) = (SoulLevel, soul.Unique_Id);
        bench.CallIn(hero, changes: 2);
        bench.Settle();
        // Checks the Owners table against the game: with another skill in the slot, the key would
        // cast that one and its figures would be written under this row's name.
        game.ExpectEqual(row.Unique_Id, PlayerData.Instance.ArtifactAndSkill.Skill[slot].Unique_Id, $"the skill in {hero}'s slot {slot}");

        var screen = GameManager.Instance.UI_Game!;
        // The card's text exists on the explanation window, so the window is opened for this row,
        // its text is read, and it is closed again before any cast.
        screen.PopUpExplain("Skill", row.Idx, row.Sprite, timeScale: 0, closeButton: false, timeReset: true);
        string card = screen.ExplainText[1].Text;
        screen.Close_TImeOriginally(screen.ExplainPopUp);
        return card;
    }

    /// <summary>Fills the attack points and the slot's cooldown, and presses the slot's key.</summary>
    private static void Cast(CardBench bench, int slot)
    {
        bench.Game.Help("the skill is made ready, and the attack points are filled, before each use");
        var skill = PlayerData.Instance.ArtifactAndSkill.Skill[slot];
        // The cooldown counts upwards, so a skill is ready when its current time has reached the
        // full one. Filling the attack points to the maximum also lets Costs read the price as
        // what is missing from it.
        skill.CurrentCooltime = skill.Cooltime;
        Stats.Ap = Stats.MaxAp;
        bench.Game.Press(slot == 0 ? Key.D : Key.F);
    }

    private static void Write(ShownLedger ledger, Skill_Data row, string card, Reading reading)
    {
        ledger.Observe(Kind, row.Unique_Id, reading.Effect, reading.Seen);
        var shown = CardNumbers.Plain(card);
        // A differing count gets an entry of its own, and the figures that do pair up are still
        // compared, since Zip stops at the shorter list.
        if (shown.Count != reading.Shown.Length)
            ledger.Compare(Kind, row.Unique_Id, "figures on the card, against figures measured", shown.Count, reading.Shown.Length, 0);
        foreach (var (figure, measured) in shown.Zip(reading.Shown))
            ledger.Compare(Kind, row.Unique_Id, $"{figure.Value}{figure.Unit} on the card", figure.Value, measured, figure.Rounding);

        // A row may list fewer units than coefficients; a value without one is written with an
        // empty unit.
        var declared = row.Coefficient.Select((value, i) => (value, unit: row.Unit.ElementAtOrDefault(i) ?? "")).ToList();
        if (declared.Count != reading.Declared.Length)
            ledger.Compare(Kind, row.Unique_Id, "figures of the row, against figures measured", declared.Count, reading.Declared.Length, 0);
        foreach (var ((value, unit), measured) in declared.Zip(reading.Declared))
            ledger.Compare(Kind, row.Unique_Id, $"{value}{unit}, declared", value, measured, RuneMeasures.Grain, Figures);
    }

    /// <summary>The attack points paid, the cooldown, and how long a lasting skill lasts.</summary>
    private static void Costs(ShownLedger ledger, CardBench bench, Skill_Data row, int slot)
    {
        var game = bench.Game;
        var skill = PlayerData.Instance.ArtifactAndSkill.Skill[slot];
        var button = GameManager.Instance.Button_Artifact[slot]!;
        Cast(bench, slot);
        // The cooldown and the wait for the payment both run from here, just after the key press
        // has been played.
        long pressed = game.FramesPlayed;
        game.Within(CastSeconds, () => Stats.Ap < Stats.MaxAp);
        ledger.Compare(Kind, row.Unique_Id, "attack points a use, declared", row.Use_Ap, Stats.MaxAp - Stats.Ap, 0, Cost);
        // The effect's life is waited out within the cooldown's span, which is counted from the
        // same press. A skill whose row gives no duration skips this wait.
        double lasts = row.EffectSecond > 0 ? BuffLife(bench, BuffKeys.Skill + row.Unique_Id) : 0;
        // The cooldown is over only when the skill's counter is full and the button's shade has
        // gone as well, so the time covers what the player sees too.
        game.Within(60, () => skill.CurrentCooltime >= skill.Cooltime && button.CooltimeImage.Alpha == 0);
        ledger.Compare(Kind, row.Unique_Id, "cooldown in seconds, declared", row.CoolTime,
            (game.FramesPlayed - pressed) / (double)Time.FramesPerSecond, 2 * Frame, Cooldown);
        if (row.EffectSecond > 0)
            ledger.Compare(Kind, row.Unique_Id, "seconds it lasts, declared", row.EffectSecond, lasts, 0.5, Duration);
        // Clears what the second cast left on the hero before he is exchanged.
        bench.Hero.Artifact_Init();
        bench.Settle();
    }

    /// <summary>Marsen comes back by the change button, as a player would bring him.</summary>
    private static void Leave(CardBench bench, string soul)
    {
        bench.Game.Press(Key.A);
        // The soul is restored only once Marsen is the current hero; until then the skill's owner
        // is still in play with the soul that Become gave him.
        bench.Game.Until(() => GameData.Instance.CurrentPlayer == HeroIds.Marsen, "Marsen to come back", seconds: 2);
        All_Data.Instance.m_Character.Soul_UniqueId = soul;
        bench.Settle();
    }

    /// <summary>The damage of each hit that the dummy takes over some seconds.</summary>
    private static List<int> Hits(CardBench bench, Action cast, float seconds)
    {
        var dummy = bench.Dummy;
        dummy.Hp = CardBench.DummyHealth;
        cast();
        List<int> hits = [];
        // Counting starts from the health left when the cast returns. Each frame's loss is one
        // hit: 1000, 940, 940, 900 gives 60 and 40, and two blows in the same frame count as one.
        // A rise in health adds no hit but becomes the new mark.
        int last = dummy.Hp;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            bench.Game.Frames();
            if (dummy.Hp < last)
                hits.Add(last - dummy.Hp);
            last = dummy.Hp;
        }
        return hits;
    }

    /// <summary>
    /// The buff is found by its name, which for a skill is BuffKeys.Skill followed by the skill's
    /// id.
    /// </summary>
    private static double BuffLife(CardBench bench, string key) =>
        Lasting(bench, () => bench.Hero.Buff.Exists(buff => buff.Buff_Name == key));

    /// <summary>
    /// Counts the frames until the condition no longer holds, waiting at most 60 seconds, and turns
    /// them into seconds. The condition should already hold when this is called, as the count
    /// starts at once and does not wait for it to begin.
    /// </summary>
    private static double Lasting(CardBench bench, Func<bool> lasts)
    {
        long start = bench.Game.FramesPlayed;
        bench.Game.Within(60, () => !lasts());
        return (bench.Game.FramesPlayed - start) / (double)Time.FramesPerSecond;
    }

    /// <summary>
    /// The pool's list also holds members that are not in use, so only the active ones are counted.
    /// </summary>
    private static int ActiveIn(string tag) => PlayerObjectPooler.Instance.poolDictionary[tag].ObjectList.Count(member => member.Active);
}
