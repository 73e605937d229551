namespace Tessivar.Game;

/// <summary>A spider on a thread that drops onto a hero who passes below, bites and climbs back.</summary>
public sealed class Monster_RedSpider : MeleeMonster
{
    public const string Down = "Down";
    public const string Up = "Up";

    /// <summary>How far above the spider the stretched web ends.</summary>
    public const float WebEndHeight = 1.3f;

    /// <summary>The web's scale for each unit of its length.</summary>
    public const float WebScale = 25;

    private const float SightLength = 20;
    private const float ClimbPace = 2;

    private static readonly LayerMask SightLayers = LayerMask.Of(GameLayers.Ground, GameLayers.Platform, GameLayers.Player);

    public RayHit[] DetectRay { get; private set; } = [];
    public Node[] DetectRayPos { get; set; } = [];

    /// <summary>Where it hangs.</summary>
    public Vec2 OriginPos { get; private set; }

    public Vec2 DetectPos { get; private set; }
    public Vec2 WebStartPos { get; private set; }
    public Vec2 WebEndPos { get; private set; }

    /// <summary>A child that starts out at the web's anchor.</summary>
    public Node Web { get; set; } = null!;

    /// <summary>It has decided to drop and is not back yet.</summary>
    public bool DetectComplete { get; private set; }

    /// <summary><see cref="Down"/>, <see cref="Up"/>, or empty while it hangs or strikes.</summary>
    public string MoveState { get; private set; } = "";

    public float RaypointY => DetectPos.Y;

    protected override bool DecidesBeforeSensing => true;

    public void DetectTarget()
    {
        if (DetectComplete || !CanSkill[0])
            return;

        for (int i = 0; i < DetectRay.Length; i++)
        {
            DetectRay[i] = Physics.Raycast(DetectRayPos[i].Position, Vec2.Down, SightLength, SightLayers);
            if (DetectRay[i].Collider?.Node == Hero.Node)
                (DetectPos, DetectComplete, MoveState) = (new(Position.X, DetectRay[i].Point.Y), true, Down);
        }
    }

    public void GodownAndAttack()
    {
        if (Stun)
            return;

        if (MoveState == Down)
            Descend();
        else if (MoveState == Up && MoveTo(OriginPos, ClimbPace * Speed * TimeScale))
            (DetectComplete, MoveState) = (false, "");
    }

    public void Move_Up() => MoveState = Up;

    public void WebDistanceControl()
    {
        WebEndPos = Position.XY + new Vec2(0, WebEndHeight);
        float length = WebStartPos.Y - WebEndPos.Y;
        Web.Position = new Vec2(Web.Position.X, WebEndPos.Y + length / 2);
        Web.LocalScale = Web.LocalScale with { Y = length * WebScale };
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (OriginPos, WebStartPos) = (Position, Web.Position);
        (DetectComplete, MoveState) = (false, "");
    }

    // Its next life takes the web's place for the anchor again.
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Web.LocalPosition = WebStartPos - OriginPos;
    }

    protected override void OnFirstFrame()
    {
        DetectRay = new RayHit[DetectRayPos.Length];
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!Die)
            DetectTarget();
    }

    protected override void OnLateFrame() => WebDistanceControl();

    protected override void Decide()
    {
        GodownAndAttack();
        UseSkills();
    }

    private void Descend()
    {
        if (RaypointY < Position.Y)
        {
            if (!MoveTo(DetectPos, Speed * TimeScale))
                return;
            MoveState = "";
        }
        MyAnimator.SetTrigger(EnemyStates.AttackTrigger);
    }
}
