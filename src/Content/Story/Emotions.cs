namespace Tessivar.Content;

/// <summary>The bubble over someone's head, which pops up with its mark and goes again.</summary>
public static class Emotions
{
    // Under the numbers that float up over whoever is struck, which are read at every blow.
    private const int SortingOrder = 89;

    public static IReadOnlyList<string> Names { get; } =
        [EmotionNames.Surprise, EmotionNames.Doubt, EmotionNames.Idea, EmotionNames.Silence, EmotionNames.Vexation];

    public static Rig Figure()
    {
        var rig = new Rig("emotion").Part("bubble", 0, 0);
        foreach (string mark in Names)
            rig.Part(mark, 0, -22, on: "bubble").Hidden();
        rig.Animate("empty", new Motion(1));
        foreach (string mark in Names)
            rig.Animate(mark, Pop(mark));
        return rig;
    }

    /// <summary>A hidden bubble for a talk or a story, which hides itself again once it has played.</summary>
    public static Skeleton Bubble()
    {
        var bubble = Figure().Skeleton(SortingOrder);
        var node = new Node("Emotion", bubble, new CharacterEmotion()).Hidden();
        bubble.Finished += () => node.Active = false;
        return bubble;
    }

    private static Motion Pop(string mark) => new Motion(1.2f, mark.Show()).Blend(0)
        .Key(0, "bubble".Size(0.1f))
        .Key(0.14f, Ease.Out, "bubble".Size(1.25f), mark.Turn(-12))
        .Key(0.3f, mark.Turn(8))
        .Key(0.5f)
        .Hold(1)
        .Key(1.2f, Ease.In, "bubble".Size(0))
        .Stay();
}
