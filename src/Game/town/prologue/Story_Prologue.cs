/*
 * Runs the prologue's dialogue from FirstLine to EndLine, and then loads the tutorial scene. A
 * touch either completes the line being typed or advances TalkIdx, after which TalkboxControl
 * picks the speaker and DisPlayTalk checks whether the line has a staged step. Prodution plays
 * those steps as a routine of emotes and waits. The last step and Skip both end in Leave, which
 * acts once.
 */
namespace Tessivar.Game;

/// <summary>The first scene of a new game: the hero overhears two townspeople, and runs off into the mine.</summary>
public sealed class Story_Prologue : Story_All
{
    public const int FirstLine = 5000;
    public const int EndLine = 5017;

    private const int HeroSlot = 0;
    private const float BeatSeconds = 1.5f;
    private const float FadeSeconds = 2;

    private bool isLeaving;

    public Player_Prologue Player { get; set; } = null!;

    public void TalkTouch()
    {
        if (IsTyping)
        {
            FastTalk();
            return;
        }

        // The index moves first, because both calls below read it to find the speaker and the
        // staged step.
        TalkIdx++;
        TalkboxControl();
        DisPlayTalk();
    }

    public void TalkboxControl()
    {
        // Lines not listed belong to the hero: 5000, 5001 and 5011 to 5017.
        var (slot, name) = TalkIdx switch
        {
            5002 or 5005 or 5006 or 5008 => (1, Texts.FirstBystander),
            5003 or 5004 or 5007 or 5009 or 5010 => (2, Texts.SecondBystander),
            _ => (HeroSlot, Texts.HeroName),
        };
        TalkSetting(slot, name);
    }

    public void TalkSetting(int idx, int name) => TalkOpen(idx, name);

    public override void DisPlayTalk()
    {
        if (TalkIdx switch { 5003 => 1, 5013 => 2, EndLine => 3, _ => (int?)null } is not { } step)
            return;

        TalkStop();
        StartRoutine(Prodution(step));
    }

    public void TalkOpen_Tutorial() => ShowBox(true);

    public void Skip()
    {
        // Reported before Leave sets the flag, so a second press, or one after the story's own
        // ending, sends no event.
        if (!isLeaving)
            AnalyticManager.Instance.Get_Message("act_newbie_story_skip");
        Leave();
    }

    public IEnumerator<Wait> Prodution(int num)
    {
        switch (num)
        {
            case 0:
                // With the one-second emote that follows, the hero's box opens 10.5 seconds after
                // the scene starts.
                yield return Wait.Seconds(9.5f);
                yield return Emote(EmotionNames.Vexation, seconds: 1);
                TalkOpen(HeroSlot, Texts.HeroName);
                break;
            case 1:
                yield return Emote(EmotionNames.Doubt);
                TalkOpen_Tutorial();
                break;
            case 2:
                yield return Emote(EmotionNames.Doubt);
                yield return Emote(EmotionNames.Surprise);
                TalkOpen_Tutorial();
                break;
            case 3:
                // The idea emote holds for 1.5 seconds, then the hero runs for 2 before the fade
                // begins. LoadTutorial adds 2 more, so the scene changes about 5.5 seconds after
                // this step starts.
                yield return Emote(EmotionNames.Idea);
                Player.StopPosStretch();
                yield return Wait.Seconds(2);
                Leave();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        StartFade?.Active = true;
        ShowBox(false);
        TalkSetting(FirstLine);
        StartRoutine(Prodution(0));
        GameData.Instance.TimeScale = 1;
    }

    private static IEnumerator<Wait> LoadTutorial()
    {
        yield return Wait.Seconds(FadeSeconds);
        World.Current.Scenes.Load(SceneNames.Tutorial);
    }

    private Wait Emote(string emotion, float seconds = BeatSeconds)
    {
        // The emotion is already on when the wait is returned. The caller must yield that wait, or
        // the next step follows at once.
        EmotionOn(emotion, HeroSlot);
        return Wait.Seconds(seconds);
    }

    private void Leave()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        EndFade?.Active = true;

        // Not on this component, all of whose routines a touch on a typing line stops.
        Player.StartRoutine(LoadTutorial());
    }
}
