namespace Tessivar.Game;

/// <summary>Travels back and forth about the place where it was switched on.</summary>
public sealed class RepeatMove : Component
{
    /// <summary>Measures the limits in local coordinates, as a widget needs.</summary>
    public bool UI { get; set; }

    public float LimitX { get; set; }
    public float LimitY { get; set; }

    /// <summary>The axis of travel; x wins when both are set.</summary>
    public bool DirectionX { get; set; }
    public bool DirectionY { get; set; }

    public bool Back { get; set; }
    public float Speed { get; set; }

    public float CurrentSpeed { get; private set; }
    public float Limitpos_PlusX { get; private set; }
    public float Limitpos_MinusX { get; private set; }
    public float Limitpos_PlusY { get; private set; }
    public float Limitpos_MinusY { get; private set; }

    private Vec3 Place => UI ? Node.LocalPosition : Position;

    protected override void OnSwitchOn()
    {
        (Limitpos_MinusX, Limitpos_PlusX) = (Place.X - LimitX, Place.X + LimitX);
        (Limitpos_MinusY, Limitpos_PlusY) = (Place.Y - LimitY, Place.Y + LimitY);
    }

    protected override void OnFrame()
    {
        if (DirectionX || DirectionY)
            Node.MoveAlongOwnAxes((DirectionX ? Vec3.Right : Vec3.Up) * CurrentSpeed * GameData.Delta);

        CurrentSpeed = Back ? -Speed : Speed;
        if (DirectionX)
            TurnAtLimits(Place.X, Limitpos_MinusX, Limitpos_PlusX);
        else if (DirectionY)
            TurnAtLimits(Place.Y, Limitpos_MinusY, Limitpos_PlusY);
    }

    private void TurnAtLimits(float place, float minus, float plus) => Back = place > plus || Back && place >= minus;
}
