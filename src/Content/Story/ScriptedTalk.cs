namespace Tessivar.Content;

/// <summary>What the prologue and the tutorial both need in order to talk.</summary>
public static class ScriptedTalk
{
    /// <summary>Gives a script its talk box, bubble and touch area. The last is for the caller to put on a screen.</summary>
    /// <returns>What stands in the world.</returns>
    public static Node Equip(Story_All script, Camera camera, Action touched, params (Node Figure, float Height)[] speakers)
    {
        var box = new SpeechBox();
        (script.Trace_Talkbox, script.TalkText, script.Emotion) = (box.Placer, box.Text, Emotions.Bubble());
        script.TalkButton = SpeechBox.Touch(touched).Node;
        box.Placer.MainCamera = camera;
        box.Placer.TargetPos = script.Emotion.Node.Get<CharacterEmotion>().TargetPos =
            [.. speakers.Select(speaker => speaker.Figure.Add(new Node("Over head").At(0, speaker.Height)))];
        return new Node("Talk").With(box.Node, script.Emotion.Node);
    }

    public static Node Fade(DelayedFade fade) => Veil(Color.Black).Named("Fade").Hidden().Node.With(fade);
}
