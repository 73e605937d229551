namespace Tessivar.Workbench;

/// <summary>Plays the start of the game as a new player does, by keys and pointer, from wherever the game happens to be.</summary>
public sealed partial class Newcomer(Driver game)
{
    private const float Patience = 120;

    private readonly HashSet<string> visited = [];
    private Bot bot = new(game);

    /// <summary>Skips whatever has a button for it.</summary>
    public bool Skips { get; init; }

    /// <summary>Closes the game and starts it again, a moment after first coming to each scene, story and quest.</summary>
    public bool Quits { get; init; }

    /// <summary>Called with the text id of every line and explanation, when it stands complete on the screen.</summary>
    public Action<int>? Reading { get; init; }

    public int Restarts { get; private set; }

    private static GameData Run => GameData.Instance;
    private static StoryProduction Director => StoryProduction.Instance;
    private static bool IsStoryOn => Singleton<StoryProduction>.Current is { StoryCamera.IsOn: true };

    /// <summary>Until the hero stands free in the town with this main quest before him.</summary>
    public void PlayUntil(string quest)
    {
        const int MostTurns = 120;
        for (int turn = 0; game.Scene != SceneNames.Town || IsStoryOn || !MainQuests.Is(quest); turn++)
        {
            game.Expect(turn < MostTurns, $"to come to \"{quest}\"");
            if (!QuitIfNew())
                TakeTurn();
            game.Frames(2);
        }
    }

    /// <summary>Reads or skips the story that is playing, with its relay.</summary>
    public void WatchStory() => Repeat(() => !IsStoryOn, "the story to end", () =>
    {
        if (Skips)
            game.Press(Key.Escape);
        else if (Director.TalkScreen.Active)
            ReadOn(Director.IsTyping, Director.TalkIdx);
    });

    private void TakeTurn()
    {
        switch (game.Scene)
        {
            case SceneNames.Title:
                game.Press(Key.Enter);
                LeaveScene();
                break;
            case SceneNames.Prologue:
                WatchPrologue();
                break;
            case SceneNames.Tutorial:
                PlayTutorial(until: () => false);
                break;
            case SceneNames.Town when IsStoryOn:
                WatchStory();
                break;
            case SceneNames.Town:
                PursueQuest();
                break;
            case SceneNames.Dungeon:
                ClearDungeon();
                break;
            default:
                LeaveScene();
                break;
        }
    }

    private bool QuitIfNew()
    {
        if (!Quits || !visited.Add($"{game.Scene} {All_Data.Instance.m_SaveData.MainQuestName} {IsStoryOn}"))
            return false;

        game.Seconds(1);
        game.Restart();
        bot = new(game);
        Restarts++;
        return true;
    }

    private void LeaveScene(Action? meanwhile = null)
    {
        string scene = game.Scene;
        Repeat(() => game.Scene != scene, $"\"{scene}\" to end", meanwhile ?? (() => { }));
    }

    private void Repeat(Func<bool> until, string awaited, Action act, float seconds = Patience)
    {
        long end = game.FramesPlayed + (long)(seconds * Time.FramesPerSecond);
        while (!until())
        {
            game.Expect(game.FramesPlayed < end, awaited);
            act();
            game.Frames();
        }
    }

    private void ReadOn(bool isTyping, int line)
    {
        game.Frames(3);
        if (!isTyping)
            Reading?.Invoke(line);
        game.Press(Key.Enter);
    }

    private void WatchPrologue()
    {
        var story = World.Find<Story_Prologue>()!;
        LeaveScene(() =>
        {
            if (Skips)
                game.Press(Key.Escape);
            else if (story.TalkButton.Active)
                ReadOn(story.IsTyping, story.TalkIdx);
        });
    }

    private void PursueQuest()
    {
        game.Until(() => Player.ControlsAreOn, "control in the town");
        if (MainQuests.TakerOf(MainQuests.Current!) is { } id)
        {
            var taker = TownVisit.Person(id);
            if (Run.InMarket != (taker.Place == NPC.MarketPlace))
                TownVisit.PassGate(game);
            TownVisit.Use(game, taker);
            game.Expect(IsStoryOn, $"{id} to begin a story");
            return;
        }

        TownVisit.WalkIntoMine(game);
        game.Press(Key.Digit1);
        game.Frames(2);
        game.Press(Key.Enter);
        LeaveScene();
    }

    private void ClearDungeon()
    {
        bot.PlayRun();
        game.Until(() => GameManager.Instance.DungeonSystem!.ResultMenu.BackTownButton.Interactable, "the way home");
        game.Press(Key.Enter);
        LeaveScene();
    }
}
