/*
 * Carries a pooled pickup from its throw into a room to its return to the pool. Spawn takes a
 * copy, moves it under the spawner's root, throws it and lists it; OnFrame then measures the
 * hero's distance, limits the fall, pulls the pickup towards him and keeps it between the room's
 * sides. Subclasses read IsWithinReach and IsWithinPull, set IsMagnet and call Delete once it is
 * taken. IsApply keeps reach and pull false for the first half second after switching on.
 */
namespace Tessivar.Game;

/// <summary>Something dropped in a room, which can be taken after a moment and then goes back to its pool.</summary>
public abstract class Goods : Component
{
    public const string ToLeft = "Left";
    public const string ToRight = "Right";
    public const string ToEitherSide = "Both";

    private const float Reach = 0.75f;
    private const float PullSpeed = 7;
    private const float FastestFall = 5;
    private const float Toss = 2;
    private const float PickableDelay = 0.5f;
    private const int TopSortingOrder = 10;

    private Node? poolHolder;

    public SpriteOutline SpriteOutline => field ??= Node.Get<SpriteOutline>();
    public Body MyRigidbody => field ??= Node.Get<Body>();
    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public float RandX { get; private set; }

    /// <summary>It can be taken.</summary>
    public bool IsApply { get; private set; }

    public bool IsMagnet { get; set; }
    public float Speed { get; set; }
    public float PlayerDistance { get; private set; }

    protected static Player? Hero => GameManager.Instance.Player;
    protected bool IsWithinReach => IsApply && PlayerDistance <= Reach;
    /// <summary>
    /// A Magnet of 0 pulls nothing, whatever the distance.
    /// </summary>
    protected bool IsWithinPull => IsApply && PlayerData.Instance.Ap.Magnet is > 0 and var range && PlayerDistance <= range;

    private List<Node>? RoomList => Node.Root.Find<Room>()?.GoodsList;

    /// <summary>Throws a pooled pickup into the room of <paramref name="spawner"/>. The caller gives it its content.</summary>
    public static T? Spawn<T>(string tag, Node spawner, Vec2 point, float spread, string dir = ToEitherSide) where T : Goods
    {
        T? pickup = MonsterObjectPooler.Instance.Show(tag, point)?.Get<T>();
        // The parent changes before AddGoodsList, because RoomList is found through the node's
        // root.
        pickup?.Node.SetParent(spawner.Root);
        pickup?.Drop(spread, dir);
        pickup?.AddGoodsList();
        return pickup;
    }

    /// <summary>
    /// A randX of 2 gives -2 to 0 to the left, 0 to 2 to the right and -2 to 2 for either side; an
    /// unknown direction keeps the last RandX.
    /// </summary>
    public void Drop(float randX, string dir)
    {
        RandX = dir switch
        {
            ToLeft => Rng.Rules.Range(-randX, 0),
            ToRight => Rng.Rules.Range(0, randX),
            ToEitherSide => Rng.Rules.Range(-randX, randX),
            _ => RandX,
        };
        MyRigidbody.AddImpulse(new(RandX, Toss));
        Node.Angles = Vec3.Zero;
    }

    // The hero's list is usually the room's own.
    public void AddGoodsList()
    {
        JoinOnce(RoomList);
        JoinOnce(Hero?.GoodsList);
    }

    public void Delete()
    {
        // The room's list has to be left before the parent changes, since RoomList would then
        // search from the pool holder's root.
        RoomList?.Remove(Node);
        Hero?.GoodsList.Remove(Node);
        Node.Active = false;
        Node.SetParent(poolHolder);
    }

    public void FontSpawn_Gold(float value) => Hero?.FontSpawn("+", value, FontType.Get_Gold);

    public void FontSpawn_Item(string name, float value) => Hero?.FontSpawn(name + "+", value, FontType.Get_Item);

    public void GetEffect() => PlayerObjectPooler.Instance.Show(PoolTags.ItemGet, Position);

    /// <summary>
    /// This must run while the node still lies under its pool holder, before Spawn moves it, or
    /// Delete would put it back in the wrong place.
    /// </summary>
    protected override void OnCreate() => poolHolder = Node.Parent;

    protected override void OnSwitchOn()
    {
        SetPulled(false);
        MyRigidbody.Velocity = Vec2.Zero;
        (Speed, IsMagnet, PlayerDistance) = (PullSpeed, false, float.PositiveInfinity);
        SpriteOutline.Enabled = IsApply = false;
        CallAfter(PickableDelay, () => SpriteOutline.Enabled = IsApply = true);
    }

    /// <summary>
    /// The order goes up by one per pickup and wraps: after 10 comes (10 + 1) % 11 = 0.
    /// </summary>
    protected override void OnFirstFrame() =>
        MySpriteRenderer.SortingOrder = GameData.Instance.GoodsLayer = (GameData.Instance.GoodsLayer + 1) % (TopSortingOrder + 1);

    protected override void OnFrame()
    {
        if (Hero is not { } hero)
            return;

        Vec2 goal = hero.CenterPos.Position;
        PlayerDistance = Vec2.Distance(goal, Position);
        if (MyRigidbody.Velocity.Y < -FastestFall)
            MyRigidbody.Velocity = new(MyRigidbody.Velocity.X, -FastestFall);

        bool pulled = IsApply && IsMagnet;
        SetPulled(pulled);
        if (pulled)
            Position = Vec2.MoveTowards(Position, goal, Speed * Time.Delta);
        StayInRoom();
    }

    private void JoinOnce(List<Node>? list)
    {
        // A null list is skipped, because null compared with false is not true.
        if (list?.Contains(Node) == false)
            list.Add(Node);
    }

    private void SetPulled(bool pulled)
    {
        // IsTrigger doubles as the memory of the current state. Without this return the velocity
        // would be zeroed on each frame, and a thrown pickup could neither fly nor fall properly.
        if (MyBoxCollider.IsTrigger == pulled)
            return;

        MyRigidbody.Kind = pulled ? BodyKind.Kinematic : BodyKind.Dynamic;
        MyRigidbody.Velocity = Vec2.Zero;
        MyBoxCollider.IsTrigger = pulled;
    }

    private void StayInRoom()
    {
        float[] limits = GameData.Instance.CurrentRoomLimitPos;
        float x = Maths.Clamp(Position.X, limits[0], limits[1]);
        if (x != Position.X)
            Position = new Vec2(x, Position.Y);
    }
}
