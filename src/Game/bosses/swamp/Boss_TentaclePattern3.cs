/*
 * Slams on AttackAndEffect and slides on MovingTrue, two separate calls, the second of which lets
 * OnFrame move the arm. Switching on disarms the collider and sets the speed back to 0.
 */
namespace Tessivar.Game;

/// <summary>The great arm that rises at a wall, slams the floor and slides back into the wall.</summary>
public sealed class Boss_TentaclePattern3 : Component
{
    private const float SpeedGainPerFrame = 0.1f;

    public Node Collider { get; set; } = null!;
    public Node Effect { get; set; } = null!;
    public Node EffectPos { get; set; } = null!;
    public float Speed { get; private set; }
    public bool Moving { get; private set; }

    public void AttackAndEffect()
    {
        SoundManager.Instance.PlaySound(SoundIds.Stage3Elite3_2);
        Shake(0.5f, 0.3f);
        Effect.Position = EffectPos.Position;
        Collider.Active = Effect.Active = true;
    }

    public void MovingTrue() => Moving = true;

    public void Shake(float Amount, float Second) => GameManager.Instance.CameraShake?.Shake(Amount, Second);

    protected override void OnSwitchOn() => (Collider.Active, Speed, Moving) = (false, 0, false);

    protected override void OnFrame()
    {
        if (!Moving)
            return;

        // The slide goes against the sign of the X scale: a positive X moves left, any other
        // right. Speed is used before it grows, so the first frame moves by 0.
        Position += Node.Right * ((Node.LocalScale.X > 0 ? -Speed : Speed) * GameData.Delta);
        Speed += SpeedGainPerFrame;
    }
}
