namespace Tessivar.Game;

/// <summary>The town guide.</summary>
public sealed class Controller_StoryTalkSide : Component
{
    // TODO: the behaviour.
    public string Next_Talk_Idx { get; set; } = "0";
    public void Start_Talk(string idx) { }
}
