/*
 * Photographs every encounter as a view of its own, each in a fresh BossFight whose Loiter keeps
 * the hero near the boss without striking. Shoot goes from the entrance through the patterns in
 * whatever order the boss picks them, then to its offshoots, and kills the boss last, since all
 * the earlier shots need it alive. The offshoots are known only from Unseen, which the fight fills
 * as bodies appear.
 */
namespace Tessivar.Workbench;

/// <summary>Each boss in its arena: its entrance, the wind-up and the blow of every pattern, and its death.</summary>
public sealed class BossGallery : Gallery
{
    private const float WindUpSeconds = 0.6f;
    private const float LongestWaitSeconds = 12;

    public override IEnumerable<View> Views =>
        Encounter.All.Select(encounter => new View($"boss/{encounter.Name}", game => Shoot(game, encounter)));

    private static IEnumerable<Node> Threats => World.All<Collider>()
        .Where(collider => collider.Layer is GameLayers.EnemyAttack or GameLayers.Projectile or GameLayers.Monster)
        .Select(collider => collider.Node);

    private static void Shoot(Driver game, Encounter encounter)
    {
        var fight = new BossFight(game, encounter);
        // The condition never holds, so this plays for the whole time given.
        void Linger(float seconds) => fight.Bot.TryPlay(fight.Loiter, () => false, seconds);
        void Shot(string moment) => game.Shot($"boss/{encounter.Name}-{moment}");

        fight.Bot.Wait(() => GameData.Instance.BossReady, "the entrance to end");
        Linger(encounter.Elite is null ? 0 : 1.15f);
        Shot("0-entrance");

        Boss_All boss = fight.Bodies.First();
        HashSet<int> due = [.. Enumerable.Range(0, boss.Order.Count)];
        while (due.Count > 0)
        {
            // What is held back for a later phase needs a wounded boss.
            if (due.All(pattern => boss.Order[pattern] <= Boss_All.LastResort))
                Wound(boss, boss.Hp * 2 / 3);
            fight.Bot.Play(fight.Loiter, () => due.Contains(fight.Pattern), $"the patterns {string.Join(", ", due)}", seconds: 150);
            // Pattern is read before any lingering, as the boss may move on meanwhile; pattern 0
            // gives the shots 1-a, 1-b and 1-c.
            int number = fight.Pattern + 1;
            due.Remove(fight.Pattern);

            // Taken before the wind-up, so that a hitbox or minion that appears during it already
            // counts as new. Threats is queried afresh at each use, while this set stays as it
            // was.
            HashSet<Node> known = [.. Threats];
            Linger(WindUpSeconds);
            Shot($"{number}-a");
            fight.Bot.TryPlay(fight.Loiter, () => !known.IsSupersetOf(Threats), LongestWaitSeconds);
            Linger(0.1f);
            Shot($"{number}-b");
            Linger(0.9f);
            Shot($"{number}-c");
        }

        // An offshoot of the boss, such as the silver spider's clone, in its own pattern.
        foreach (string offshoot in fight.Unseen.Keys.Where(name => name != encounter.Name && name.StartsWith(encounter.Name, StringComparison.Ordinal)))
        {
            // Looked up anew each frame, because an offshoot can die or be replaced while the hero
            // approaches.
            Boss_All[] Bodies() => [.. World.All<Boss_All>().Where(body => Encounter.NameOf(body) == offshoot && !body.Die)];
            Intent Approach() => Bodies() is [var body, ..] ? fight.Bot.HeadFor(body.Position) : fight.Loiter();
            fight.Bot.Play(Approach, () => Bodies().Any(IsAttacking), $"{offshoot} to attack", seconds: 150);
            Linger(WindUpSeconds);
            Shot($"{offshoot}-1");
        }

        Wound(boss, boss.Hp);
        Linger(0.3f);
        Shot("death");
    }

    /// <summary>
    /// Goes by the animator's state, as the fight's Pattern tells only of the first living body.
    /// </summary>
    private static bool IsAttacking(Boss_All body) => body.MyAnimator.Current.Name.StartsWith("Pattern", StringComparison.Ordinal);

    private static void Wound(Boss_All boss, int damage) => boss.TakeDamage(damage, 1, FontType.Damaged_Fixed, isLifeSteal: false);
}
