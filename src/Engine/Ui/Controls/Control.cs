namespace Tessivar.Engine;

/// <summary>A widget that answers touches in its node's box. Points are handed to it in the node's own space.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable answers nothing, but still covers what is under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The key that presses this control, whenever a touch could.</summary>
    public Key Key
    {
        get;
        set
        {
            field = value;
            ListKeys();
        }
    }

    /// <summary>A second such key, for a button that both confirms and closes.</summary>
    public Key OtherKey
    {
        get;
        set
        {
            field = value;
            ListKeys();
        }
    }

    public bool IsHovered => World.Current.Ui.Hovered == this;

    public bool IsPressed => Holders > 0;

    public Box Box => field ??= Node.Get<Box>();

    /// <summary>How many touches and keys hold the control down.</summary>
    internal int Holders { get; set; }

    /// <summary>Whether a touch that moves stays with this control, rather than scrolling the list that it is in.</summary>
    protected internal virtual bool KeepsDrags => true;

    protected internal virtual void OnPress(Vec2 point) { }

    protected internal virtual void OnDrag(Vec2 point) { }

    /// <summary>Follows every press, even when the control has been hidden since.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Follows the release of a press that ended on the control.</summary>
    protected internal virtual void OnTap() { }

    protected override void OnSwitchOn() => ListKeys();

    protected override void OnSwitchOff() => World.Current.Ui.KeyedControls.Remove(this);

    // A key press looks only among the controls that are on and have a key, rather than through every canvas.
    private void ListKeys()
    {
        if (!IsOn)
            return;

        var keyed = World.Current.Ui.KeyedControls;
        if (Key != Key.None || OtherKey != Key.None)
            keyed.Add(this);
        else
            keyed.Remove(this);
    }
}
