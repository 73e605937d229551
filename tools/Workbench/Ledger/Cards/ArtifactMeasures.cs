namespace Tessivar.Workbench;

/// <summary>
/// How each artifact's figures are measured, in the order of its card's placeholders: the duration first where it has one, then
/// its non-zero values. Percentages come out as percent, of magic power for a strike and of full health for a heal.
/// </summary>
public sealed class ArtifactMeasures(CardBench bench, ArtifactHand hand)
{
    /// <summary>A hit on the hero small enough that several leave him standing.</summary>
    private const float Blow = 100;

    /// <summary>
    /// Half the hero's health: a point lost to rounding is a fifth of a percent, and a hit that a fault makes heavier instead of
    /// lighter still leaves him standing to be measured.
    /// </summary>
    private const float HalfBlow = CardBench.Health / 2;

    /// <summary>A full health other than the bench's, to tell a heal's share from its fixed part.</summary>
    private const int SecondHealth = 2000;

    /// <summary>A pile of gold whose bonus shows in whole coins to a tenth of a percent.</summary>
    private const int Coins = 1000;

    /// <summary>Longer than a pile takes to become pickable and to fly across the room, and shorter than the magnet lasts.</summary>
    private const float PickupSeconds = 2.5f;

    /// <summary>The whole percents of a random heal: its top is the last whole share below its bound.</summary>
    private const double WholePercent = 1;

    private readonly HeroActs acts = new(bench);

    private static PlayerData.AP Stats => CardBench.Stats;
    private static PlayerData.ArtifactBuffData Buffs => PlayerData.Instance.ArtifactBuff;
    private Driver Game => bench.Game;

    public Dictionary<string, Func<double[]>> Table() => new()
    {
        ["LightningOrb"] = Bolts,
        ["BlizzardOrb"] = () =>
        {
            double share = Strike();
            return [hand.Life(() => bench.Dummy.Stun), share];
        },
        ["ExplosionOrb"] = () => [Strike()],
        ["SmiteGlove"] = () => [Strike(seconds: 2)],
        ["SilverPick"] = () => [Strike(seconds: 1.5f)],
        ["EndBook"] = () => [EndBookShare(boss: false), EndBookShare(boss: true)],
        ["ShadowPartner"] = () =>
        {
            int dealt = bench.FirstHit(() => hand.Use(), seconds: 4);
            bench.Hero.Artifact_Init();
            return [Percent(dealt / (double)Stats.TotalMagicPower)];
        },
        ["QuestionablePotion"] = () =>
        {
            bench.Dice.Whole = 0;
            double least = HealedFromOne();
            bench.Dice.Whole = null;
            return [least, HealedFromOne() + WholePercent];
        },
        ["QuestionableOrb"] = () => [.. Enumerable.Range(0, 4).Select(GainedPoints)],
        ["QuestionablePendant"] = () => [],
        ["MagicBag"] = () =>
        {
            All_Data.Instance.Bag_Storage = 1;
            hand.Use();
            return [All_Data.Instance.Bag_Storage];
        },
        ["PowerGlove"] = Timed(() => Percent(Stats.TotalPower / (double)Stats.BasicPower - 1)),
        ["PotionSmall"] = Potion,
        ["PotionMiddle"] = Potion,
        ["PotionBig"] = Potion,
        ["PotionCharge"] = Regeneration,
        ["LeatherGlove"] = Timed(() => Percent(GoldTaken(bench.Hero.Position.X) / (double)Coins - 1), () => Stats.TotalJewelUp),
        ["EnduranceGlove"] = Endurance,
        ["BerserkerGlove"] = () =>
        {
            int before = Stats.Hp = Stats.TotalMaxHp;
            hand.Use();
            double paid = Percent((before - Stats.Hp) / (double)Stats.TotalMaxHp);
            double power = Percent(Stats.TotalPower / (double)Stats.BasicPower - 1);
            return [hand.Life(), paid, power];
        },
        ["BerserkerDagger"] = () =>
        {
            int full = Stats.TotalMaxHp;
            hand.Use();
            return [Percent(1 - Stats.TotalMaxHp / (double)full), Percent(Stats.TotalPower / (double)Stats.BasicPower - 1)];
        },
        ["GrayBoots"] = Timed(() => Stats.TotalMoveSpeed - Stats.BasicMoveSpeed),
        ["GrayCloak"] = Timed(KeptOff),
        ["GrayGlove"] = Timed(LifeStolen),
        ["MusicalBox"] = Attributes,
        ["GuardianOrb"] = Timed(KeptOff),
        ["NatureBlessing"] = Timed(KeptOff),
        ["SilverPendant"] = () =>
        {
            hand.Use();
            return [KeptOff()];
        },
        ["Combatboots"] = Timed(() =>
        {
            int before = Stats.Hp;
            bench.Hero.TakeDamageTrap(Blow, type: 0);
            return Percent(1 - (before - Stats.Hp) / Blow);
        }),
        ["ShoulderGuard"] = Timed(KeptOff),
        ["IronHelmet"] = Helmet,
        ["SpikeArmor"] = Timed(Thorns),
        ["OnslaughtRing"] = Timed(() => Stats.TotalAttackSpeed - Stats.BasicAttackSpeed),
        ["RapidRing"] = Timed(() => Stats.TotalMoveSpeed - Stats.BasicMoveSpeed),
        ["SaverOrb"] = () => [HealedFromOne()],
        ["Butterfly"] = () => [],
        ["Magnetite"] = () => [],
        ["PhantomFeather"] = Timed(),
        ["BerserkerBloodStone"] = Timed(),
        ["SilverClock"] = () =>
        {
            hand.Use();
            return [hand.Life(() => GameData.Instance.TimeScale < 1)];
        },
        ["ShadowHide"] = () =>
        {
            hand.Use();
            return [hand.Life(() => PlayerData.Instance.state.Immortal_Absolute)];
        },
    };

