/*
 * Brings the town up from the saved progress and holds its pages, cameras and labels. OnCreate
 * registers the town and raises the arrival cover; OnFirstFrame then does the setup in a set
 * order: buffs, the hero's rest, characters, layer rules, pages, story, labels and marks, and last
 * the routine that watches the pedlar. After that OnFrame refills Sp and updates the mine arrow,
 * and OnDestroy ends the subscription to quest changes.
 */
namespace Tessivar.Game;

/// <summary>The controller of the town: it shows what the saved progress asks for, and holds the town's pages for everyone else.</summary>
public sealed partial class TownSystem : Component
{
    /// <summary>
    /// PlaceMove compares its argument with these two. For any other text the place stays as it is,
    /// and only the talk marks and the quest tracker are refreshed.
    /// </summary>
    public const string OutsidePlace = "Outside";
    public const string MarketPlace = "Market";

    // Positions in AlertButton.
    public const int StorageAlert = 0;
    public const int StoryAlert = 1;

    private const float PedlarCheckSeconds = 1;

    /// <summary>
    /// ApplyLayerRules makes one IgnoreLayer call for each name in Others, so these six rows make
    /// 16 calls. A layer that lists itself, such as Monster, ignores its own kind.
    /// </summary>
    private static readonly (string Layer, string[] Others)[] IgnoredLayers =
    [
        ("Player", ["Player", "Monster", "Effect", "Platform"]),
        ("Feet", ["Monster", "Effect", "Goods", "NPC", "Portal"]),
        ("Effect", ["Effect", "Goods"]),
        ("Monster", ["Monster", "Effect", "Goods"]),
        ("Attack", ["Attack"]),
        ("Ground", ["Platform"]),
    ];

    public Camera MainCamera { get; set; } = null!;
    public Camera UICamera { get; set; } = null!;
    public Label AttendanceText { get; set; } = null!;
    public Label RandomBoxText { get; set; } = null!;
    public Label RewardText { get; set; } = null!;

    /// <summary>Where the talk box and the emotion bubble go in small talk, by actor slot.</summary>
    public Node[] TalkPos { get; set; } = [];
    public Node[] EmotionPos { get; set; } = [];

    public Info_RandomBox Info_RandomBox { get; set; } = null!;
    public Info_RandomStore Info_RandomStore { get; set; } = null!;
    public Info_Storage Info_Storage { get; set; } = null!;
    public Info_Collection Info_Collection { get; set; } = null!;
    public Info_Craft Info_Craft { get; set; } = null!;
    public Info_Quest Info_Quest { get; set; } = null!;
    public Info_Story Info_Story { get; set; } = null!;
    public Info_EventPage Info_EventPage { get; set; } = null!;
    public Info_EventPage_First_Purchase Info_EventPage_First_Purchase { get; set; } = null!;
    public Info_Store Info_Store { get; set; } = null!;
    public Info_Setting Info_Setting { get; set; } = null!;
    public Controller_Common_Confirm Common_Confirm { get; set; } = null!;
    public Controller_StoryTalkSide StoryTalkSide { get; set; } = null!;

    /// <summary>Plays <see cref="StoryName"/> on arrival, for trying a story out.</summary>
    public bool StoryOn { get; set; }
    public string StoryName { get; set; } = "";

