namespace Tessivar.Workbench;

/// <summary>
/// Watches one try at a dungeon: the health that the hero brings to each boss, what he lost on the way and to traps (whatever took
/// health without an enemy's hit), what each boss took, how each challenge room went, and how it ended.
/// </summary>
public sealed class DungeonTry
{
    public const string Clear = "cleared";

    private readonly List<string> bosses = [];
    private Player? hero;
    private Arena? arena;
    private int lastHp = -1;
    private int least = int.MaxValue;
    private int onTheWay;
    private int toTraps;
    private int toBoss;
    private int byEnemies;
    private long bossFrames;
    private int bossHits;
    private string boss = "";
    private long frames;
    private string end = "";
    private int? tableChallengeChance;
    private readonly List<string> challenges = [];
    private Room? challenge;
    private int challengeKills;

    /// <summary>Where the challenge rooms met are counted, if anywhere.</summary>
    public ChallengeTally? Challenges { get; init; }

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public bool Cleared { get; private set; }

    /// <summary>Gives the first area of the run a challenge room; the areas after it draw theirs as the tables say.</summary>
    public void ChallengeInFirstArea()
    {
        var chances = FixedData.Instance.Basic_value;
        tableChallengeChance ??= chances.Room_Challenge;
        chances.Room_Challenge = 100;
    }

    /// <summary>To be called after every frame of the run.</summary>
    public void Watch()
    {
        frames++;
        if (tableChallengeChance is { } chance && GameManager.Instance.RoomManager is { SpecialRoom_Create.Length: > 0 })
            RestoreChallengeChance(chance);
        if (GameManager.Instance.Player is not { } shown)
            return;

        WatchChallenge(shown);

        if (shown != hero)
        {
            hero?.Hurt -= CountHit;
            (hero = shown).Hurt += CountHit;
            lastHp = -1;
        }

        int loss = lastHp >= 0 ? Math.Max(0, lastHp - Stats.Hp) : 0;
        toTraps += Math.Max(0, loss - byEnemies);
        byEnemies = 0;
        if (shown.RoomData is Arena room && room != arena)
        {
            EndBoss();
            arena = room;
            bosses.Add(FormattableString.Invariant($"{Stats.Hp} of {Stats.TotalMaxHp} at the boss"));
        }
        else if (arena is not null && shown.RoomData == arena)
        {
            toBoss += loss;
            bossFrames++;
            if (boss.Length == 0 && World.All<Boss_All>().FirstOrDefault() is { } shownBoss)
                boss = Encounter.NameOf(shownBoss);
        }
        else
        {
            onTheWay += loss;
        }

        lastHp = Stats.Hp;
        least = Math.Min(least, Stats.Hp);
    }

    public void End(string how)
    {
        if (tableChallengeChance is { } chance)
            RestoreChallengeChance(chance);
        EndChallenge();
        EndBoss();
        hero?.Hurt -= CountHit;
        Cleared = how == Clear;
        end = how;
    }

    public override string ToString() => FormattableString.Invariant(
        $"{end} after {frames / Time.FramesPerSecond} s; lost {onTheWay} on the way, {toTraps} of all to traps; ")
        + string.Join(", ", bosses.DefaultIfEmpty("no boss reached"))
        + string.Concat(challenges.Select(room => $"; challenge room {room}"))
        + FormattableString.Invariant($"; least health {Math.Max(least, 0)}");

    private void CountHit(int loss, float share, float kept)
    {
        byEnemies += loss;
        bossHits += arena is not null ? 1 : 0;
    }

    private void RestoreChallengeChance(int chance)
    {
        FixedData.Instance.Basic_value.Room_Challenge = chance;
        tableChallengeChance = null;
    }

    private void WatchChallenge(Player shown)
    {
        if (shown.RoomData is { RoomType: Room_Type.Challange } room && room != challenge)
        {
            EndChallenge();
            challenge = room;
            challenges.Add(FormattableString.Invariant($"entered with {Stats.Hp} of {Stats.TotalMaxHp}"));
        }

        // The count is set back as the room is switched on, so it never carries the last room's.
        if (challenge is null || shown.RoomData != challenge)
            return;

        challengeKills = Math.Max(challengeKills, GameData.Instance.ChallengeMonsterCount);
        if (challengeKills >= Challenge_Spawn.KillsToWin && !challenges[^1].Contains(ChallengeTally.Won, StringComparison.Ordinal))
        {
            challenges[^1] += FormattableString.Invariant($", {ChallengeTally.Won} with {Stats.Hp} left");
            Challenges?.Count(cleared: true);
        }
    }

    private void EndChallenge()
    {
        if (challenge is not null && !challenges[^1].Contains(ChallengeTally.Won, StringComparison.Ordinal))
        {
            challenges[^1] += FormattableString.Invariant($", left at {challengeKills} of {Challenge_Spawn.KillsToWin}");
            Challenges?.Count(cleared: false);
        }

        (challenge, challengeKills) = (null, 0);
    }

    private void EndBoss()
    {
        if (arena is not null)
            bosses[^1] += FormattableString.Invariant($", {boss} took {toBoss} in {bossHits} hits and {bossFrames / Time.FramesPerSecond} s");
        (arena, toBoss, bossFrames, bossHits, boss) = (null, 0, 0, 0, "");
    }
}
