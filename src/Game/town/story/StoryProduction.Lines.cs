/*
 * Shows one story line at a time, in the talkbox for a speaker or in the event bar without one,
 * and types it out character by character. The Talk methods for roles go through Speak and
 * TalkOpen to OpenLine, which the event bar enters directly. OpenLine records the text id and
 * starts the typing routine. A touch during typing completes the line, and a touch after it closes
 * the box. OpenLine sets the animation speed to 0, and TalkStop sets it back to 1 while a story
 * runs.
 */
namespace Tessivar.Game;

public sealed partial class StoryProduction
{
    private const string Left = "Left";
    private const string Right = "Right";
    /// <summary>
    /// Talk_Argos gives this line DirectionSprite[1] and his other lines DirectionSprite[0].
    /// </summary>
    private const int ArgosRightLine = 10030;

    // The text id of each role's name.
    private static readonly int[] RoleNames =
        [Texts.HeroName, 310, 311, 312, 313, 314, 315, 316, Texts.UnknownSpeaker, 143, Texts.UnknownSpeaker, 654, 2003];

    /// <summary>
    /// Keeps the last routine even after it has ended, so IsTyping tells whether a line is still
    /// being typed.
    /// </summary>
    private Routine? typing;

    public Trace_Talkbox Trace_Talkbox { get; set; } = null!;
    public Node Talkbox => Trace_Talkbox.Node;
    public Label TalkText { get; set; } = null!;

    /// <summary>The bar for a line without a speaker.</summary>
    public Node Eventbar { get; set; } = null!;
    public Label EventbarText { get; set; } = null!;

    /// <summary>The hint that a line waits for a touch, and the area that takes it.</summary>
    public Node TalkButton { get; set; } = null!;
    public Node TalkScreen { get; set; } = null!;

    /// <summary>The text id of the current line.</summary>
    public int TalkIdx { get; private set; }
    public bool IsTyping { get; private set; }

    private string Line => Txt_Data.Instance.DisPlayTalk(TalkIdx);

    public void Talk_Marsen(int talkIdx) => Speak(Role.Marsen, talkIdx);

    public void Talk_Natalia(int talkIdx) => Speak(Role.Natalia, talkIdx);

    public void Talk_Luna(int talkIdx) => Speak(Role.Luna, talkIdx);

    public void Talk_Jade(int talkIdx) => Speak(Role.Jade, talkIdx);

    public void Talk_Tammy(int talkIdx) => Speak(Role.Tammy, talkIdx);

    public void Talk_Isolet(int talkIdx) => Speak(Role.Isolet, talkIdx);

    public void Talk_Blacksmith(int talkIdx) => Speak(Role.Blacksmith, talkIdx);

    public void Talk_Khan(int talkIdx) => Speak(Role.Khan, talkIdx);

    public void Talk_SpiderQueen(int talkIdx) => Speak(Role.SpiderQueen, talkIdx);

    public void Talk_Wilhelm(int talkIdx) => Speak(Role.Wilhelm, talkIdx);

    public void Talk_Argos(int talkIdx) => Speak(Role.Argos, talkIdx, talkIdx == ArgosRightLine ? Right : Left);

    public void Talk_Sophie(int talkIdx) => Speak(Role.Sophie, talkIdx);

    public void Talk_Arr(int talkIdx) => Speak(Role.Arr, talkIdx);

    public void Talk_Eventbar(int talkIdx) => EventbarOpen(talkIdx);

    public void TalkOpen(int talkIdx, string direction)
    {
        // Any other direction keeps the sprite of the line before.
        if (direction is Left or Right)
            Trace_Talkbox.TalkImage.Sprite = Trace_Talkbox.DirectionSprite[direction == Left ? 0 : 1];
        OpenLine(Talkbox, talkIdx);
    }

    public void EventbarOpen(int talkIdx) => OpenLine(Eventbar, talkIdx);

    public void TalkTouch_Story()
    {
        if (IsTyping)
            FastTalk();
        else
            TalkStop();
    }

    /// <summary>
    /// The index plays no part: the touch acts on whatever line is open.
    /// </summary>
    public void TalkTouch_Normal(int idx) => TalkTouch_Story();

    public void FastTalk()
    {
        // Stopped first, or the routine's next step would replace the full line with a shorter
        // piece of it.
        StopTyping();
        Write(Line);
        Trace_Talkbox.AnimaitionPlay();
    }

    public void TalkStop()
    {
        StopTyping();
        Talkbox.Active = TalkButton.Active = TalkScreen.Active = Eventbar.Active = false;
        if (Game.Storying)
            AnimationSpeed(1);
    }

    private void Speak(Role role, int talkIdx, string direction = Left)
    {
        // The role's number is both the actor slot and the index into RoleNames, so the enum and
        // that array must keep the same order: Wilhelm is 9 and gets text 143.
        // Trace_Talkbox.TalkIdx holds this slot, not the text id.
        TalkOpen(talkIdx, direction);
        (Trace_Talkbox.TalkIdx, Trace_Talkbox.NpcName) = ((int)role, RoleNames[(int)role]);
        Trace_Talkbox.TalkTrace_All();
    }

    private void OpenLine(Node box, int talkIdx)
    {
        // Ends the previous line's routine, which would otherwise go on writing alongside the new
        // one.
        StopTyping();
        TalkIdx = talkIdx;
        box.Active = TalkButton.Active = TalkScreen.Active = true;
        typing = StartRoutine(Type());
        AnimationSpeed(0);
    }

    private IEnumerator<Wait> Type()
    {
        IsTyping = true;
        Trace_Talkbox.AnimationStop();
        string line = Line;
        // Starts at 1 so that the first step already shows a character: "abc" appears as "a",
        // "ab", "abc". An empty line ends its typing at once.
        for (int typed = 1; typed <= line.Length; typed++)
        {
            Write(line[..typed]);
            yield return Wait.Seconds(Story_All.SecondsPerCharacter);
        }
        IsTyping = false;
        Trace_Talkbox.AnimaitionPlay();
    }

    private void StopTyping()
    {
        typing?.Stop();
        // A stopped routine does not reach its own reset of the flag, so it is cleared here.
        IsTyping = false;
    }

    /// <summary>
    /// The talkbox's state alone picks the label, so OpenLine switches the box on before typing
    /// starts.
    /// </summary>
    private void Write(string text) => (Talkbox.Active ? TalkText : EventbarText).Text = text;
}
