namespace Tessivar.Workbench;

/// <summary>
/// Every hitbox and thrown thing of every monster and boss, in every area where it is met, strikes a hero of the chapter's defence
/// and a known reduction: the health that he loses is to be the enemy's row attack, strengthened by the area, times the hit's share,
/// after his defence and reduction. Each hit of a boss is also to take the chapter's reference hero a number of hits to kill that
/// lies in the band of docs/data.md, and so is each hit of a monster, in a band of its own.
/// </summary>
public sealed class HitLedger : LedgerSection
{
    public const string MonsterHit = "monster hit";
    public const string BossHit = "boss hit";
    public const string BossPattern = "boss pattern";
    public const string MonsterPattern = "monster pattern";

    /// <summary>The band of hits, of any one boss attack, that the chapter's reference hero survives.</summary>
    public const int FewestHitsToKill = 4;

    public const int MostHitsToKill = 30;

    /// <summary>The band of hits, of any one monster attack, that the chapter's reference hero survives.</summary>
    public const int FewestMonsterHitsToKill = 6;

    public const int MostMonsterHitsToKill = 20;

    /// <summary>A share of every hit that the hero's reductions keep off, besides his defence.</summary>
    private const float Reduction = 0.1f;

    /// <summary>Far more than any hit takes, so that no hit kills him.</summary>
    private const int DeepHealth = 1_000_000;

    /// <summary>The game truncates twice, to the attack and to the damage, and in single precision.</summary>
    private const double Grain = 1;

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public override IReadOnlyList<string> Columns => [.. EnemyRow.ColumnsOf(EnemyStat.Attack)];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        Dictionary<string, Enemy> enemies = [];
        Dictionary<string, Node> roots = [];
        foreach (Template template in EnemyPen.Templates)
        {
            Node root = pen.Spawn(template);
            foreach (Enemy enemy in root.AllBelow<Enemy>(includeInactive: true))
            {
                if (enemies.TryAdd(EnemyPen.IdOf(enemy), enemy))
                    roots[EnemyPen.IdOf(enemy)] = root;
            }
        }

        var hits = HitsOf(game, enemies, roots);
        ExpectListed(game, roots.Values, hits.Values.SelectMany(each => each).Select(each => each.Attack));

        RandomSource dice = Rng.Rules;
        game.Help("an enemy's hit is dealt at the middle of its spread, and the hero's health runs deep");
        Rng.Rules = new MiddleDice(dice);
        try
        {
            foreach (var (id, attacks) in hits)
                Measure(ledger, pen.Hero, enemies[id], attacks);
        }
        finally
        {
            Rng.Rules = dice;
        }

