namespace Tessivar.Game;

/// <summary>A platform that travels a loop of points, carries what stands on it and lets everything through from below.</summary>
public sealed class MovingPlatform : Component
{
    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public Node[] MovingPos { get; set; } = [];

    /// <summary>The next point; one past the last stands for the way back to the first.</summary>
    public int PosIdx { get; private set; }

    /// <summary>Its x is 1 on the way right and -1 on the way left.</summary>
    public Vec2 MovingVector { get; private set; }

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public Player? Player => GameManager.Instance.Player;

    public static void IgnoreLayer(Collider obj1, Collider obj2, bool ignore) => Physics.Ignore(obj1, obj2, ignore);

    protected override void OnPhysicsStep() => Move();

    protected override void OnFrame() => ColliderControl();

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag is Tags.Feet or Tags.Shadow or Tags.Monster)
            other.Owner.SetParent(Node);
    }

    // Walking against the travel makes up for being carried.
    protected override void OnCollisionStay(Collider other)
    {
        if (other.Tag == Tags.Feet && MovingVector.X != 0 && Player is { } hero)
            hero.PlatformSpeed = hero.FacesRight == MovingVector.X > 0 ? 0 : Speed;
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (other.IsDestroyed || other.Owner is not { } rider || rider.Parent != Node)
            return;

        if (other.Tag == Tags.Feet)
            Room.ReleaseHero();
        else if (rider.Active && (rider.Find<Enemy>()?.ParentsTransform ?? rider.Find<ShadowPartner>()?.Parents) is { Active: true } home)
            rider.SetParent(home);
    }

    private void Move()
    {
        bool wraps = PosIdx >= MovingPos.Length;
        Vec2 target = MovingPos[wraps ? 0 : PosIdx].LocalPosition;
        var next = Vec2.MoveTowards(Node.LocalPosition, target, Speed * Time.StepSeconds * GameData.Instance.TimeScale);
        Node.LocalPosition = next;
        MovingVector = new(MathF.Sign(target.X - next.X), 0);
        if (next == target)
            PosIdx = wraps ? 0 : PosIdx + 1;
    }

    private void ColliderControl()
    {
        if (Player is { } hero)
            LetThroughFromBelow(hero.FeetCol, hero.Node);
        if (Node.Root.Find<Room>() is not { } room)
            return;

        foreach (var enemy in room.EnemyList)
            LetThroughFromBelow(enemy.Find<BoxCollider>(), enemy);
        foreach (var pickup in room.GoodsList)
            LetThroughFromBelow(pickup.Find<BoxCollider>(), pickup);
    }

    private void LetThroughFromBelow(Collider? collider, Node owner)
    {
        if (collider is not null)
            IgnoreLayer(collider, MyBoxCollider, Position.Y > owner.Position.Y);
    }
}
