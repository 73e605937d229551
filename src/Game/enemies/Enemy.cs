namespace Tessivar.Game;

/// <summary>The base of every monster and boss: its stats, its facing and its walk.</summary>
/// <remarks>An enemy faces left while its x scale is positive.</remarks>
public abstract partial class Enemy : Component
{
    /// <summary>The share of a row's sensing box that reaches to each side.</summary>
    protected const float RecognitionShare = 0.75f;

    private const float WallTurnSeconds = 1;

    /// <summary>What enemies and their hazards stand on.</summary>
    public static readonly LayerMask StandingLayers = LayerMask.Of(GameLayers.Ground, GameLayers.Platform);

    public BoxCollider MyBoxCollider { get; set; } = null!;
    public Body MyRigidbody { get; set; } = null!;
    public StateMachine MyAnimator { get; set; } = null!;
    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public Renderer MyRenderer => MySkeletonAnimation;

    /// <summary>The skeleton event that opens the attack.</summary>
    public string eventName { get; set; } = "";

    /// <summary>The event being listened for, from <see cref="ListenForAttackEvent"/> on.</summary>
    public string? eventData { get; private set; }

    public Room? RoomData { get => field.OrNull(); set; }

    /// <summary>The first is where the patrol rays start.</summary>
    public Node[] RayPos { get; set; } = [];

    public Node FontPos { get; set; } = null!;
    public Node GoldPos { get; set; } = null!;
    public Node? ParentsTransform { get => field.OrNull(); set; }

    /// <summary>It is mounted at an angle, so its health bar is not moved with it.</summary>
    public bool RotationMonster { get; set; }

    /// <summary>It was put into play by a spawner, not placed in a room.</summary>
    public bool Spawned { get; set; }

    public bool IsBoss { get; protected set; }
    public bool LastBoss { get; set; }
    public int Idx { get; set; }
    public string Unique_Id { get; set; } = "";

    /// <summary>A text id.</summary>
    public float Name { get; set; }

    public int MaxHp { get; set; }
    public int Hp { get; set; }
    public int Atk { get; set; }
    public int Def { get; set; }
    public int Mdef { get; set; }
    public int Exp { get; set; }
    public float Speed { get; set; }
    public IReadOnlyList<float> Cognizance_Attack { get; set; } = [0, 0];
    public float Recognition_Attack_X { get; set; }
    public float Recognition_Attack_Y { get; set; }

    /// <summary>By skill, as are <see cref="CanSkill"/> and <see cref="PatternTime"/>.</summary>
    public List<float> Cooltime { get; set; } = [];

    public List<bool> CanSkill { get; } = [];
    public List<float> PatternTime { get; } = [];
    public bool Agro { get; set; }
    public bool Immortal { get; set; }
    public bool OnGround { get; set; }
    public bool Die { get; set; }
    public bool Stun { get; set; }
    public float StunLength { get; set; }

    /// <summary>Seconds before a chase may turn it toward the hero again.</summary>
    public float needTime_Trace_Change { get; set; }

    public bool FacesLeft => Node.LocalScale.X > 0;

    /// <summary>-1 while it faces left, 1 while it faces right.</summary>
    public float Facing => FacesLeft ? -1 : 1;

    protected static Player Hero =>
        GameManager.Instance.Player ?? throw new InvalidOperationException("An enemy needs a hero in its scene.");

    /// <summary>The game's own time scale, which a time stop sets to 0.</summary>
    protected static float TimeScale => GameData.Instance.TimeScale;

    /// <summary>Walks ahead while the current state is tagged as a walk.</summary>
    public virtual void Move()
    {
        if (MyAnimator.IsTagged(EnemyStates.WalkTag))
            Position += Node.Right * (Facing * Speed * Time.Delta * TimeScale);
    }

    public virtual void ChangeDirection()
    {
        if (TimeScale == 1)
            Node.LocalScale = new Vec2(-Node.LocalScale.X, Node.LocalScale.Y);
    }

