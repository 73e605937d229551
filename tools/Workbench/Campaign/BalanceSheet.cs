namespace Tessivar.Workbench;

/// <summary>Watches a run and sums up how hard it was.</summary>
public sealed class BalanceSheet
{
    public const string Heading = "dungeon   level  pickaxe        armour         gold  blows  hits  boss seconds";

    private readonly Dictionary<Enemy, (int Hp, int Blows)> fought = [];
    private readonly List<float> blowsToKill = [];
    private readonly List<float> hitsToFall = [];
    private readonly List<(string Boss, int Frames)> bossFights = [];
    private UI_BossInfo? bar;
    private string start = "";

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public void Begin(string stage)
    {
        start = FormattableString.Invariant(
            $"{stage}  {All_Data.Instance.m_Character.Level,5}  {Worn(ItemCategory.Pickaxe),-13}  {Worn(ItemCategory.Armor),-13} {TownVisit.Progress.Gold,5:0}");
        fought.Clear();
        blowsToKill.Clear();
        hitsToFall.Clear();
        bossFights.Clear();
    }

    /// <summary>To be called after every frame of a run.</summary>
    public void Watch()
    {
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

    /// <summary>A line under <see cref="Heading"/>; blows and hits are those of the median monster.</summary>
    public string End() => FormattableString.Invariant($"{start}  {Median(blowsToKill),5:0}  {Median(hitsToFall),4:0}  ")
        + string.Join(", ", bossFights.Select(fight => $"{fight.Boss} {fight.Frames / Time.FramesPerSecond}"));

    private static string Worn(string category) =>
        EquipmentSlot.For(category)!.Worn is { } item ? $"{item.BaseId.Split('_')[1]} +{item.ReinforceCount}" : "-";

    private static float Median(List<float> values) => values.Order().ElementAtOrDefault(values.Count / 2);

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
