/*
 * Runs one tentacle stab from switch-on to withdrawal. OnSwitchOn clears the last cycle and starts
 * the animation, whose event named by eventName makes HandleAnimationStateEvent strike: collider
 * on, effect shown, animation frozen. OnFrame then counts the hold down and, once it is over,
 * moves the arm towards MovePos. Anim_Stop and Moving carry the state between these steps, and
 * both the hold and the movement run on GameData.Delta.
 */
namespace Tessivar.Game;

/// <summary>An arm that stabs along its up axis, holds still for a while and is drawn back.</summary>
public sealed class Boss_TentaclePattern1 : Component
{
    private const float ProbeLength = 50;

    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public string eventName { get; set; } = "";
    public Node Collider { get; set; } = null!;

    /// <summary>Where it is drawn back to.</summary>
    public Node MovePos { get; set; } = null!;

    public float MoveSpeed { get; set; }

    /// <summary>Seconds for which it holds the strike.</summary>
    public float Timer { get; set; }

    public float CurrentTimer { get; private set; }
    public float AnimationSpeed { get; private set; }
    public RayHit GroundRay { get; private set; }

    /// <summary>It has struck.</summary>
    public bool Anim_Stop { get; private set; }

    public bool Moving { get; private set; }

    public void Shake(float Amount, float Second) => GameManager.Instance.CameraShake?.Shake(Amount, Second);

    public void EffectSpawn()
    {
        // The ray is at most 50 long and meets the Ground layer alone; without a hit no effect is
        // shown, but the strike goes on.
        GroundRay = Physics.Raycast(Position, Node.Up, ProbeLength, GameLayers.GroundOnly);
        if (GroundRay.IsHit)
            MonsterObjectPooler.Instance.Show(PoolTags.PublicDropEffect, GroundRay.Point)?.LocalScale = Vec3.One;
    }

    protected override void OnCreate() => MySkeletonAnimation.EventRaised += HandleAnimationStateEvent;

    protected override void OnSwitchOn()
    {
        Collider.Active = Anim_Stop = Moving = false;
        (CurrentTimer, AnimationSpeed) = (Timer, 1);
        // Abs drops the sign of an earlier roll, so an X of -2 counts as 2 before a 1 mirrors it.
        Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) * (Rng.Rules.Range(0, 2) == 1 ? -1 : 1) };
        MySkeletonAnimation.Play(MySkeletonAnimation.AnimationName);
    }

    protected override void OnFrame()
    {
        MySkeletonAnimation.TimeScale = AnimationSpeed * GameData.Instance.TimeScale;
        // The countdown waits for Anim_Stop: a Timer of 0.5 with frames of 0.2 ends in the third
        // frame after the strike.
        if (Anim_Stop && (CurrentTimer -= GameData.Delta) <= 0)
            (Moving, AnimationSpeed) = (true, 1);
        if (Moving)
            Position = Vec2.MoveTowards(Position, MovePos.Position, MoveSpeed * GameData.Delta);
    }

    private void HandleAnimationStateEvent(string raised)
    {
        if (raised != eventName)
            return;

        SoundManager.Instance.PlaySound(SoundIds.Stage3Elite3_3);
        EffectSpawn();
        Collider.Active = true;
        Shake(0.3f, 0.3f);
        (AnimationSpeed, Anim_Stop) = (0, true);
    }
}
