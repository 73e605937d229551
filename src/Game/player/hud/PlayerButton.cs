namespace Tessivar.Game;

/// <summary>Keeps its button usable only while play is running.</summary>
public sealed class PlayerButton : Component
{
    public Button MyButton => field ??= Node.Get<Button>();

    // Late, so that a key pressed in the first frame of play finds the button usable.
    protected override void OnLateFrame() => MyButton.Interactable = PlayerData.Instance.state.Start;
}