    /// <summary>What each artifact that shows no number must be seen to do, beside its figures.</summary>
    public Dictionary<string, (string What, Func<bool> Seen)> Observations() => new()
    {
        ["QuestionablePendant"] = ("nothing, as its card says", NothingChanges),
        ["Butterfly"] = ("a flit to the nearest enemy", () =>
        {
            hand.Use();
            return Math.Abs(bench.Hero.Position.X - bench.Dummy.Position.X) < 0.1f;
        }
        ),
        ["Magnetite"] = ("a pickup across the room drawn in", () =>
        {
            hand.Use();
            return GoldTaken(SampleScene.Area.Right - 2) > 0;
        }
        ),
        ["PhantomFeather"] = ("rolls that cost no stamina", () =>
        {
            hand.Use();
            int before = Stats.Sp;
            acts.RollSafety();
            return Stats.Sp >= before;
        }
        ),
        ["BerserkerBloodStone"] = ("a deadly hit that leaves 1 health", () =>
        {
            hand.Use();
            Game.Help("a deadly hit is conjured on the ledger's hero, who holds a blood stone");
            bench.Hero.TakeDamage(100_000, 1, 0);
            Game.Frames(2);
            return Stats.Hp == 1 && !PlayerData.Instance.state.Die;
        }
        ),
        ["EnduranceGlove"] = ("each blow under the glove echoes once", () =>
        {
            hand.Use();
            int dealt = acts.Tap();
            return bench.Dummy.HitDamage > 0 && dealt > bench.Dummy.HitDamage;
        }
        ),
        ["GrayBoots"] = ("two uses that stack", () => Stacks(() => Stats.TotalMoveSpeed - Stats.BasicMoveSpeed)),
        ["GrayCloak"] = ("two uses that stack", () => Stacks(() => Stats.DamageReduce)),
        ["GrayGlove"] = ("two uses that stack", () => Stacks(() => Stats.LifeSteal)),
    };

    private static double Percent(double share) => 100 * share;

    /// <summary>
    /// The gold that a pile of <see cref="Coins"/> dropped at <paramref name="x"/> brings in, once the hero has it: none if it
    /// does not reach him within <see cref="PickupSeconds"/>.
    /// </summary>
    private int GoldTaken(float x)
    {
        Game.Help("a pile of gold is dropped in the ledger's room");
        var run = GameData.Instance;
        int before = run.CurrentGold;
        var pile = Goods.Spawn<DropGold>(PoolTags.Gold, bench.Hero.Node, new Vec2(x, TrainingRoom.Floor + 0.5f), spread: 0)!;
        pile.Price = Coins;
        Game.Within(PickupSeconds, () => run.CurrentGold != before);
        return run.CurrentGold - before;
    }

