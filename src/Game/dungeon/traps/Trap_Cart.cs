namespace Tessivar.Game;

/// <summary>Drives a cart along its track, hides it at the end and sends it again after a pause.</summary>
public sealed class Trap_Cart : Component
{
    /// <summary>The next point of the track.</summary>
    public int PosIdx { get; private set; }

    public float Speed { get; set; }

    /// <summary>The cart is away.</summary>
    public bool CartRespawn { get; private set; }

    public float CoolTime { get; set; }
    public float CurrentCoolTime { get; private set; }
    public Node Cart { get; set; } = null!;
    public Node[] MovingPos { get; set; } = [];

    protected override void OnFrame()
    {
        if (CartRespawn)
            AwaitReturn();
        else
            Drive();
    }

    private void Drive()
    {
        var point = MovingPos[PosIdx];
        Cart.Position = Vec2.MoveTowards(Cart.Position, point.Position, Speed * GameData.Delta);
        Cart.Angles = new(0, 0, point.Angles.Z);
        if (Cart.Position.XY != point.Position.XY)
            return;

        PosIdx = (PosIdx + 1) % MovingPos.Length;
        CartRespawn = PosIdx == 0;
        Cart.Active = !CartRespawn;
    }

    private void AwaitReturn()
    {
        CurrentCoolTime += GameData.Delta;
        if (CurrentCoolTime < CoolTime)
            return;

        (CurrentCoolTime, CartRespawn) = (0, false);
        Cart.Position = MovingPos[0].Position;
        Cart.Active = true;
    }
}
