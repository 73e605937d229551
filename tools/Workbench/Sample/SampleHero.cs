/*
 * Turns the keys into the hero's velocity, facing, dust and animation once a frame. A swing runs
 * beside that as a routine: isSwinging is set as it starts and cleared by the skeleton's Finished
 * event. Until then no other animation is chosen and no second swing starts, though he can still
 * run and jump.
 */
namespace Tessivar.Workbench;

/// <summary>Runs with the arrows, jumps with C and swings with X.</summary>
public sealed class SampleHero : Component
{
    private const float RunSpeed = 4.5f;
    private const float JumpSpeed = 10;
    private const string Swing = "attack_1";
    private const float SecondsToStrike = 0.14f;

    private Body body = null!;
    private Skeleton skeleton = null!;
    private bool isSwinging;

    public ParticleEmitter Dust { get; set; } = null!;
    public ParticleEmitter Sparks { get; set; } = null!;

    public bool IsStanding => body.Velocity.Y == 0;
    public string Animation => skeleton.AnimationName;

    protected override void OnCreate()
    {
        body = Node.Get<Body>();
        skeleton = Node.Get<Skeleton>();
        skeleton.Finished += () => isSwinging = false;
    }

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        // Both arrows held together cancel out to 0.
        int heading = (input.IsHeld(Key.Right) ? 1 : 0) - (input.IsHeld(Key.Left) ? 1 : 0);
        body.Velocity = new(heading * RunSpeed, input.WasPressed(Key.C) && IsStanding ? JumpSpeed : body.Velocity.Y);
        // With no heading the scale is left alone, so he keeps facing the way he last ran; a scale
        // of 0 would flatten him.
        if (heading != 0)
            Node.LocalScale = new(heading, 1, 1);
        Dust.Emitting = heading != 0 && IsStanding;

        if (input.WasPressed(Key.X) && !isSwinging)
            StartRoutine(Strike());
        if (!isSwinging)
            skeleton.KeepLooping(IsStanding ? heading == 0 ? "idle" : "run" : body.Velocity.Y > 0 ? "jump" : "fall");
    }

    private IEnumerator<Wait> Strike()
    {
        isSwinging = true;
        skeleton.Play(Swing);
        yield return Wait.Seconds(SecondsToStrike);
        Sparks.Emit(14);
        Camera.Main?.Node.Get<CameraShake>().Shake(0.05f, 0.15f);
    }
}
