namespace Tessivar.Game;

/// <summary>Keeps its button usable only while play is running.</summary>
public sealed class PlayerButton : Component
{
    public Button MyButton => field ??= Node.Get<Button>();

    protected override void OnFrame() => MyButton.Interactable = PlayerData.Instance.state.Start;
}
