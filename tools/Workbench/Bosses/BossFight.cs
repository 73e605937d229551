namespace Tessivar.Workbench;

/// <summary>
/// A fight in progress: it keeps the hero as strong as the chapter expects, and holds each frame against what every boss owes.
/// </summary>
public sealed class BossFight
{
    private const float LongestPatternSeconds = 45;
    private const float LongestAbsenceSeconds = 15;
    private const float SideSeconds = 5;

    private readonly Driver game;
    private readonly Encounter encounter;
    private readonly Dictionary<Boss_All, (float InPattern, float Outside)> clocks = [];
    private HashSet<string> lastStrikers = [];
    private int lastHp;

    public BossFight(Driver game, Encounter encounter)
    {
        (this.game, this.encounter) = (game, encounter);
        game.StartCore();
        Arena = encounter.Enter(game);
        Bot = new(game) { IsHealed = true, AfterFrame = Inspect };
        game.Help("the hero has the strength that the chapter's end expects");
    }

    public Arena Arena { get; }
    public Bot Bot { get; }
    public bool HeroWasHurt { get; private set; }

    /// <summary>The classes of the bodies whose own attacks have hurt the hero.</summary>
    public HashSet<string> HurtBy { get; } = [];

    /// <summary>By class, the states that none of its bodies has been in so far.</summary>
    public Dictionary<string, HashSet<string>> Unseen { get; } = [];

    /// <summary>The living bodies that the bar stands for.</summary>
    public IEnumerable<Boss_All> Bodies => World.All<Boss_All>().Where(boss => boss is { Spawned: false, Die: false });

    /// <summary>The index of the pattern that the first living body is in, or -1.</summary>
    public int Pattern => Bodies.FirstOrDefault()?.Patterning.IndexOf(true) ?? -1;

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>One frame of a hero who neither strikes nor dodges: he stands before the boss, and now and then farther off.</summary>
    public Intent Loiter()
    {
        if (Bodies.FirstOrDefault() is not { } boss)
            return default;

        bool isNear = (int)(game.FramesPlayed / (SideSeconds * Time.FramesPerSecond)) % 3 != 0;
        float gap = boss.MyBoxCollider.Bounds.Width / 2 + (isNear ? 0.5f : 3.5f);
        var inside = RoomLimits.Current.Grown(-1);
        float way = Maths.Clamp(boss.Position.X + (boss.Position.X > 0 ? -gap : gap), inside.Left, inside.Right) - Bot.Hero.Position.X;
        return new(MathF.Abs(way) > 0.3f ? MathF.Sign(way) : 0);
    }

    private void Inspect()
    {
        HeroWasHurt |= PlayerData.Instance.state.Immortal_Damaged;
        WatchStrikers();
        var hero = ReferenceHero.Of(encounter.Chapter.Number);
        (Stats.TotalPower, Stats.TotalDefence, Stats.TotalMaxHp) = (hero.Attack, hero.Defence, hero.Health);
        foreach (var boss in World.All<Boss_All>())
            Inspect(boss);

        var bar = RunStart.Dungeon.UI_BossInfo;
        if (bar.MaxBossHp > 0)
            game.Expect(GameData.Instance.BossDie == bar.CurrentBossHp <= 0,
                $"the bar ({bar.CurrentBossHp}) to empty exactly at the death");
    }

    // A blow is put down to the bodies whose attacks touched the hero in its frame or the one before, as a projectile is gone once it hits.
    private void WatchStrikers()
    {
        var body = Terrain.BodyAt(Bot.Hero.Position).Grown(0.3f);
        HashSet<string> strikers = [.. World.All<Enemy_Attack>()
            .Where(attack => attack.CastEnemy is Boss_All && attack.Node.AllBelow<Collider>().Any(hit => hit.Enabled && hit.Bounds.Overlaps(body)))
            .Select(attack => Encounter.NameOf((Boss_All)attack.CastEnemy!))];
        if (Stats.Hp < lastHp)
            HurtBy.UnionWith(strikers.Union(lastStrikers));
        (lastStrikers, lastHp) = (strikers, Stats.Hp);
    }

    private void Inspect(Boss_All boss)
    {
        string name = Encounter.NameOf(boss);
        string state = boss.MyAnimator.Current.Name;
        if (!Unseen.TryGetValue(name, out var unseen))
            unseen = Unseen[name] = [.. boss.MyAnimator.Graph.States.Skip(1).Select(other => other.Name)];
        unseen.Remove(state);

        var (inPattern, outside) = clocks.GetValueOrDefault(boss);
        float step = GameData.Instance.BossReady && !boss.Die ? GameData.Delta : 0;
        inPattern = boss.Patterning.Contains(true) ? inPattern + step : 0;
        outside =
            RoomLimits.Current.Overlaps(boss.MyBoxCollider.Bounds) || RoomLimits.Current.Contains(boss.Position) ? 0 : outside + step;
        clocks[boss] = (inPattern, outside);
        game.Expect(inPattern < LongestPatternSeconds, $"{name} not to stall in \"{state}\" at {boss.Position}");
        game.Expect(outside < LongestAbsenceSeconds, $"{name} to come back from {boss.Position}");
    }
}
