namespace Tessivar.Content;

/// <summary>Slows the hero's fall down the tutorial's shaft, and has the camera look ahead of him until he lands.</summary>
public sealed class Plunge(Body hero, Node eye) : Component
{
    private const float Speed = 5.6f;
    private const float LookAhead = 2.6f;
    private const float LandingHeight = 0.1f;

    private readonly Vec3 usualEye = eye.LocalPosition;

    protected override void OnCreate() => eye.LocalPosition = usualEye + Vec2.Down * LookAhead;

    protected override void OnPhysicsStep()
    {
        hero.Velocity = hero.Velocity with { Y = MathF.Max(hero.Velocity.Y, -Speed) };
        if (hero.Position.Y > TutorialRooms.Floor + LandingHeight)
            return;

        eye.LocalPosition = usualEye;
        GameManager.Instance.Player?.Shake(0.4f, 0.3f);
        SoundManager.Instance.PlaySound(SoundIds.BossThud);
        Enabled = false;
    }
}
