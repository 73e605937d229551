using System.Globalization;

namespace Tessivar.Game;

/// <summary>The equipped pet, which floats after the hero and may join in at the end of his combo.</summary>
public sealed class Pet : Component
{
    /// <summary>Both the trigger and the tag of the state that it leads to.</summary>
    public const string AttackSignal = "Attack";

    private const string Stunner = "Pet_10";

    // The only model whose looks are skins; any other id's third part names nothing.
    private const string SkinnedModel = "08";
    private const float Leash = 3.5f;

    /// <summary>"Pet_", a model number of two digits and, for a model with skins, "_" and the skin.</summary>
    public string Unique_Id { get; set; } = "";

    public Node? Trace_Pos { get => field.OrNull(); set; }
    public Skeleton MySkeletonAnimation { get; set; } = null!;

    /// <summary>One for each model, from number 1.</summary>
    public SkeletonData[] Models { get; set; } = [];

    /// <summary>The skeleton's event at which an attack lands.</summary>
    public string eventName { get; set; } = "";

    public StateMachine MyAnimator => field ??= Node.Get<StateMachine>();

    private static Player? Hero => GameManager.Instance.Player;

    public void AnimationAndSkin()
    {
        if (ItemData.Instance.FindPet(Unique_Id) is not null)
            Dress(MySkeletonAnimation, Unique_Id, Models);
    }

    /// <summary>Gives a figure the model and the skin that an id such as "Pet_08_green" names.</summary>
    public static void Dress(Skeleton figure, string petId, IReadOnlyList<SkeletonData> models)
    {
        string[] parts = petId.Split('_');
        figure.Data = models[int.Parse(parts[1], CultureInfo.InvariantCulture) - 1];
        figure.Skin = parts[1] == SkinnedModel ? parts.ElementAtOrDefault(2) : null;
    }

    public void Attack()
    {
        if (!MyAnimator.IsTagged(AttackSignal))
            MyAnimator.SetTrigger(AttackSignal);
    }

    public void Spawn_Attack(string tag, PlayerAttack_CC ccType, Vec2 pos)
    {
        if (PlayerObjectPooler.Instance.SpawnFromPool<Player_Attack>(tag) is not { } blow)
            return;

        blow.CC_Type = ccType;
        blow.Coefficient = Txt_Data.Instance.Pet.ById(Unique_Id)?.AttackValue ?? blow.Coefficient;
        blow.Node.Get<Trace>().Target = Hero?.Node;
        blow.Position = pos;
        blow.Node.Active = true;
    }

    public void Anim_Control(string name) => MySkeletonAnimation.Play(name);

    public void Anim_Repeat(string name) => MySkeletonAnimation.Play(name, loop: true);

    protected override void OnFirstFrame() => MySkeletonAnimation.EventRaised += HandleAnimationStateEvent;

    protected override void OnFrame() => TracePlayer();

    private void TracePlayer()
    {
        if (Hero is not { } hero || Trace_Pos is not { } place)
            return;

        Position = Vec2.MoveTowards(Position, place.Position, Time.Delta * PlayerData.Instance.Ap.TotalMoveSpeed);
        if (Position.XY == place.Position.XY)
            Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * (hero.FacesRight ? 1 : -1) };
        if (Vec2.Distance(Position, hero.PetPos.Position) > Leash)
            Position = hero.PetPos.Position;
    }

    private void HandleAnimationStateEvent(string name)
    {
        if (name != eventName || Unique_Id != Stunner || Hero is not { } hero)
            return;

        hero.Shake(0.2f, 0.2f);
        Spawn_Attack(PoolTags.PetBlow, PlayerAttack_CC.Stun, hero.CenterPos.Position);
    }
}
