namespace Tessivar.Game;

/// <summary>The hero: steers, fights and suffers according to the shared <see cref="PlayerData"/>, in which all his numbers live.</summary>
public sealed partial class Player : Component
{
    public const int SortingOrder = 5;

    /// <summary>The three origins of the rays that stop the hero at walls, from the bottom up.</summary>
    public Node[] Feet_Pivot_Ray { get; set; } = [];

    public Collider FeetCol { get; set; } = null!;
    public Node FontPos { get; set; } = null!;
    public Node CcPos { get; set; } = null!;
    public Node CenterPos { get; set; } = null!;
    public Node PetPos { get; set; } = null!;

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public Body MyRigidbody => field ??= Node.Get<Body>();
    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();
    public StateMachine MyAnimator => field ??= Node.Get<StateMachine>();

    /// <summary>The skeleton draws itself, so this is the same component under the name of that duty.</summary>
    public Skeleton MyMeshRenderer => MySkeletonAnimation;

    public Node? CameraPos => Hub.CameraFollow?.Node;

    public Room? RoomData { get => field.OrNull(); set; }

    /// <summary>The current room's own list, as <see cref="GoodsList"/> and <see cref="Trap_OrbList"/> are.</summary>
    public List<Node> EnemyList { get; set; } = [];

    public List<Node> GoodsList { get; set; } = [];
    public List<Node> Trap_OrbList { get; set; } = [];

    /// <summary>Whether the player steers: play has started, and no scripted walk runs.</summary>
    public static bool ControlsAreOn => State is { Start: true, Talk: false, Event: false };

    public bool FacesRight => Node.LocalScale.X > 0;

    private static GameManager Hub => GameManager.Instance;
    private static GameData Game => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    private static PlayerData.CrowdControl Ailments => PlayerData.Instance.crowdControl;
    private static PlayerData.ArtifactBuffData ArtifactBuff => PlayerData.Instance.ArtifactBuff;
    private static PlayerObjectPooler Pool => PlayerObjectPooler.Instance;
    private static bool IsUnDead => GameSet.Instance.UnDead;

    private static void PlaySound(string id) => SoundManager.Instance.PlaySound(id);

    protected override void OnCreate()
    {
        Hub.Player = this;
        ReleasePet();
        MagicObjectCreate();

        // These records outlive the scene, and the last hero was gone before his contacts ended or his attack button came up.
        State.Portal = State.MarketPortal = State.Statue = State.Simple_Interaction = false;
        Game.NotMove = Game.Button_Pressed = Game.InputAttack = false;
        PassThroughPlatforms(false);
    }

    protected override void OnFirstFrame()
    {
        Hub.Button_Main?.Type = MainButtonContext.Attack;
        Set_CurrentWeaponSkin();
        Hub.Buff_DungeonEndless();
    }

    protected override void OnFrame()
    {
        if (ControlsAreOn)
        {
            Move();
            Roll();
            MainButtonControl();
            GaugeControl();
            PlayerColor();
            StateControl();
            Buff_Apply();
            CC_Reduce();
            GrabControl();
            Show_Arrow();
        }

        ChargeControl();
        if (State.Talk)
            TalkMove();
        else if (State.Event)
            EventMove();
        AutoInput();
    }

    protected override void OnPhysicsStep()
    {
        if (!State.Talk && !State.Event)
            JumpOption();
    }

    private void Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        slot = StartRoutine(steps);
    }
}