    /// <summary>While it chases on foot, turns to a hero more than <paramref name="_Range"/> behind it, or away from a wall.</summary>
    /// <param name="pivot_Distance">How far ahead it looks for a wall; 0 does not look.</param>
    public virtual void Trace(float _Range, float pivot_Distance)
    {
        if (!Agro || !MyAnimator.IsTagged(EnemyStates.WalkTag))
            return;

        if (IsHeroBehind(_Range) && needTime_Trace_Change <= 0)
        {
            ChangeDirection();
        }
        else if (pivot_Distance > 0 && Physics.Raycast(Position, new(Facing, 0), pivot_Distance, GameLayers.GroundOnly).IsHit)
        {
            ChangeDirection();
            needTime_Trace_Change = WallTurnSeconds;
        }

        if (needTime_Trace_Change > 0)
            needTime_Trace_Change -= Time.Delta;
    }

    /// <summary>Moves and poses at the game's own time scale, which may have changed since it was shown.</summary>
    public void FollowTimeScale()
    {
        MySkeletonAnimation?.TimeScale = TimeScale;
        MyAnimator.SetNumber(EnemyStates.SpeedNumber, TimeScale);
    }

    protected override void OnSwitchOn()
    {
        if (Spawned)
            Hp = MaxHp;
        needTime_Trace_Change = 0;
        Die = false;
        MyAnimator.SetNumber(EnemyStates.SpeedNumber, TimeScale);
    }

    protected override void OnFirstFrame()
    {
        MyRenderer.Flashes = true;
        ResetLook();
    }

    protected void ResetLook()
    {
        MySkeletonAnimation.TimeScale = TimeScale;
        MySkeletonAnimation.Color = Color.White;
        MyRenderer.Tint = Color.White;
    }

    protected override void OnCollisionEnter(Collider other) => OnGround |= StandingLayers.Has(other.Layer);

    protected override void OnCollisionExit(Collider other) => OnGround &= !StandingLayers.Has(other.Layer);

    /// <summary>From now on <see cref="OnAttackEvent"/> is called whenever the skeleton raises <see cref="eventName"/>.</summary>
    protected void ListenForAttackEvent()
    {
        eventData = eventName;
        MySkeletonAnimation.EventRaised += HandleAnimationStateEvent;
    }

    protected virtual void OnAttackEvent() { }

    /// <summary>Makes this enemy the caster of its own hitboxes.</summary>
    protected void ClaimHitboxes(params ReadOnlySpan<Node> hitboxes)
    {
        foreach (Node hitbox in hitboxes)
            hitbox.Get<Enemy_Attack>().CastEnemy = this;
    }

    /// <summary>Takes a hitbox or a projectile from the monster pool as this enemy's, to be placed and then activated.</summary>
    protected Node? TakeAttack(string tag)
    {
        Node? attack = MonsterObjectPooler.Instance.SpawnFromPool(tag);
        attack?.Get<Enemy_Attack>().CastEnemy = this;
        return attack;
    }

    protected bool IsHeroBehind(float margin = 0) => (Position.X - Hero.Position.X) * Facing > margin;

    protected void FaceHero()
    {
        if (IsHeroBehind())
            ChangeDirection();
    }

    /// <summary>Whether the hero's feet are strictly inside a box whose centre is <paramref name="lift"/> above this enemy.</summary>
    protected bool IsHeroWithin(float halfWidth, float halfHeight, float lift)
    {
        Vec2 hero = Hero.Position;
        Vec2 centre = Position.XY + new Vec2(0, lift);
        return hero.X > centre.X - halfWidth && hero.X < centre.X + halfWidth
            && hero.Y > centre.Y - halfHeight && hero.Y < centre.Y + halfHeight;
    }

    /// <summary>The area being played, whose percentages strengthen every enemy in it.</summary>
    protected static Area_Data CurrentArea() => Txt_Data.Instance.Area[All_Data.Instance.m_SaveData.CurrentStage];

    protected static int Improved(int stat, int percent) => (int)(stat + stat * percent * 0.01f);

    /// <summary>Takes the cooldowns of a row, with every skill ready.</summary>
    protected void SetSkills(List<float> cooldowns)
    {
        Cooltime = [.. cooldowns];
        PatternTime.Clear();
        PatternTime.AddRange(cooldowns.Select(_ => 0f));
        CanSkill.Clear();
        CanSkill.AddRange(cooldowns.Select(_ => true));
    }

    protected void SizeAttackBox() =>
        (Recognition_Attack_X, Recognition_Attack_Y) = (Cognizance_Attack[0] * RecognitionShare, Cognizance_Attack[1] * RecognitionShare);

    private void HandleAnimationStateEvent(string raised)
    {
        if (raised == eventData)
            OnAttackEvent();
    }
}
