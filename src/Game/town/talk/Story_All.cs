namespace Tessivar.Game;

/// <summary>The base of scripted talks: it types a line into the talk box, shows emotion bubbles and holds the hero meanwhile.</summary>
public class Story_All : Component
{
    public const float SecondsPerCharacter = 0.05f;

    private Routine? typing;

    public Skeleton Emotion { get; set; } = null!;

    /// <summary>Its node is the talk box.</summary>
    public Trace_Talkbox Trace_Talkbox { get; set; } = null!;
    public Node? StartFade { get; set; }
    public Node? EndFade { get; set; }

    /// <summary>The touch area, shown while a line is open.</summary>
    public Node TalkButton { get; set; } = null!;
    public Label TalkText { get; set; } = null!;

    /// <summary>The text id of the current line.</summary>
    public int TalkIdx { get; set; }
    public bool IsTyping { get; set; }

    private string Line => Txt_Data.Instance.DisPlayTalk(TalkIdx);

    /// <summary>Lets a script react to the line that has just been opened.</summary>
    public virtual void DisPlayTalk()
    {
    }

    public void TalkSetting(int talkIdx)
    {
        TalkIdx = talkIdx;
        PlayerData.Instance.state.Start = false;
    }

    /// <param name="idx">The speaker's actor slot.</param>
    /// <param name="name">The text id of the speaker's name.</param>
    public void TalkOpen(int idx, int name)
    {
        (Trace_Talkbox.TalkIdx, Trace_Talkbox.NpcName) = (idx, name);
        ShowBox(true);
        Trace_Talkbox.TalkTrace_All();
        TypeLine();
    }

    public IEnumerator<Wait> Talk()
    {
        IsTyping = true;
        Trace_Talkbox.AnimationStop();
        string line = Line;
        for (int typed = 1; typed <= line.Length; typed++)
        {
            TalkText.Text = line[..typed];
            yield return Wait.Seconds(SecondsPerCharacter);
        }
        EndTyping(line);
    }

    /// <summary>Completes the line. It stops every routine of this component, not only the typing.</summary>
    public void FastTalk()
    {
        StopAllRoutines();
        EndTyping(Line);
    }

    public void TalkStop()
    {
        Trace_Talkbox.MainCamera?.Depth = 0;
        ShowBox(false);
        GameManager.Instance.TownSystem?.Npc_EmotionControl(true);
        PlayerData.Instance.state.Start = true;
        GameData.Instance.Talk = false;
    }

    public void EmotionOn(string emotionName, int idx)
    {
        Emotion.Node.Active = true;
        Emotion.Play(emotionName);
        Emotion.Node.Get<CharacterEmotion>().EmotionTrace(idx);
    }

    /// <summary>Types the current line from its start, even if it is being typed already.</summary>
    protected void TypeLine()
    {
        typing?.Stop();
        typing = StartRoutine(Talk());
    }

    protected void ShowBox(bool shown) => Trace_Talkbox.Node.Active = TalkButton.Active = GameData.Instance.TalkBoxOpen = shown;

    private void EndTyping(string line)
    {
        TalkText.Text = line;
        IsTyping = false;
        Trace_Talkbox.AnimaitionPlay();
    }
}