        pen.Clear();
        game.Frames(2);
        ledger.ExpectCovered(game, MonsterHit, Txt_Data.Instance.Monster.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, BossHit, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, BossPattern, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, MonsterPattern, Txt_Data.Instance.Monster.Select(row => row.Unique_Id)
            .Where(id => EnemyHits.ById.GetValueOrDefault(id) is { Length: > 0 }));
    }

    /// <summary>What an enemy's hit takes of the hero's health, by the game's own arithmetic done another way.</summary>
    /// <param name="roomPercent">What the room adds to the attack that the area gave, as an abyss room does.</param>
    public static double Expected(int rowAttack, int growthPercent, float share, int defence, float reduction, int roomPercent = 0)
    {
        int attack = rowAttack * (100 + growthPercent) / 100 * (100 + roomPercent) / 100;
        double damage = attack * (double)share * 100 / (100 + defence * 0.5) * (1 - reduction);
        return Math.Max(1, damage);
    }

    /// <summary>The enemies' hits by their rows' keys, with their names: the path below the template, or the pool's tag.</summary>
    private static Dictionary<string, List<(string Name, Enemy_Attack Attack)>> HitsOf(
        Driver game, Dictionary<string, Enemy> enemies, Dictionary<string, Node> roots)
    {
        Dictionary<string, List<(string, Enemy_Attack)>> hits = [];
        foreach (var (id, listed) in EnemyHits.ById)
        {
            game.Expect(enemies.ContainsKey(id), $"a template for {id}, which the hit sheet lists");
            List<(string, Enemy_Attack)> found = hits[id] = [];
            foreach (EnemyHit hit in listed)
            {
                Enemy_Attack[] attacks = hit.IsPooled
                    ? [.. MonsterObjectPooler.Instance.SpawnFromPool(hit.Source)?.AllBelow<Enemy_Attack>(includeInactive: true) ?? []]
                    : [.. roots[id].AllBelow<Enemy_Attack>(includeInactive: true).Where(each => PathBelow(roots[id], each.Node) == hit.Source)];
                game.Expect(attacks.Length > 0, $"{id} to have the hit \"{hit.Source}\" that the sheet lists");
                found.AddRange(attacks.Select((attack, i) => (attacks.Length == 1 ? hit.Source : $"{hit.Source} {i + 1}", attack)));
                game.Expect(Array.TrueForAll(attacks, attack => attack.Coefficient == hit.Coefficient),
                    $"{id}'s \"{hit.Source}\" to deal {hit.Coefficient} of its attack, as the sheet says, but it deals "
                    + string.Join(", ", attacks.Select(attack => attack.Coefficient)));
            }
        }

        return hits;
    }

    /// <summary>Fails on a hitbox of a template, or a pooled thing that hurts, which the sheet does not list.</summary>
    private static void ExpectListed(Driver game, IEnumerable<Node> roots, IEnumerable<Enemy_Attack> listed)
    {
        HashSet<Enemy_Attack> known = [.. listed];
        string[] own = [.. roots.Distinct().SelectMany(root => root.AllBelow<Enemy_Attack>(includeInactive: true))
            .Where(attack => !known.Contains(attack)).Select(attack => attack.Node.Path)];
        string[] pooled = [.. Pools.Monster
            .Where(pool => MonsterObjectPooler.Instance.SpawnFromPool(pool.tag) is { } node
                && node.AllBelow<Enemy_Attack>(includeInactive: true).Any(attack => !known.Contains(attack))
                && !Monsters.ById.ContainsKey(pool.tag))
            .Select(pool => pool.tag)];
        game.Expect(own.Length + pooled.Length == 0,
            $"the hit sheet to list every hit, but not {string.Join(", ", own.Concat(pooled))}");
    }

    private static void Measure(ShownLedger ledger, Player hero, Enemy enemy, List<(string Name, Enemy_Attack Attack)> attacks)
    {
        string id = EnemyPen.IdOf(enemy);
        string kind = enemy is Boss_All ? BossHit : MonsterHit;
        var row = EnemyRow.Of(id);
        var reference = ReferenceHero.Of(EnemyPen.ChapterOf(id));
        if (attacks.Count == 0)
            ledger.Observe(kind, id, "does no harm of its own", seen: enemy.Node.AllBelow<Enemy_Attack>(includeInactive: true).All(
                each => each.CastEnemy != enemy));

        List<Area_Data> areas = EnemyPen.WhereMet(enemy);
        foreach (Area_Data area in areas)
        {
            EnemyPen.Strengthen(enemy, area);
            foreach (var (name, hit) in attacks)
            {
                double shown = Expected(row.Stats[EnemyStat.Attack], row.Growth(EnemyStat.Attack, area), hit.Coefficient, reference.Defence, Reduction);
                ledger.Compare(kind, id, $"{name} in {area.StageName} (area {area.Idx})", shown, Strike(hero, hit, enemy, reference.Defence, Reduction), Grain,
                    row.ColumnOf(EnemyStat.Attack, area));
            }
        }

        // The hardest area of the chapter for the enemy: the last in which it is met.
        bool boss = enemy is Boss_All;
        var (patternKind, fewest, most) = boss
            ? (BossPattern, FewestHitsToKill, MostHitsToKill)
            : (MonsterPattern, FewestMonsterHitsToKill, MostMonsterHitsToKill);
        EnemyPen.Strengthen(enemy, areas[^1]);
        foreach (var (name, hit) in attacks)
        {
            double lost = Strike(hero, hit, enemy, reference.Defence, reduction: 0);
            ledger.Within(patternKind, id, $"hits of {name} that kill the hero of defence {reference.Defence} and health {reference.Health}",
                fewest, most, Math.Ceiling(reference.Health / lost));
        }
    }

    /// <summary>Lets one hit land on the hero, whatever immunity its predecessor left him; the health that it took.</summary>
    private static double Strike(Player hero, Enemy_Attack hit, Enemy enemy, int defence, float reduction)
    {
        PlayerData data = PlayerData.Instance;
        (data.state.Immortal_Absolute, data.state.Immortal_Roll, data.state.Immortal_Damaged) = (false, false, false);
        (data.ArtifactBuff.IronHelmet, data.ArtifactBuff.SilverPendant, data.ArtifactBuff.SpikeArmor) = (0, false, false);
        (Stats.TotalDefence, Stats.DamageReduce, Stats.Hp) = (defence, reduction, DeepHealth);
        if (hit.Node.Root == enemy.Node.Root)
            hit.CastEnemy ??= enemy;
        else
            hit.CastEnemy = enemy;

        double lost = double.NaN;
        void Seen(int loss, float share, float kept) => lost = DeepHealth - Stats.Hp;
        hero.Hurt += Seen;
        hit.Hit_Damage(hero.Node);
        hero.Hurt -= Seen;
        return lost;
    }

    private static string PathBelow(Node root, Node node) => node.Path[(root.Path.Length + 1)..];
}
