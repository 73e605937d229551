using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>
/// Follows the main quests as a player does: talks to whoever waits, hands in what was gathered, and plays the dungeon that the quest
/// names, or the last one cleared when gold, terranite or materials are short, or when he is not yet outfitted for a new chapter.
/// </summary>
public sealed class Campaign(Driver game)
{
    /// <summary>The quest that the story leaves open once the last final boss has fallen.</summary>
    public const string Ending = "MainQuest_4_9";

    private const int MostTurnsAQuest = 8;

    // That a player should need to go on.
    private const int MostRepeats = 2;

    // That a player plays of his own will to be outfitted for a new chapter.
    private const int MostOutfittingRuns = 6;

    private readonly Townsman townsman = new(game);
    private readonly BalanceSheet sheet = new();
    private readonly Dictionary<string, int> runs = [];
    private readonly Dictionary<string, int> outfittingRuns = [];
    private readonly List<string> lines = [];
    private Bot bot = null!;
    private string lastCleared = "";

    private static MainQuest_Data Quest => MainQuests.Current ?? throw new ScenarioFailure("The save names no main quest.");
    private static bool IsDue => Progress.StoryComplete;

    public void PlayToTheEnd()
    {
        PlayWhile(() => !MainQuests.Is(Ending));
        game.Expect(MainQuests.Is(Ending) && !GameData.Instance.Storying && game.Scene == SceneNames.Town, "the story's end, in town");
    }

    /// <summary>Plays on until the main quest sends the hero into a dungeon, and stops in town once he is outfitted for it.</summary>
    public void PlayUntilSentTo(string stage)
    {
        bool IsSent() => Quest.Category is ["Clear", ..] && !IsDue && Quest.Purpose_Id[0] == stage;
        PlayWhile(() => !IsSent());
        new Outfitter(game, townsman).Prepare();
        townsman.Settle();
    }

    private void PlayWhile(Func<bool> goesOn)
    {
        string quest = "";
        for (int turn = 0; goesOn(); turn++)
        {
            game.Expect(!MainQuests.Is(Ending), "the story not to end first");
            turn = Quest.Unique_Id == quest ? turn : 0;
            quest = Quest.Unique_Id;
            game.Expect(turn < MostTurnsAQuest, $"{quest} to be done in {MostTurnsAQuest} turns");
            TakeTurn(Quest);
            if (Town.StoryTalkSide.Parents.Active)
                TownGuideScenario.Follow(game);
        }

        townsman.Settle();
    }

    /// <summary>
    /// Prints the balance sheet: one line for every run, the dungeons that had to be played again to go on, and those played again to be
    /// outfitted for a new chapter.
    /// </summary>
    public void Report()
    {
        Driver.Say(BalanceSheet.Heading);
        lines.ForEach(Driver.Say);
        var repeated = runs.Where(played => played.Value > 1).Select(played => $"{played.Key} {played.Value - 1}");
        Driver.Say($"repeats: {string.Join(", ", repeated.DefaultIfEmpty("none"))}");
        var outfitting = outfittingRuns.Select(played => $"{played.Key} {played.Value}");
        Driver.Say($"played again to be outfitted: {string.Join(", ", outfitting.DefaultIfEmpty("none"))}");
        Driver.Say(BalanceSheet.ChapterHeading);
        var chapters = sheet.Chapters().ToList();
        chapters.ForEach(chapter => Driver.Say(chapter.Line));
        var (least, most) = BalanceSheet.CountedBand;
        game.Expect(chapters.Count > 0 && chapters.All(chapter => chapter.InBand),
            FormattableString.Invariant($"the counted hits to kill the hero to be {least} to {most} in every chapter"));
    }

    private void TakeTurn(MainQuest_Data quest)
    {
        switch (quest.Category[0])
        {
            case "Talk":
                townsman.HandIn(quest);
                break;
            case "Collect" when IsDue:
                townsman.HandIn(quest);
                break;
            case "Collect":
                Driver.Say($"gathering for {quest.Unique_Id}: " + string.Join(", ", quest.Purpose_Id.Zip(quest.Purpose_Amount)
                    .Select(need => $"{need.First} {ItemData.Instance.CountOf(need.First)} of {need.Second}")));
                Delve(lastCleared);
                break;
            case "Clear" when IsDue:
                townsman.Settle();
                break;
            case "DungeonTalk":
                Delve(quest.Purpose_Id[1]);
                break;
            default:
                Delve(quest.Purpose_Id[0]);
                break;
        }
    }

