namespace Tessivar.Content;

/// <summary>The story's director and all that it films.</summary>
public static class StoryStage
{
    // TODO: the stage, the actors and the clips.
    public static Node Build()
    {
        var box = new SpeechBox();
        var talk = SmallTalk.Build(box).Node;
        return new Node("Story", new StoryProduction { Trace_Talkbox = box.Placer, Talk_Town = talk }).With(box.Node, talk);
    }
}
