/*
 * Runs a scene from its opening fade to its clean-up. StorySetting starts the named clip, holds
 * play through state.Start and re-arms StoryEnd. When the scene ends, the flags on EndFade tell
 * the two ways on apart: Relay clears the stage and starts another scene, while Finish hands
 * control back to the town or the dungeon. AnimationSpeed reads the same flags, so an emotion
 * bubble that closes late can't restart a clip that is giving way.
 */
namespace Tessivar.Game;

/// <summary>Plays the main quest's scenes, in the town and in the dungeon, and moves the quest on when one ends.</summary>
public sealed partial class StoryProduction : CoreObject<StoryProduction>
{
    public const string OpeningStory = "Story_01_01";
    public const float FadeStep = 0.02f;

    private const float OpeningDelay = 0.5f;

    public TownSystem? TownSystem { get => field.OrNull(); private set; }
    public DungeonSystem? DungeonSystem { get => field.OrNull(); private set; }
    public Info_Story? Info_Story { get => field.OrNull(); set; }

    /// <summary>Holds every scene under its name.</summary>
    public ClipPlayer MyAnimation => field ??= Node.Get<ClipPlayer>();
    public Camera StoryCamera { get; set; } = null!;

    /// <summary>The actors, by <see cref="Role"/>.</summary>
    public Skeleton[] Character { get; set; } = [];
    public Node[] BackGround { get; set; } = [];
    public Skeleton EmotionAnimation { get; set; } = null!;
    public FadeOut StartFade { get; set; } = null!;
    public FadeIn_Story EndFade { get; set; } = null!;

    /// <summary>Lifts from the town or the dungeon once the stage has gone.</summary>
    public Node Curtain { get; set; } = null!;
    public Node SkipButton { get; set; } = null!;
    public Node Talk_Town { get; set; } = null!;

    /// <summary>The name of the scene that is playing.</summary>
    public string StoryTitle { get; private set; } = "";

    private static GameManager Hub => GameManager.Instance;
    private static GameData Game => GameData.Instance;

    /// <summary>
    /// The node survives loads, so what was held from the last place is replaced here: in town
    /// DungeonSystem becomes null, elsewhere TownSystem and Info_Story do.
    /// </summary>
    public void Initialize()
    {
        TownSystem = Game.InTown ? Hub.TownSystem : null;
        DungeonSystem = Game.InTown ? null : Hub.DungeonSystem;
        if (!Game.InTown)
            Info_Story = null;
    }

    public void StorySetting(string storyName)
    {
        MyAnimation.Play(storyName);
        // Clearing hasEnded lets StorySkip and StoryEnd work again for this scene.
        PlayerData.Instance.state.Start = hasEnded = false;
        Game.Storying = SkipButton.Active = true;
        StoryTitle = storyName;
        MyAnimation.CatchUp();
        if (storyName == OpeningStory)
        {
            Character[(int)Role.Marsen].Node.Active = true;
            Anim_Die((int)Role.Marsen);
            StartFade.Delay = OpeningDelay;
        }

        Fade_Out(FadeStep);
        StoryCamera.Node.Active = true;
    }

    /// <summary>0 pauses the scene and 1 resumes it; a scene that is giving way to the next, or to the game, stays paused.</summary>
    public void AnimationSpeed(float speed) => MyAnimation.Speed = EndFade.End || EndFade.Relay ? 0 : speed;

    public void Relay(string storyName)
    {
        ClearStage();
        // While this flag is set, AnimationSpeed turns each request into 0, so it is cleared
        // before the next scene starts.
        EndFade.Relay = false;
        StorySetting(storyName);
    }

    public void Finish()
    {
        PlayerData.Instance.state.Start = Curtain.Active = true;
        SkipButton.Active = StoryCamera.Node.Active = false;
        ClearStage();
        TalkStop();
        MyAnimation.Stop();
        // Advance has already moved the quest on by now, so the one that this scene closed is
        // looked up as the row before the current one.
        if (QuestBeforeCurrent() is { Category: ["DungeonTalk", ..], Purpose_Id: [NpcIds.Wilhelm, ..] })
            DungeonSystem?.ResultAppear(isClear: true);
    }

