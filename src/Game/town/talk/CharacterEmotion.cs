namespace Tessivar.Game;

/// <summary>Puts an emotion bubble over an actor, and holds a story still while the bubble shows.</summary>
public sealed class CharacterEmotion : Component
{
    public Node[] TargetPos { get; set; } = [];

    public void EmotionTrace(int idx) => Position = TargetPos[idx].Position;

    protected override void OnSwitchOn() => SetStorySpeed(0);

    protected override void OnSwitchOff() => SetStorySpeed(1);

    private static void SetStorySpeed(float speed)
    {
        if (GameData.Instance.Storying)
            StoryProduction.Instance.AnimationSpeed(speed);
    }
}
