namespace Tessivar.Engine;

/// <summary>Runs its actions when it is clicked, and tells when it goes down and comes up.</summary>
public sealed class Button : Control
{
    public event Action? Down;

    public event Action? Up;

    /// <summary>Raised after the actions, whatever they have been replaced with: the place for a click's sound.</summary>
    public event Action? Clicked;

    /// <summary>Run in order on a click.</summary>
    public List<Action> Actions { get; set; } = [];

    protected internal override bool KeepsDrags => false;

    /// <summary>Runs the actions as a click would, wherever the button is.</summary>
    public void Click()
    {
        foreach (var action in Actions.ToArray())
            action();
        Clicked?.Invoke();
    }

    protected internal override void OnPress(Vec2 point) => Down?.Invoke();

    protected internal override void OnRelease() => Up?.Invoke();

    protected internal override void OnTap() => Click();
}
