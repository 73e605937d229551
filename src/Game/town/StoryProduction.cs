namespace Tessivar.Game;

/// <summary>The director of the story's scenes.</summary>
public sealed class StoryProduction : Component
{
    // TODO: the behaviour.
    public void AnimationSpeed(float speed) { }
    public void Finish() { }
    public void Relay(string storyName) { }
    public void Initialize() { }
    public void StorySetting(string storyName) { }
}
