namespace Tessivar.Game;

/// <summary>Makes one on-screen control a handle of the layout editor: it can be dragged and resized, and notices overlaps.</summary>
public sealed class ButtonScaler : Component
{
    internal const float Max_Size = 3;
    internal const float Min_Size = 1;
    private const float adjust_Value = 0.001f;
    private const float MarginPerSize = 0.75f;
    private const float SizeControlHeight = 100;

    private static readonly Color FreeColor = new(1, 0.61f, 0, 0.3f);
    private static readonly Color BlockedColor = new(1, 0, 0, 0.3f);

    public ButtonType Type { get; set; }
    public Image CustomImage { get; set; } = null!;
    public Box MyRectTransform => field ??= Node.Get<Box>();
    public CircleCollider MyCircleCollider => field ??= Node.Get<CircleCollider>();

    /// <summary>The control is being dragged.</summary>
    public bool Button_Touch { get; set; }

    /// <summary>The control overlaps another.</summary>
    public bool Hit_Col { get; set; }

    /// <summary>The place that was saved last, as <see cref="Origin_Size"/> is the scale. Null before the first frame.</summary>
    public Vec2? Origin_Pos { get; private set; }

    public float Origin_Size { get; private set; }

    /// <summary>Where the pointer last drew this control, in the world of the controls.</summary>
    public Vec2 Origin_Touch_Pos { get; private set; }

    // How far the pointer must stay inside the zone.
    private float HarfSizeX => MyRectTransform.Size.X * MarginPerSize;
    private float HarfSizeY => MyRectTransform.Size.Y * MarginPerSize;

    private static ButtonManager? Editor => GameManager.Instance.ButtonManager is { button_Scale_Mode: true } manager ? manager : null;

    public void Touch_On()
    {
        if (Editor is not { } editor)
            return;

        editor.Deselect();
        editor.Target_Button = this;
        Button_Touch = CustomImage.Node.Active = true;
        SetOverlapping(Hit_Col);
    }

    public void Touch_Off()
    {
        if (Editor is not { } editor)
            return;

        Button_Touch = false;
        editor.ConfirmButtonControl(!Hit_Col);
        if (Hit_Col)
            return;

        editor.SizeButton.Active = true;
        editor.SizeButton.LocalPosition = Node.LocalPosition + new Vec2(0, SizeControlHeight);
    }

    public void Size_UP() => Resize(adjust_Value);

    public void Size_Down() => Resize(-adjust_Value);

    /// <summary>Goes back to the place that was saved last.</summary>
    public void Reset()
    {
        if (Origin_Pos is { } position)
            new ButtonPlace(Origin_Size, position).ApplyTo(MyRectTransform);
        Hit_Col = false;
    }

    /// <summary>Saves this control's place, or goes back to the saved one if it overlaps another.</summary>
    public void Touch_Collider_Check()
    {
        if (Hit_Col)
        {
            Reset();
            return;
        }

        TakeAsOrigin().Store(Type);
        ButtonPlace.SaveLayout();
    }

    protected override void OnFirstFrame()
    {
        TakeAsOrigin();
        if (Type != ButtonType.MoveButton)
            MyCircleCollider.Radius = MyRectTransform.Size.X / 2;
    }

    protected override void OnFrame()
    {
        if (!Button_Touch || Editor is null)
            return;

        var zone = Type == ButtonType.MoveButton ? ButtonManager.StickZone : ButtonManager.ButtonZone;
        var pointer = World.Current.Input.Pointer;
        if (Rect.Around(zone.Center, zone.Size - new Vec2(HarfSizeX, HarfSizeY) * 2).Contains(pointer))
            Position = Origin_Touch_Pos = Node.FindAbove<Canvas>()!.ToWorld(pointer);
    }

    protected override void OnOverlapStay(Collider other) => NoteOverlap(other, true);

    protected override void OnOverlapExit(Collider other) => NoteOverlap(other, false);

    private ButtonPlace TakeAsOrigin()
    {
        var place = ButtonPlace.Of(MyRectTransform);
        (Origin_Size, Origin_Pos) = (place.Scale, place.Position);
        return place;
    }

    private void NoteOverlap(Collider other, bool overlapping)
    {
        if (other.Layer != GameLayers.Ui || Editor is not { } editor || editor.Target_Button != this)
            return;

        // The news comes a frame after the move, which may be after the finger has let go.
        SetOverlapping(overlapping);
        editor.ConfirmButtonControl(!overlapping);
    }

    private void SetOverlapping(bool overlapping)
    {
        Hit_Col = overlapping;
        CustomImage.Color = overlapping ? BlockedColor : FreeColor;
    }

    private void Resize(float change)
    {
        float scale = Node.LocalScale.X + change;
        if (scale is < Min_Size or > Max_Size)
            return;

        Node.LocalScale = new(scale, scale, 1);
        Editor?.ConfirmButtonControl(!Hit_Col);
    }
}
