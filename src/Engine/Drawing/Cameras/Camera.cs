namespace Tessivar.Engine;

/// <summary>An upright view of the world, centred on its node. Cameras draw over one another from the lowest depth up.</summary>
public class Camera : Component
{
    /// <summary>The shown camera with the lowest depth that draws the default layer to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            IReadOnlyList<Camera> cameras = World.Current.Drawing.Cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Image is null && cameras[i].CullingMask.Has(Layers.Default))
                    return cameras[i];
            }
            return null;
        }
    }

    /// <summary>Half of the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = Screen.HalfHeightInUnits;

    public int Depth
    {
        get;
        set
        {
            field = value;
            if (!IsOn)
                return;
            World.Current.Drawing.Remove(this);
            World.Current.Drawing.Add(this);
        }
    }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>The part of the screen that is drawn to, in shares from its bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Null leaves what the cameras below have drawn.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Moves the picture but not the node or the conversions, so that it never fights with following.</summary>
    public Vec2 ShakeOffset { get; set; }

    /// <summary>Set once the camera draws into an image in place of the screen.</summary>
    public Sprite? Image { get; private set; }

    /// <summary>The part of the world that is seen.</summary>
    public Rect View
    {
        get
        {
            Vec2 shape = Image?.Size ?? ScreenArea.Size;
            return Rect.Around(Position, new Vec2(2 * HalfHeight * shape.X / shape.Y, 2 * HalfHeight));
        }
    }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect ScreenArea => Viewport.Placed(Affine.Scaling(new Vec2(Screen.Width, Screen.Height)));

    private float PixelsPerUnit => ScreenArea.Height / (2 * HalfHeight);

    /// <summary>
    /// Takes the camera off the screen and gives a sprite, of this size in pixels, that shows its live view wherever it is drawn.
    /// </summary>
    public Sprite DrawIntoImage(Vec2 size) => Image = new Sprite(this, size);

    public Vec2 WorldToScreen(Vec2 point) => ScreenArea.Center + (point - Position.XY) * PixelsPerUnit;

    public Vec2 ScreenToWorld(Vec2 point) => Position.XY + (point - ScreenArea.Center) / PixelsPerUnit;

    /// <summary>In shares of the viewport from its bottom left.</summary>
    public Vec2 WorldToViewport(Vec2 point) => new((point.X - View.X) / View.Width, (point.Y - View.Y) / View.Height);

    public Vec2 ViewportToWorld(Vec2 share) => View.Min + share * View.Size;

    protected override void OnSwitchOn() => World.Current.Drawing.Add(this);

    protected override void OnSwitchOff() => World.Current.Drawing.Remove(this);
}