    private void Delve(string stage, bool toOutfit = false)
    {
        ReadyFor(stage);
        var count = toOutfit ? outfittingRuns : runs;
        count[stage] = count.GetValueOrDefault(stage) + 1;
        game.Expect(runs.GetValueOrDefault(stage) <= 1 + MostRepeats, $"{stage} to be played again at most {MostRepeats} times");
        sheet.Begin(stage);
        townsman.SetOut(stage);
        double terranite = Progress.Terranite;
        bot = new Bot(game) { IsHealed = true, AfterFrame = sheet.Watch, AfterRoom = MeetWhoWaits };
        bool cleared = TryRun();
        bool isOver = RunStart.Dungeon.ResultMenu.Node.IsShown;
        if (isOver)
            townsman.ComeHome();
        else
            GiveUp();
        string outcome = cleared ? "" : isOver ? ", ended by the story" : ", gone home lost";
        string line = FormattableString.Invariant($"{sheet.End()}  terranite +{Progress.Terranite - terranite:0}{outcome}");
        lines.Add(line);
        Driver.Say(line);
        if (cleared)
            lastCleared = stage;
    }

    /// <summary>
    /// Plays the run to its result; says whether the last boss fell, or false when the bot lost its way, after which the campaign goes
    /// home and plays on. Any other failure, a logged error among them, ends the campaign.
    /// </summary>
    private bool TryRun()
    {
        try
        {
            bot.PlayRun();
            return DungeonSystem.IsLastBossBeaten;
        }
        catch (Setback lost) when (!PlayerData.Instance.state.Die && game.Scene == SceneNames.Dungeon)
        {
            Driver.Say($"lost its way, so goes home to try again: {lost.Message}");
            return false;
        }
    }

    /// <summary>Goes home by the dungeon menu, leaving the run's gains, as a player who has lost his way does.</summary>
    private void GiveUp()
    {
        game.Press(Key.Escape);
        game.Seconds(0.2f);
        game.Click(Texts.HomeTab);
        game.Seconds(0.2f);
        game.Click(RunStart.Dungeon.BackTown_ButtonText!);
        game.UntilScene(SceneNames.Town, seconds: 30);
        townsman.Settle();
    }

    /// <summary>
    /// Outfits the hero, and before a chapter is opened plays the last dungeon cleared again until he has the terranite for its ticket
    /// and is as hard to kill as the hero that the numbers aim at as he leaves the chapter before.
    /// </summary>
    private void ReadyFor(string stage)
    {
        var outfitter = new Outfitter(game, townsman);
        outfitter.Prepare();
        int chapter = Txt_Data.Instance.Area.First(row => row.StageName == stage).Chapter;
        if (Progress.OpenChapter[chapter - 1])
            return;

        for (int run = 0; Shortfalls(chapter).ToList() is { Count: > 0 } shortfalls; run++)
        {
            game.Expect(run < MostOutfittingRuns, $"the hero to be ready for chapter {chapter} in {MostOutfittingRuns} runs");
            Driver.Say($"{string.Join(", ", shortfalls)} for chapter {chapter}, so plays {lastCleared} again");
            Delve(lastCleared, toOutfit: Progress.Terranite >= Townsman.TicketPrice(chapter));
            outfitter.Prepare();
        }
    }

    /// <summary>What the hero lacks to open a chapter: its ticket's terranite, and the defence and health of the hero leaving the last.</summary>
    private static IEnumerable<string> Shortfalls(int chapter)
    {
        float price = Townsman.TicketPrice(chapter);
        if (Progress.Terranite < price)
            yield return FormattableString.Invariant($"terranite {Progress.Terranite:0} of {price:0}");
        if (chapter == 1)
            yield break;

        var stats = PlayerData.Instance.Ap;
        var reference = ReferenceHero.Of(chapter - 1);
        if (stats.TotalDefence < reference.Defence)
            yield return $"defence {stats.TotalDefence} of {reference.Defence}";
        if (stats.TotalMaxHp < reference.Health)
            yield return $"health {stats.TotalMaxHp} of {reference.Health}";
    }

    /// <summary>Talks to a character who waits in a dungeon room for the story.</summary>
    private void MeetWhoWaits(Room room)
    {
        if (Quest.Category is not ["DungeonTalk", ..] || !IsDue
            || room.Node.AllBelow<NPC>().FirstOrDefault(npc => npc.Unique_Id == MainQuests.TakerOf(Quest)) is not { } waiting)
            return;

        Driver.Say($"{waiting.Unique_Id} waits in \"{room.Node.Name}\"");
        bot.Use(waiting);
        bot.Wait(() => GameData.Instance.Storying, $"{waiting.Unique_Id} to begin the story", seconds: 5);
        bot.Wait(() => !GameData.Instance.Storying && (Player.ControlsAreOn || RunStart.Dungeon.ResultMenu.Node.IsShown),
            "the story to end", seconds: 300);
    }
}
