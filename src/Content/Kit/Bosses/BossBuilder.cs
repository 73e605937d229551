namespace Tessivar.Content;

/// <summary>Builds a boss, with the moves that most bosses share: the entrance, the pauses between patterns and the death.</summary>
/// <remarks>They play the rig's "idle", "walk" and "die". A pattern's first state bears the name of its trigger.</remarks>
public sealed class BossBuilder<T> : EnemyBuilder<T> where T : Boss_All, new()
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";

    private readonly Vec2 body;

    /// <param name="patterns">As many as its row has cooldowns.</param>
    public BossBuilder(string id, Rig rig, Vec2 body, Species species, int patterns)
        : base(id, rig, body, species)
    {
        this.body = body;
        Enemy.Boss_Unique_Id = id;
        Enemy.Immortal = true;
        Enemy.DeadSoundIdx = [species.DeathSlot, SoundSlots.BossDeath];
        ToPatterns = [.. Enumerable.Range(0, patterns).Select(EnemyStates.PatternTrigger).Select(name => When.Trigger(name).Go(name))];
    }

    /// <summary>The ways out of a state in which a pattern may begin.</summary>
    public Transition[] ToPatterns { get; }

    /// <summary>An elite's entrance: it swells out of the floor and roars in <paramref name="roar"/>.</summary>
    /// <param name="awaitsReady">For a kind that sets the trigger "Ready".</param>
    public Move Entrance(Pose roar, Pose? stance = null, bool awaitsReady = false, string then = IdleState) =>
        new("Entrance", BossMotions.Entrance(roar, stance ?? Pose.None))
        {
            Events = [(0, Show(EnemyEffects.Dust(body.X))), (BossMotions.RoarTime, Roar())],
            Exits = [(awaitsReady ? When.Done & When.Trigger(EnemyStates.ReadyTrigger) : When.Done).Go(then)],
        };

    public Move Idle(string? then = null) =>
        new(IdleState, "idle") { Tag = EnemyStates.NoMoveTag, Loops = then is null, Exits = ToPatterns, Then = then };

    public Move Walk(int laps = 4) =>
        new(WalkState, "walk") { Tag = EnemyStates.WalkTag, Laps = laps, Exits = ToPatterns, Then = IdleState };

    /// <summary>A pattern of one motion, by its number from 1.</summary>
    public Move Pattern(int number, Motion motion, params (float Time, Action Action)[] events) =>
        new(EnemyStates.PatternTrigger(number - 1), motion) { Events = events, Ends = EndOf(number), Then = IdleState };

    /// <summary>Ends a pattern, by its number from 1.</summary>
    public Action EndOf(int number) => () => Enemy.CoolTimeReduce(number - 1);

    /// <summary>Attaches an effect that hides itself, and gives the event that shows it.</summary>
    public Action Show(Node effect, float ahead = 0, float up = 0)
    {
        Attach(effect.Hidden(), ahead, up);
        return () => effect.Active = true;
    }

    /// <summary>The event of a warning over an area, counted as a hitbox is, that has faded after <paramref name="seconds"/>.</summary>
    public Action Telegraph(Rect area, float seconds)
    {
        Node centre = Marker(area.Center.X, area.Center.Y);
        return () => Enemy.WarningSpawn(centre.Position, Vec3.Zero, area.Size * (Node.Scale.Y * Screen.PixelsPerUnit),
            speed: 1 / seconds, EnemyOrder.Warning, Color.Red);
    }

    /// <summary>The event of a roar, with its rings and its tremor.</summary>
    /// <param name="sound">In place of the roar's own sound.</param>
    public Action Roar(Action? sound = null) => Show(BossEffects.Roar(Species.Remains, body.Y), up: body.Y * 0.6f)
        + (sound ?? Sound(SoundIds.BossRoar)) + (() => Enemy.Shake(0.2f, 0.7f));

    /// <summary>The rig's "die" (see <see cref="BossMotions.Death"/>): it sputters, bursts and is deleted.</summary>
    /// <param name="delete">In place of <see cref="Boss_All.Delete"/>.</param>
    public Move Death(Action? starts = null, Action? delete = null) => new("Die", "die")
    {
        On = When.Trigger(EnemyStates.DieTrigger),
        IsFinal = true,
        Starts = Show(BossEffects.Throes(Species.Remains, body), up: body.Y / 2) + starts,
        Events =
        [
            (BossMotions.BurstTime, Show(EnemyEffects.Splash(Species.Remains, body.Y), up: body.Y / 2) + (() => Enemy.Shake(0.35f, 0.3f))),
        ],
        Ends = delete ?? Enemy.Delete,
    };
}