    /// <summary>
    /// Unlike the poses below, this one is not asked to loop.
    /// </summary>
    public void Anim_Die(int characterIdx) => Character[characterIdx].Play("die");

    public void Anim_Idle(int characterIdx) => Character[characterIdx].Play("idle", loop: true);

    public void Anim_Walk(int characterIdx) => Character[characterIdx].Play("walk", loop: true);

    public void Anim_Run(int characterIdx) => Character[characterIdx].Play("run", loop: true);

    public void Anim_Hurt(int characterIdx) => Character[characterIdx].Play("hurt", loop: true);

    public void Emotion_bang(int characterIdx) => Emote(EmotionNames.Surprise, characterIdx);

    public void Emotion_light(int characterIdx) => Emote(EmotionNames.Idea, characterIdx);

    public void Emotion_dot(int characterIdx) => Emote(EmotionNames.Silence, characterIdx);

    public void Emotion_twist(int characterIdx) => Emote(EmotionNames.Vexation, characterIdx);

    public void Emotion_question(int characterIdx) => Emote(EmotionNames.Doubt, characterIdx);

    /// <summary>
    /// Shows the bubble without moving it; Emote also places it. Switching the node on makes
    /// CharacterEmotion set the clip's speed to 0 while a story runs, and switching it off asks for
    /// 1 again.
    /// </summary>
    public void EmotionOn(string name)
    {
        EmotionAnimation.Node.Active = true;
        EmotionAnimation.Play(name);
    }

    /// <summary>
    /// The "out" fades open a scene from a solid colour on StartFade; the "in" fades close it from
    /// a transparent one on EndFade.
    /// </summary>
    public void Fade_Out(float speed) => Fade(StartFade, Color.Black, speed);

    public void White_Out(float speed) => Fade(StartFade, Color.White, speed);

    public void Fade_In(float speed) => Fade(EndFade, Color.Black.WithAlpha(0), speed);

    public void White_In(float speed) => Fade(EndFade, Color.White.WithAlpha(0), speed);

    /// <summary>
    /// Outside the town this does nothing. The number becomes plain digits whatever the culture, so
    /// 4905 is passed as "4905".
    /// </summary>
    public static void Side_Talk_Start(int idx) => Hub.TownSystem?.StoryTalkSide.Start_Talk(FormattableString.Invariant($"{idx}"));

    protected override void OnPublished() => Node.SurvivesLoads = true;

    protected override void OnFrame() => Talk_Town.Active = Game.Talk;

    /// <summary>
    /// Colour and speed are set before the node is switched on, so the fade starts with its own
    /// values and not those of the last one.
    /// </summary>
    private static void Fade(DelayedFade fade, Color from, float speed)
    {
        fade.Node.Get<Image>().Color = from;
        fade.Speed = speed;
        fade.Node.Active = true;
    }

    /// <summary>
    /// Idx is the row's position in the table: from row 7 this gives row 6, and from row 0 it asks
    /// for -1, which yields null.
    /// </summary>
    private static MainQuest_Data? QuestBeforeCurrent() =>
        MainQuests.Current is { } quest ? Txt_Data.Instance.MainQuest.ElementAtOrDefault(quest.Idx - 1) : null;

    /// <summary>
    /// The index picks an anchor in CharacterEmotion.TargetPos, not an entry of Character, so both
    /// arrays must keep the same order of actors.
    /// </summary>
    private void Emote(string name, int characterIdx)
    {
        EmotionOn(name);
        EmotionAnimation.Node.Get<CharacterEmotion>().EmotionTrace(characterIdx);
    }

    private void ClearStage()
    {
        foreach (var background in BackGround)
            background.Active = false;
        // Actors return to idle before they are hidden, so that one left in "die" does not carry
        // that pose into the next scene.
        foreach (var actor in Character.Where(actor => actor.Node.Active))
        {
            actor.Play("idle", loop: true);
            actor.Node.Active = false;
        }
    }
}
