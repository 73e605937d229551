namespace Tessivar.Content;

/// <summary>Builds an ordinary monster, with the usual moves ready to use whole or one by one.</summary>
/// <remarks>They play the rig's "idle", "walk", "attack", "hurt" and "die".</remarks>
public sealed class MonsterBuilder<T> : EnemyBuilder<T> where T : Monster_All, new()
{
    public const string IdleState = MonsterStates.Idle;
    public const string WalkState = "Walk";
    public const string AttackState = MonsterStates.Attack;

    private const float WalkSeconds = 4;

    private const float TellSize = 0.5f;
    private static readonly Color TellGlow = Color.Hex(0xff4058, 0.8f);
    private static readonly Color TellRim = Color.Hex(0xff4058);
    private static readonly Color TellStar = Color.Hex(0xfff4dc);

    public MonsterBuilder(string id, Rig rig, Vec2 body, Species species, Node? pivot = null)
        : base(id, rig, body, species, pivot)
    {
        Enemy.Monster_Unique_ID = id;
        static Node Layer(string name, string sprite, Color color, float size, bool additive = false) =>
            new(name, new SpriteRenderer(Art.Find("fx", sprite), EnemyOrder.Attack) { Color = color, Size = Vec2.One * size, Additive = additive });

        var glint = Layer("WindUp", "basic/glow", TellGlow, TellSize * 2.2f, additive: true)
            .With(Layer("Rim", "basic/star", TellRim, TellSize * 1.45f))
            .With(Layer("Star", "basic/star", TellStar, TellSize))
            .Hidden();
        Attach(new Node("Tell", new WindUpTell { Enemy = Enemy, Picture = glint }).With(glint), 0, body.Y + WindUpTell.Lift);
    }

    public Transition ToAttack { get; } = When.Trigger(EnemyStates.AttackTrigger).Go(AttackState);

    /// <summary>A monster that walks, stops for breath now and then, and stops after each attack long enough to be punished.</summary>
    public Node Walker() => Build(Idle(then: WalkState), Walk(), Attack(), Damaged(), Die());

    /// <summary>A monster that stays where it was placed.</summary>
    public Node Rooted() => Build(Idle(), Attack(), Damaged(), Die());

    /// <summary>A walker whose attack is several moves, the first of which is named <see cref="AttackState"/>.</summary>
    public Node Walker(params Move[] attack) => Build([Idle(then: WalkState), Walk(), .. attack, Damaged(), Die()]);

    public Move Idle(string? then = null) =>
        new(IdleState, "idle") { Tag = EnemyStates.NoMoveTag, Loops = then is null, Exits = [ToAttack], Then = then };

    public Move Walk() => new(WalkState, "walk")
    {
        Tag = EnemyStates.WalkTag,
        Laps = (int)MathF.Ceiling(WalkSeconds / Enemy.MySkeletonAnimation.Data.Animation("walk").Seconds),
        Exits = [ToAttack],
        Then = IdleState,
    };

    public Move Attack(params (float Time, Action Action)[] events) => new(AttackState, "attack")
    {
        Tag = EnemyStates.NoMoveTag,
        OnHit = Sound(Species.AttackSound),
        Events = events,
        Ends = Enemy.CoolTimeReduce,
        Then = IdleState,
    };

    public Move Damaged(string then = IdleState, Action? starts = null) => new(MonsterStates.Damaged, "hurt")
    {
        Tag = EnemyStates.NoMoveTag,
        On = When.Set(EnemyStates.DamagedFlag),
        Starts = Sound(Species.HurtSound) + starts,
        Exits = [When.Clear(EnemyStates.DamagedFlag).Go(then)],
    };

    public Move Die() => Die(Enemy.Delete);
}
