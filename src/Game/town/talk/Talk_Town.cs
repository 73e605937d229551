/*
 * Walks through the small-talk table from the row that TalkUnique_Id names. TalkOn finds that row,
 * TalkOutPut either opens a line or plays an emotion, and a touch or the end of the emotion steps
 * to the next row. TalkStop ends the talk and lets the hero move again.
 */
namespace Tessivar.Game;

/// <summary>Plays a town character's small talk, row by row, whenever its node is shown.</summary>
public sealed class Talk_Town : Story_All
{
    public const string EndTurn = "End";
    public const string EmotionTurn = "-";

    private const float EmotionSeconds = 1;

    /// <summary>The position of the current row in the table.</summary>
    public int TalkNormalIdx { get; private set; }

    /// <summary>The talk to play.</summary>
    public string TalkUnique_Id { get; set; } = "";

    /// <summary>
    /// Null when the index is -1, as after a failed search, or past the table's end; both end the
    /// talk.
    /// </summary>
    private TalkNormal_Data? Row => Txt_Data.Instance.TalkNormal.ElementAtOrDefault(TalkNormalIdx);

    public void TalkOn(string unique_Id)
    {
        if (!GameData.Instance.Talk)
            return;

        TalkNormalIdx = Txt_Data.Instance.TalkNormal.FindIndex(row => row.Unique_Id == unique_Id);
        if (Row is not { } first)
        {
            TalkStop();
            return;
        }

        TalkSetting(first.Talk_Idx);
        if (first.Talk_Idx == 0)
            StartRoutine(Emotion_Town(first.Emotion, first.Talk_Character));
        else
            TalkOutPut(first.Turn_Idx);
    }

    public void TalkOutPut(string endString)
    {
        if (endString == EndTurn || Row is not { } row)
        {
            TalkStop();
            return;
        }

        TalkIdx = row.Talk_Idx;
        if (row.Turn_Idx == EmotionTurn)
            StartRoutine(Emotion_Town(row.Emotion, row.Talk_Character));
        else
            TalkOpen(row.Talk_Character, row.Name);
    }

    public void TalkTouch()
    {
        // The first touch completes a line that is still being typed; the next one moves on.
        if (IsTyping)
        {
            FastTalk();
            return;
        }

        // The mark is read before the step: if row 12 says "End", the talk stops and row 13, which
        // may belong to another talk, is not shown.
        string shownTurn = Row?.Turn_Idx ?? EndTurn;
        TalkNormalIdx++;
        TalkOutPut(shownTurn);
    }

    public IEnumerator<Wait> Emotion_Town(string emotionName, int idx)
    {
        // This also hides the touch area, so a touch can't advance the row while the bubble is up.
        ShowBox(false);
        EmotionOn(emotionName, idx);
        yield return Wait.Seconds(EmotionSeconds);
        TalkNormalIdx++;
        TalkOutPut(Row?.Turn_Idx ?? EndTurn);
    }

    protected override void OnSwitchOn() => TalkOn(TalkUnique_Id);
}
