namespace Tessivar.Workbench;

/// <summary>Watches a run and sums up how hard it was.</summary>
/// <remarks>
/// Hits to kill the hero come in two kinds. "hits" is reckoned from the median monster's attack and the hero's defence. "counted" is
/// taken from the hits that landed on him, each as the health he had at most over the health it took, raised to the enemy's full
/// attack where the hit carried only a share of it, and to what his defence let through where a reduction kept some of it off;
/// "landed" and "damage" are all the hits and the health they took, bosses' too.
/// </remarks>
public sealed class BalanceSheet
{
    public const string Heading =
        "dungeon   level  pickaxe        armour         defence  health   gold  blows  hits  counted  landed  damage  boss seconds";

    public const string ChapterHeading = "chapter  landed  counted";

    /// <summary>
    /// The counted hits to kill the hero over a chapter's runs, in which a dungeon's few hits are many enough to tell. It is the band that
    /// the tables aim at, the hero's own defence and health against the enemies' attack. What an artifact, a rune or his health kept
    /// off a hit is given back, as "hits" leaves it out too: a run's iron helmet halves most of the few hits of a first-chapter dungeon,
    /// and the median of a chapter whose hits are half halved is a toss between two figures, one twice the other.
    /// </summary>
    public static readonly (float Least, float Most) CountedBand = (6, 15);

    private readonly Dictionary<Enemy, (int Hp, int Blows)> fought = [];
    private readonly List<float> blowsToKill = [];
    private readonly List<float> hitsToFall = [];
    private readonly List<float> hitsCounted = [];
    private readonly SortedDictionary<int, List<float>> countedByChapter = [];
    private readonly List<(string Boss, int Frames)> bossFights = [];
    private UI_BossInfo? bar;
    private Player? hero;
    private int chapter;
    private int landed;
    private int damage;
    private string start = "";

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public void Begin(string stage)
    {
        string gear = $"{Worn(ItemCategory.Pickaxe),-13}  {Worn(ItemCategory.Armor),-13}";
        start = FormattableString.Invariant(
            $"{stage}  {All_Data.Instance.m_Character.Level,5}  {gear}  {Stats.TotalDefence,7}  {Stats.TotalMaxHp,6}  {TownVisit.Progress.Gold,5:0}");
        chapter = Txt_Data.Instance.Area.First(row => row.StageName == stage).Chapter;
        fought.Clear();
        blowsToKill.Clear();
        hitsToFall.Clear();
        hitsCounted.Clear();
        bossFights.Clear();
        (landed, damage) = (0, 0);
    }

    /// <summary>To be called after every frame of a run.</summary>
    public void Watch()
    {
        if (GameManager.Instance.Player is { } shown && shown != hero)
        {
            hero?.Hurt -= Count;
            (hero = shown).Hurt += Count;
        }

        foreach (var node in GameManager.Instance.Player?.EnemyList ?? [])
        {
            if (node.Find<Enemy>() is { IsBoss: false, Spawned: false, Hp: > 0 } monster && fought.TryAdd(monster, (monster.Hp, 0)))
                hitsToFall.Add(Stats.TotalMaxHp / Player.AfterDefence(monster.Atk));
        }

        foreach (var (monster, (hp, blows)) in fought.Where(entry => entry.Key.Hp < entry.Value.Hp).ToList())
        {
            fought[monster] = (monster.Hp, blows + 1);
            if (monster.Hp <= 0)
                blowsToKill.Add(blows + 1);
        }

        WatchBoss();
    }

    /// <summary>A line under <see cref="Heading"/>; blows and hits are those of the median monster, counted the median hit's.</summary>
    public string End() => FormattableString.Invariant(
            $"{start}  {Median(blowsToKill),5:0}  {Median(hitsToFall),4:0}  {Median(hitsCounted),7:0.0}  {landed,6}  {damage,6}  ")
        + string.Join(", ", bossFights.Select(fight => $"{fight.Boss} {fight.Frames / Time.FramesPerSecond}"));

    /// <summary>Lines under <see cref="ChapterHeading"/>, one a chapter played, with whether its counted hits keep to their band.</summary>
    public IEnumerable<(string Line, bool InBand)> Chapters() => countedByChapter.Select(played =>
    {
        float counted = Median(played.Value);
        bool inBand = counted >= CountedBand.Least && counted <= CountedBand.Most;
        return (FormattableString.Invariant($"{played.Key,7}  {played.Value.Count,6}  {counted,7:0.0}"), inBand);
    });

    private static string Worn(string category) =>
        EquipmentSlot.For(category)!.Worn is { } item ? $"{item.BaseId.Split('_')[1]} +{item.ReinforceCount}" : "-";

    /// <summary>The middle value, or the mean of the middle two; 0 for none.</summary>
    private static float Median(List<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private void Count(int loss, float coefficient, float kept)
    {
        landed++;
        damage += loss;
        if (loss <= 0 || coefficient <= 0 || kept >= 1)
            return;

        float hits = Stats.TotalMaxHp * coefficient * (1 - kept) / loss;
        hitsCounted.Add(hits);
        if (!countedByChapter.TryGetValue(chapter, out var pooled))
            countedByChapter[chapter] = pooled = [];
        pooled.Add(hits);
    }

    private void WatchBoss()
    {
        if (GameManager.Instance.DungeonSystem?.UI_BossInfo is not { CurrentBossHp: > 0 } shown || !Player.ControlsAreOn)
            return;

        if (shown != bar)
            bossFights.Add((Encounter.NameOf(World.All<Boss_All>().First()), 0));
        bar = shown;
        bossFights[^1] = bossFights[^1] with { Frames = bossFights[^1].Frames + 1 };
    }
}