    /// <summary>A timed artifact whose readings are taken while it lasts, and its duration after.</summary>
    private Func<double[]> Timed(params Func<double>[] readings) => () =>
    {
        hand.Use();
        var read = readings.Select(reading => reading()).ToArray();
        return [hand.Life(), .. read];
    };

    private double Strike(float seconds = 0.5f) =>
        Percent(bench.DealtBy(() => hand.Use(), seconds) / (double)Stats.TotalMagicPower);

    /// <summary>The share that each bolt strikes for, and the bolts, among three enemies: the orb casts no more than one over their number.</summary>
    private double[] Bolts()
    {
        var more = TrainingRoom.SummonDummies(Game, CardBench.DummyHealth, 2, 2.6f);
        foreach (var dummy in more)
            (dummy.Def, dummy.Mdef) = (0, 0);
        Enemy[] all = [bench.Dummy, .. more];
        bench.Dummy.Hp = CardBench.DummyHealth;
        hand.Use();
        int bolts = PlayerObjectPooler.Instance.poolDictionary[PoolTags.Lightning].ObjectList.Count(bolt => bolt.Active);
        int dealt = all.Sum(enemy => CardBench.DummyHealth - enemy.Hp);
        foreach (var dummy in more)
        {
            bench.Hero.EnemyList.Remove(dummy.Node);
            dummy.Node.Destroy();
        }
        return [Percent(dealt / (double)Math.Max(1, bolts) / Stats.TotalMagicPower), bolts];
    }

    /// <summary>The share of the dummy's health (what is left of a monster, or a boss's whole) that the book takes, over its 1.</summary>
    private double EndBookShare(bool boss)
    {
        var isBoss = typeof(Enemy).GetProperty(nameof(Enemy.IsBoss))!;
        Game.Help("the ledger's dummy stands for a boss for the book's second figure");
        isBoss.SetValue(bench.Dummy, boss);
        var dummy = bench.Dummy;
        dummy.MaxHp = CardBench.DummyHealth;
        dummy.Hp = CardBench.DummyHealth / 2;
        int before = dummy.Hp;
        hand.Use();
        isBoss.SetValue(dummy, false);
        return Percent((before - dummy.Hp - 1) / (double)(boss ? dummy.MaxHp : before));
    }

    /// <summary>The share of full health that a use heals from 1 health.</summary>
    private double HealedFromOne()
    {
        Stats.Hp = 1;
        hand.Use();
        return Percent((Stats.Hp - 1) / (double)Stats.TotalMaxHp);
    }

    /// <summary>A potion's share of full health and its fixed part, told apart by healing at two full healths.</summary>
    private double[] Potion()
    {
        int Heal(int fullHealth)
        {
            FixedData.Instance.Basic_value.Basic_Hp = fullHealth;
            GameManager.Instance.TotalStat_Apply();
            Stats.Hp = 1;
            hand.Use();
            return Stats.Hp - 1;
        }

        Game.Help("the ledger's hero is given a second full health, to tell a potion's share from its fixed part");
        int low = Heal(CardBench.Health);
        int high = Heal(SecondHealth);
        FixedData.Instance.Basic_value.Basic_Hp = CardBench.Health;
        GameManager.Instance.TotalStat_Apply();
        double share = (high - low) / (double)(SecondHealth - CardBench.Health);
        return [Percent(share), low - share * CardBench.Health];
    }

    /// <summary>The seconds for which it heals, one a tick, and the share of full health that each tick heals.</summary>
    private double[] Regeneration()
    {
        Stats.Hp = 1;
        hand.Use();
        var gains = new List<int>();
        int last = 1;
        for (int frame = 0; frame < 14 * Time.FramesPerSecond; frame++)
        {
            if (Stats.Hp > last)
                gains.Add(Stats.Hp - last);
            last = Stats.Hp;
            Game.Frames();
        }
        hand.Life();
        return [gains.Count, gains.Count == 0 ? 0 : Percent(gains.Average() / Stats.TotalMaxHp)];
    }