    private static GameManager Hub => GameManager.Instance;
    private static GameData Game => GameData.Instance;
    private static All_Data Saves => All_Data.Instance;
    private static All_Data.SaveGameData Progress => Saves.m_SaveData;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public static void IgnoreLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2);

    /// <summary>
    /// Fills both to the maxima as they stand at the call; a maximum that changes later is not
    /// followed.
    /// </summary>
    public static void Stat_Init() => (Stats.Hp, Stats.Ap) = (Stats.TotalMaxHp, Stats.MaxAp);

    /// <summary>
    /// Lifts a negative balance to zero and saves it: -5 becomes 0. A balance of zero or more
    /// returns early, without a save.
    /// </summary>
    public static void Terranite_Control()
    {
        if (Progress.Terranite >= 0)
            return;

        Progress.Terranite = 0;
        Saves.Save(All_Data.SavePart.SaveData);
    }

    protected override void OnCreate()
    {
        // Registered before the first frame's setup, so that code which goes through the
        // GameManager, as MainQuests does, can find the town by then.
        Hub.TownSystem = this;
        IncomeScreen.ShowArrival(this);
    }

    protected override void OnFirstFrame()
    {
        Saves.OpenModePlay();
        Game.InTown = true;
        // Arrival is always outside. This also clears InMarket and CameraFree_X, which a visit to
        // the market sets.
        ShowPlace(market: false);
        BGM.Instance.BGMcontrol();
        Hub.InterFace_Buff?.AllBuff_Hide();
        Hub.InterFace_Buff?.AllBuff_Check();
        Hub.InterFace_Buff?.ShowBoost();
        HandOverTalkAnchors();
        EndFirstStart();
        RestHero();

        // Decides who is present, before the talk marks are set.
        Setting();
        Npc_TalkMark();
        // OnDestroy has to remove this handler again, or QuestData would go on calling a town that
        // is gone.
        QuestData.Instance.Redrawn += Npc_TalkMark;
        ApplyLayerRules();
        SetUpPages();
        SetUpStory();

        AttendanceText.Text = Txt_Data.Instance.DisPlayTalk(Texts.AttendanceButton);
        RandomBoxText.Text = Txt_Data.Instance.DisPlayTalk(Texts.RandomBoxService);
        RewardText.Text = Txt_Data.Instance.DisPlayTalk(Texts.RewardButton);
        Event_Check();
        // Has to follow SetUpPages, because it may open the event window, which is initialized
        // there.
        FirstSetting();
        Icon_Control();
        FullInventoryCheck();
        StartRoutine(RandomStoreNpcControl(PedlarCheckSeconds));
    }

    // A new day's quests change what Khan's marks have to say.
    protected override void OnDestroy() => Singleton<QuestData>.Current?.Redrawn -= Npc_TalkMark;

    protected override void OnFrame()
    {
        // Filled in every frame, so Sp spent in town is back by the next one.
        Stats.Sp = Stats.TotalMaxSp;
        TestingArrow.Active = MainQuests.Is(MainQuests.FirstDungeon);
    }

    private static void EndFirstStart()
    {
        // The flag is cleared below, so later arrivals with the same save stop here.
        if (!Progress.FirstStart)
            return;

        Progress.FirstStart = false;
        // Sends this one column and not the whole save. Its name comes from nameof, so renaming
        // the property would also rename the column that is sent.
        BackEnd_Server_DB.Instance.SendColumns(
            BackEnd_Server_DB.SendDataType.SaveData, Progress.inDate, new() { [nameof(Progress.FirstStart)] = false });
    }

    // Health is filled before the stats are worked out afresh, which cut it to the new maximum if the old one was higher.
    private static void RestHero()
    {
        PlayerData.Instance.state.Start = true;
        Stat_Init();
        Hub.DataReset();
        Hub.TotalStat_Apply();
        DungeonItem.Instance.DungeonItem_Info.Clear();
        Saves.Initialize_Bagstorage();
        Hub.ChangeCharacterSetting();
        // Comes before the goods are displayed, so that a negative balance is corrected before it
        // can be shown.
        Terranite_Control();
        Hub.Goods_Text?.DisPlay_Goods();
        ItemData.Instance.DisPlay_Pet();
    }

    private static void ApplyLayerRules()
    {
        foreach (var (layer, others) in IgnoredLayers)
        {
            foreach (string other in others)
                IgnoreLayer(layer, other);
        }
    }

    /// <summary>
    /// Gives the story director this scene's cameras and positions. It has to run before
    /// SetUpStory, which may set a story at once and would otherwise find them missing.
    /// </summary>
    private void HandOverTalkAnchors()
    {
        var director = StoryProduction.Instance;
        var placer = director.Trace_Talkbox;
        (placer.MainCamera, placer.UICamera, placer.TalkPos) = (MainCamera, UICamera, TalkPos);
        director.Talk_Town.Get<Talk_Town>().Emotion.Node.Get<CharacterEmotion>().TargetPos = EmotionPos;
    }

    private void SetUpPages()
    {
        Info_Collection.Initialize();
        Info_Craft.Initialize();
        Info_EventPage.Initialize();
        Info_Store.Store_Setting();
    }

    /// <summary>
    /// StorySetting can be called twice here: first for StoryName if StoryOn is set, then by
    /// QuestInteraction if the current quest is of the Clear kind and the story flag is complete.
    /// Both come before the director receives the story page and is initialized, so moving those
    /// lines changes what a story finds when it is set.
    /// </summary>
    private void SetUpStory()
    {
        var director = StoryProduction.Instance;
        if (StoryOn)
            director.StorySetting(StoryName);
        QuestInteraction();
        director.Info_Story = Info_Story;
        director.Initialize();
    }
}
