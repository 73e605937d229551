namespace Tessivar.Content;

/// <summary>Puts together what every monster and boss has: a body, a figure, markers, hitboxes and a state machine.</summary>
/// <remarks>Places are in units from the feet, with x counted ahead, as the figure is drawn; the builder turns all to face left.</remarks>
public class EnemyBuilder<T> where T : Enemy, new()
{
    private const float Gravity = 2.5f;
    private const float BlowSeconds = 0.15f;

    private readonly Rig rig;
    private readonly Vec2 body;

    /// <param name="body">The size of its collider, which the hero's blows must touch.</param>
    /// <param name="pivot">A child to carry the figure, for a kind that turns it.</param>
    public EnemyBuilder(string name, Rig rig, Vec2 body, Species species, Node? pivot = null)
    {
        (this.rig, this.body, Species) = (rig, body, species);
        bool isBoss = Enemy is Boss_All;
        Node = new Node(name, Enemy) { Tag = isBoss ? Tags.Boss : Tags.Monster, Layer = GameLayers.Monster };
        Enemy.MyRigidbody = Node.Add(new Body { GravityScale = Gravity });
        Enemy.MyBoxCollider = Node.Add(BoxCollider.Standing(body));
        Enemy.MyAnimator = Node.Add(new StateMachine());
        Enemy.MySkeletonAnimation =
            (pivot is null ? Node : Node.Add(pivot)).Add(rig.Skeleton(isBoss ? EnemyOrder.Boss : EnemyOrder.Monster));
        Enemy.MySkeletonAnimation.Scale = new(-1, 1);
        Enemy.MySkeletonAnimation.Flashes = true;
        Enemy.eventName = Motion.HitEvent;
        Enemy.DeadSoundIdx = [species.DeathSlot];
        Enemy.FontPos = Marker(0, body.Y + 0.6f);
        Enemy.GoldPos = Marker(0, Math.Max(0.5f, body.Y / 2));
        Enemy.RayPos = [Marker(body.X / 4, 0.25f)];
    }

    public T Enemy { get; } = new();
    public Node Node { get; }
    public Species Species { get; }

    public Node Marker(float ahead, float up) => Attach(new Node("Marker"), ahead, up);

    public Node Attach(Node child, float ahead = 0, float up = 0) => Node.Add(child.At(-ahead, up));

    /// <summary>A hidden hitbox from <paramref name="from"/> to <paramref name="to"/> ahead, which closes soon after it is shown.</summary>
    public Node Hitbox(float from, float to, float height, params CC_Struct[] effects) =>
        Hitbox(new Rect(from, 0, to - from, height), new() { TimeSecond = BlowSeconds, DieDelete = true, CC_Struct = effects });

    /// <summary>A hidden hitbox that ends as <paramref name="attack"/> says.</summary>
    public Node Hitbox(Rect area, Enemy_Attack attack)
    {
        attack.CastEnemy = Enemy;
        return Attach(Attacks.Hitbox("Hitbox", area.Size, attack).Hidden(), area.Center.X, area.Center.Y);
    }

    /// <summary>A hidden hitbox just inside its body, which leaves a trail for as long as it is shown.</summary>
    public Node RollingHitbox(Color trail) =>
        Hitbox(new Rect(-body.X / 2, 0, body.X, body.Y).Grown(-0.05f), new() { DieDelete = true, CC_Struct = [Attacks.Shove()] })
            .With(new Trail(Art.Find("fx", "basic/streak"), EnemyOrder.Hazard) { Width = body.Y * 1.3f, Color = trail.WithAlpha(0.7f) });

    /// <summary>Shows an effect, which must hide itself, at every hit of the figure's animations.</summary>
    public void Flourish(Node effect, float ahead = 0, float up = 0)
    {
        Attach(effect.Hidden(), ahead, up);
        Enemy.MySkeletonAnimation.EventRaised += raised => effect.Active |= raised == Motion.HitEvent;
    }

    /// <summary>Takes it out of gravity and lets it through walls, for a kind that flies by setting its position.</summary>
    public void Float() => Enemy.MyRigidbody.Kind = BodyKind.Kinematic;

    /// <summary>Moves its collider, and the markers that go with it, so that its middle is this high.</summary>
    public void CentreAt(float height)
    {
        Enemy.MyBoxCollider.Offset = new(0, height);
        Enemy.FontPos.At(0, height + body.Y / 2 + 0.6f);
        Enemy.GoldPos.At(0, Math.Max(0.3f, height));
    }

    /// <summary>A hidden explosion about a point, and the hitbox that goes with it and outlives the enemy.</summary>
    public (Node Hitbox, Node Effect) Blast(float radius, float up, params CC_Struct[] effects) => (
        Hitbox(Rect.Around(new(0, up), EnemyEffects.BlastArea(radius)), new() { TimeSecond = BlowSeconds, CC_Struct = effects }),
        Attach(EnemyEffects.Explosion(Species.Remains, radius).HiddenAfter(EnemyEffects.ExplosionSeconds).Hidden(), up: up));

    public Action Sound(string id) => () => Enemy.PlaySound(id);

    /// <summary>Plays the effect at <paramref name="slot"/> of the sound table, as the kinds that number their sounds do.</summary>
    public Action Sound(int slot) => () => Enemy.PlaySound_Array(slot);

    /// <summary>The death: the rig's "die" with a spray of remains, and then <paramref name="delete"/>.</summary>
    public Move Die(Action delete, string animation = "die", Action? onHit = null)
    {
        float middle = Enemy.MyBoxCollider.Offset.Y;
        Node remains = Attach(EnemyEffects.Splash(Species.Remains, size: Math.Max(body.X, body.Y) + 0.3f).Hidden(), up: middle);
        return new Move("Die", animation)
        {
            On = When.Trigger(EnemyStates.DieTrigger),
            IsFinal = true,
            OnHit = onHit,
            Starts = () => remains.Active = true,
            Ends = () =>
            {
                remains.Active = false;
                delete();
            },
        };
    }

    /// <summary>Finishes the enemy with a graph of these moves, which starts with the first.</summary>
    public Node Build(params IReadOnlyList<Move> moves)
    {
        Enemy.MyAnimator.Graph = rig.Graph(Enemy.MySkeletonAnimation, EnemyStates.SpeedNumber, moves);
        return Node;
    }
}
