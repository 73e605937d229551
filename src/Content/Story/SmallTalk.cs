namespace Tessivar.Content;

/// <summary>The hidden object that plays the town's small talk in a talk box.</summary>
public static class SmallTalk
{
    // Over the world's camera, which a talk lifts over the play screen.
    private const int TouchDepth = 4;

    public static Talk_Town Build(SpeechBox box)
    {
        var talk = new Talk_Town { Trace_Talkbox = box.Placer, TalkText = box.Text, Emotion = Emotions.Bubble() };
        talk.TalkButton = SpeechBox.Touch(talk.TalkTouch).Node;
        var camera = new Node("Touch camera").Add(new Camera { Depth = TouchDepth, CullingMask = default });
        return new Node("Talk_Town").With(talk.Emotion.Node, camera.Node, ScreenCanvas(camera, Cover(Color.Clear), talk.TalkButton).Node)
            .Hidden().Add(talk);
    }
}
