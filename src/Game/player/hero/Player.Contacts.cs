namespace Tessivar.Game;

public sealed partial class Player
{
    private const float MarketPortalSpeed = 0.1f;

    // The reaches of the characters who offer talk and that the hero stands in: where two reaches meet he may stand in both.
    private readonly List<Collider> townsfolkInReach = [];

    /// <summary>Of the characters whose talk is offered, the one nearest to the hero, by how far he stands out beyond a reach.</summary>
    public Node? NearNpc
    {
        get
        {
            townsfolkInReach.RemoveAll(reach => reach.Node.OrNull() is not { IsShown: true });
            return townsfolkInReach.MinBy(reach => Farness(reach.Bounds))?.Node;
        }
    }

    public Node? Simple_Interaction_Target { get => field.OrNull(); set; }

    /// <summary>The portal touched last, which stays known after the hero has left it.</summary>
    public Door? TargetDoor { get => field.OrNull(); set; }

    public int DoorDirection { get; private set; }

    public void TelePort_Vertical()
    {
        if (!State.Portal || State.Die || TargetDoor is not { } door)
            return;

        ArtifactBuff.ShadowPartner = ArtifactBuff.ArtifactEffect = false;
        MyAnimator.SetFlag(HeroSignals.Run, false);
        MyAnimator.SetFlag(HeroSignals.Jumping, false);
        Node.SetParent(null);
        Node.LocalScale = Vec3.One;
        door.PlayerTelePort(DoorDirection);
        ArriveInRoom();
    }

    /// <summary>The hero's part of a walk through a side door, which has already moved him.</summary>
    public void TelePort_Horizontal() => ArriveInRoom();

    public void Statue()
    {
        if (Hub.Statue is not { Use: false } statue)
            return;

        PlaySound(SoundIds.ArtifactBuff);
        statue.EffectOn();
    }

    public void ShadowHideCancle()
    {
        Pool.Show(PoolTags.BlackFeathers, CenterPos.Position);
        ArtifactBuff.ShadowHide = false;
        State.Immortal_Absolute = false;
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!GameLayers.Floors.Has(other.Layer) || !State.Charge || Game.CurrentPlayer != HeroIds.Natalia)
            return;

        MyAnimator.SetTrigger(HeroSignals.ChargeEnd);
        MyRigidbody.Kind = BodyKind.Dynamic;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Statue:
                State.Statue |= !other.Node.Get<Statue>().Use;
                break;
            case Tags.MarketPortal:
                State.MarketPortal = true;
                break;
            case Tags.Portal:
                State.Portal = true;
                TargetDoor = other.Node.Get<Door>();
                DoorDirection = TargetDoor.Direction;
                break;
            case Tags.NPC when other.Node.Get<NPC>() is { InteractionCount: > 0 } or { CanTalk: true } or { CompeleteNpc: true }:
                Game.NearByNpc = true;
                if (!townsfolkInReach.Contains(other))
                    townsfolkInReach.Add(other);
                break;
            case Tags.Simple_Interaction:
                State.Simple_Interaction = true;
                Simple_Interaction_Target = other.Node;
                other.Node.Get<Simple_Interaction_Object>().Set(true);
                break;
        }
    }

    protected override void OnOverlapExit(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Statue:
                State.Statue = false;
                break;
            case Tags.MarketPortal:
                State.MarketPortal = false;
                break;
            // Out of one portal and still in another, as when a portal stands just above another.
            case Tags.Portal when other.Node.Get<Door>() == TargetDoor:
                State.Portal = false;
                break;
            // Out of one reach and still in another, the other's talk is still offered.
            case Tags.NPC:
                townsfolkInReach.Remove(other);
                Game.NearByNpc = NearNpc is not null;
                break;
            case Tags.Simple_Interaction:
                State.Simple_Interaction = false;
                Simple_Interaction_Target = null;
                other.Node.OrNull()?.Get<Simple_Interaction_Object>().Set(false);
                break;
        }
    }

    /// <summary>How far the hero stands out beyond a reach to either side, nothing inside it, and then how far from its middle.</summary>
    private (float Beyond, float FromMiddle) Farness(Rect reach)
    {
        float x = Position.X;
        return (MathF.Max(0, MathF.Max(reach.Left - x, x - reach.Right)), MathF.Abs(x - reach.Center.X));
    }

    private void ArriveInRoom()
    {
        // Taken after the move: a dash that is still running must end here, not fly back to the room that was left.
        State.ChargePos = startVector = Position;
        if (Game.CurrentPlayer == HeroIds.Natalia)
            MyAnimator.SetFlag(HeroSignals.Jumping, true);
        else
            MyAnimator.SetTrigger(HeroSignals.Idle);
        Enemy_TimeControl();
    }

    private void MainButtonControl()
    {
        if (Hub.Button_Main is not { } button)
            return;

        button.Type = State switch
        {
            { Simple_Interaction: true } => MainButtonContext.Interaction,
            // A townsperson within reach comes before the gate, which the hero can still take a step further on.
            { MarketPortal: true, OnGround: true } when Game.NearByNpc => MainButtonContext.Talk,
            { MarketPortal: true } => MathF.Abs(VerticalSpeed) < MarketPortalSpeed ? MainButtonContext.Market : MainButtonContext.Attack,
            { Portal: true } => MainButtonContext.Portal,
            { Statue: true } => MainButtonContext.Statue,
            { OnGround: true } or { Roll: true } => Game.NearByNpc ? MainButtonContext.Talk : MainButtonContext.Attack,
            { Jumping: true } or { JumpAttack: true } => MainButtonContext.Attack,
            _ => button.Type,
        };
    }
}