    private double GainedPoints(int pick)
    {
        bench.Dice.Whole = pick;
        hand.Use(points: 0);
        int gained = Stats.Ap;
        bench.Dice.Whole = null;
        return gained;
    }

    /// <summary>
    /// The damage of a tap's first hit under the glove against a tap without, and the charges it gives. Each charge is spent by a hit,
    /// the echo's included; the echo is the tap's last hit.
    /// </summary>
    private double[] Endurance()
    {
        int plain = acts.Tap();
        hand.Use();
        int charges = Buffs.EnduranceGlove;
        int dealt = acts.Tap();
        Buffs.EnduranceGlove = 0;
        return [Percent((dealt - bench.Dummy.HitDamage) / (double)plain), charges];
    }

    /// <summary>The share of a hit on the hero that is kept off.</summary>
    private double KeptOff() => Percent(1 - acts.Taken(HalfBlow) / HalfBlow);

    /// <summary>The share of a tap's damage that comes back as health.</summary>
    private double LifeStolen()
    {
        Stats.Hp = 1;
        int dealt = acts.Tap();
        return Percent((Stats.Hp - 1) / (double)dealt);
    }

    /// <summary>The share that the four attributes rise by, each given 100 points first so that a share shows.</summary>
    private double[] Attributes()
    {
        var hero = All_Data.Instance.m_Character;
        const int Points = 100;
        Game.Help("the ledger's hero is given 100 points of each attribute for the musical box");
        (hero.Stat_Str, hero.Stat_Dex, hero.Stat_Hp, hero.Stat_Int) = (Points, Points, Points, Points);
        GameManager.Instance.TotalStat_Apply();
        int[] Read() => [Stats.Stat_TotalStr, Stats.Stat_TotalDex, Stats.Stat_TotalHp, Stats.Stat_TotalInt];
        var before = Read();
        hand.Use();
        double share = Read().Zip(before).Min(pair => (pair.First - pair.Second) / (double)pair.Second);
        return [hand.Life(), Percent(share)];
    }

    /// <summary>The share of a hit that the helmet keeps off, and how many hits in a row it does so for.</summary>
    private double[] Helmet()
    {
        hand.Use();
        var kept = Enumerable.Range(0, 6).Select(_ => acts.Taken(Blow)).Select(taken => 1 - taken / Blow).ToList();
        int charges = kept.TakeWhile(share => share > Stats.DamageReduce + 0.01).Count();
        return [hand.Life(), Percent(kept[0]), charges];
    }

    /// <summary>What an enemy takes back, as a share of the hero's attack, for hitting him.</summary>
    private double Thorns()
    {
        var dummy = bench.Dummy;
        dummy.Hp = CardBench.DummyHealth;
        Game.Help("a blow of the ledger's dummy is conjured onto the hero");
        var blow = World.Spawn(() => new Node("Ledger blow", new BoxCollider { Size = new(0.1f, 0.1f), IsTrigger = true },
            new Enemy_Attack { CastEnemy = dummy }), new Vec2(-100, -100)).Find<Enemy_Attack>()!;
        blow.Hit_Damage(bench.Hero.Node);
        blow.Node.Destroy();
        Game.Frames();
        return Percent((CardBench.DummyHealth - dummy.Hp) / (double)Stats.TotalPower);
    }

    private bool Stacks(Func<double> reading)
    {
        hand.Use();
        double once = reading();
        hand.Use();
        double twice = reading();
        hand.Life();
        return once > 0 && Math.Abs(twice - 2 * once) < 1e-3 * Math.Max(1, once);
    }

    private bool NothingChanges()
    {
        double[] Read() => [Stats.Hp, Stats.TotalPower, Stats.TotalMaxHp, Stats.TotalMagicPower, Stats.DamageReduce, Stats.TotalMoveSpeed];
        var before = Read();
        hand.Use();
        return Read().SequenceEqual(before) && Stats.Ap == Stats.MaxAp - hand.Row.Use_Ap;
    }
}
