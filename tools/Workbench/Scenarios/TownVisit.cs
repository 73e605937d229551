/*
 * Puts a started game into a town with a quest, residents and talks of its own, and moves the hero
 * about in it by holding and pressing keys. Begin comes first: it starts the game, adds rows to
 * the text tables, points the saved progress at the quest those rows belong to and only then loads
 * the town. The properties look their objects up afresh at each use, and those that go through
 * Town throw a ScenarioFailure while no town is loaded. The walking methods all go through Walk,
 * which holds one arrow key until a condition is met.
 */
namespace Tessivar.Workbench;

/// <summary>A town with everyone at home and a few talks of its own, whatever the story says, and ways to get about in it.</summary>
public static class TownVisit
{
    public const string VisitQuest = "MainQuest_Visit";
    public const string FirstTalk = "Visit_Long";
    public const string SecondTalk = "Visit_Short";

    private const int LateQuestIdx = 99;
    private const int ArgosSlot = 10;
    private const float NearEnough = 0.15f;

    public static TownSystem Town => GameManager.Instance.TownSystem ?? throw new ScenarioFailure("No town is loaded.");
    public static NPC_Interaction_Town Menu => GameManager.Instance.NPC_Interaction_Town!;
    /// <summary>
    /// Searched among inactive objects too, so it is found even while it is switched off.
    /// </summary>
    public static DungeonEntrance Entrance => Town.Outside.FindBelow<DungeonEntrance>(includeInactive: true)!;
    public static DungeonSelect Dungeons => Entrance.DungeonSelect.Get<DungeonSelect>();
    public static Player Hero => GameManager.Instance.Player!;
    public static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;

    /// <summary>
    /// Single throws unless exactly one person in the town has this id.
    /// </summary>
    public static NPC Person(string id) => Town.NPC.Single(person => person.Unique_Id == id);

    /// <param name="arrange">Changes the started game before the town is loaded.</param>
    public static void Begin(Driver game, Action? arrange = null)
    {
        game.Start();
        AddRows(Txt_Data.Instance);
        (Progress.MainQuestName, Progress.StoryComplete, Progress.FirstStart) = (VisitQuest, false, false);
        (Progress.MarketPortalClose, Progress.TownContentsLock) = (false, false);
        // The limit is the Idx of the second area marked Last_Area, in table order; with fewer
        // than two such areas ElementAt throws.
        Progress.LimitDungeonStage(1, Txt_Data.Instance.Area.Where(area => area.Last_Area).ElementAt(1).Idx);
        All_Data.Instance.m_Personal_Option.Event_Popup_Open = false;
        // Runs after the settings above, so that a scenario can override them, and before the town
        // is loaded from them.
        arrange?.Invoke();
        game.Load(SceneNames.Town);
        game.Seconds(0.6f);
    }

    /// <summary>
    /// Arrived means less than 0.15 units away on the x axis; height does not count.
    /// </summary>
    public static void WalkTo(Driver game, float x) => Walk(game, x, () => MathF.Abs(Hero.Position.X - x) < NearEnough);

    /// <summary>
    /// Heads east and stops at whichever comes first: the hero is past the mine's edge, the choice
    /// of dungeons opens, or the notice of a full inventory opens.
    /// </summary>
    public static void WalkIntoMine(Driver game) => Walk(game, TownMap.East, () =>
        Hero.Position.X > TownMap.Mine || Entrance.DungeonSelect.Active || Entrance.Inventory_Full.Active);

    public static void Use(Driver game, IHasNode thing)
    {
        WalkTo(game, thing.Node.Position.X);
        game.Press(Key.X);
        game.Frames();
    }

    public static void PassGate(Driver game)
    {
        Use(game, Town.MarketPortal);
        game.Seconds(0.6f);
    }

    private static void Walk(Driver game, float towards, Func<bool> arrived)
    {
        // The direction is chosen once, from where the hero stands now, and he is not turned round
        // later. With the hero at 5 and a goal of 3, Left is held until the condition holds, for
        // WalkTo between 2.85 and 3.15.
        var key = towards > Hero.Position.X ? Key.Right : Key.Left;
        game.KeyDown(key);
        game.Until(arrived, $"the hero to arrive on his way to {towards}");
        game.KeyUp(key);
        game.Frames(3);
    }

    /// <summary>
    /// The rows hang together by their keys: Stage ties residents and talks to VisitQuest, and the
    /// Unique_Id of a talk in NPCTalk picks the TalkNormal rows that carry the same one. A changed
    /// constant must therefore change in both tables.
    /// </summary>
    private static void AddRows(Txt_Data tables)
    {
        int argos = NpcIds.Names[NpcIds.Argos];
        tables.MainQuest.Add(new() { Idx = LateQuestIdx, Unique_Id = VisitQuest, Category = ["Talk"], Purpose_Id = [NpcIds.Jade] });
        tables.NPCAppear.Add(new() { Stage = VisitQuest, Character = [.. TownMap.Residents.Select(resident => resident.Id)] });
        tables.NPCTalk.AddRange(
            new() { Stage = VisitQuest, Character = NpcIds.Argos, Title = Texts.MineSign, Unique_Id = FirstTalk },
            new() { Stage = VisitQuest, Character = NpcIds.Argos, Title = Texts.ChooseDungeon, Unique_Id = SecondTalk },
            new() { Stage = VisitQuest, Character = NpcIds.Isolet, Title = Texts.MineSign, Unique_Id = SecondTalk });
        // The rows of a talk stand in the order of its turns, and its last one has the turn "End".
        // The first talk has four rows, of which the second shows an emotion and has no words; the
        // second talk has two.
        tables.TalkNormal.AddRange(
            new() { Unique_Id = FirstTalk, Talk_Character = ArgosSlot, Name = argos, Talk_Idx = Texts.StorageOverfull, Turn_Idx = "Next" },
            new() { Unique_Id = FirstTalk, Turn_Idx = Talk_Town.EmotionTurn, Emotion = "question" },
            new() { Unique_Id = FirstTalk, Name = argos, Talk_Idx = Texts.CaptivePlea, Turn_Idx = "Next" },
            new() { Unique_Id = FirstTalk, Talk_Character = ArgosSlot, Name = argos, Talk_Idx = Texts.FirstDungeonHint, Turn_Idx = "End" },
            new() { Unique_Id = SecondTalk, Talk_Character = ArgosSlot, Name = argos, Talk_Idx = Texts.CaptiveThanks, Turn_Idx = "Next" },
            new() { Unique_Id = SecondTalk, Name = argos, Talk_Idx = Texts.MineSign, Turn_Idx = "End" });
    }
}
