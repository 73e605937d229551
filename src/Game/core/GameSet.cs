/*
 * Holds the mode that the game runs in and the switches that developers may set. From copies the
 * settings into a new instance, and OnPublished later clears the switches it lists unless the mode
 * is a developer one, so they are final only after that step. The mode properties derive from
 * m_GameMode at each read. The remaining methods are shortcuts that load the town or a dungeon,
 * spawn boss rooms and look up the scene's systems.
 */
namespace Tessivar.Game;

/// <summary>The game mode, the edition and the developer switches, which are all off in a published mode.</summary>
public sealed class GameSet : CoreObject<GameSet>
{
    /// <summary>
    /// A new mode counts as a developer mode until IsDeveloperMode excludes it, and as one without
    /// a server until UsesServer names it.
    /// </summary>
    public enum Game_Mode
    {
        Publish_WithServer,
        Publish_NonServer,
        Developer_Editor_WithServer,
        Developer_Editor_NonServer,
        Developer_ForMobileDevice_WithServer,
        Developer_ForMobileDevice_NonServer,
    }

    public enum Publish_Mode
    {
        Global,
        Korea,
    }

    public Game_Mode m_GameMode { get; set; } = Game_Mode.Publish_NonServer;
    /// <summary>
    /// Left unset this is Global, the enum's first member.
    /// </summary>
    public Publish_Mode m_PublishMode { get; set; }

    public bool Screen_Logger { get; set; }

    /// <summary>A new game starts with every dungeon open, at the quest that <see cref="Data_Value"/> names.</summary>
    public bool Data_Set { get; set; }

    /// <summary>What the settings give for <see cref="Data_Set"/>, which enters the saves only through their door.</summary>
    public Arrival<DataSave> Data_Value { get; set; } = new(new());
    public bool UnDead { get; set; }
    public bool Get_Hero { get; set; }
    public bool Get_Pet { get; set; }
    public bool Get_Resources { get; set; }
    public bool Get_Equipment { get; set; }
    public bool Immunestone_Set { get; set; }
    public bool Resurrection_Stone_Set { get; set; }
    public bool Hero_Change_Set { get; set; }
    public bool Keyboard_Set { get; set; }
    public bool Push_Data_Renewal { get; set; }

    /// <summary>Saves are written by the general-purpose serialiser alone, without the save format's settings.</summary>
    public bool JsonConvert { get; set; }

    /// <summary>The hidden overlay that <see cref="Screen_Logger"/> shows.</summary>
    public Node? LogOverlay { get; set; }

    /// <summary>
    /// Null until Find_SystemButton has run, and null again once the found system is gone. After a
    /// scene load it has to run again to find the new one.
    /// </summary>
    public TownSystem? TownSystem { get => field.OrNull(); private set; }
    public DungeonSystem? DungeonSystem { get => field.OrNull(); private set; }
    /// <summary>
    /// Null in a published mode or without a registered room manager, which turns both BossMap
    /// calls into no-ops.
    /// </summary>
    public RoomManager? Manager => IsDeveloperMode ? GameManager.Instance.RoomManager : null;

    public bool IsDeveloperMode => m_GameMode is not (Game_Mode.Publish_WithServer or Game_Mode.Publish_NonServer);
    public bool IsEditorMode => m_GameMode is Game_Mode.Developer_Editor_WithServer or Game_Mode.Developer_Editor_NonServer;

    public bool UsesServer => m_GameMode
        is Game_Mode.Publish_WithServer or Game_Mode.Developer_Editor_WithServer or Game_Mode.Developer_ForMobileDevice_WithServer;

    /// <summary>
    /// Only copies: a switch named in the settings is on here even in a published mode, until
    /// OnPublished runs.
    /// </summary>
    public static GameSet From(GameSettings settings)
    {
        // The delegate is bound to this one list, and a switch missing from it gives false.
        Func<DeveloperSwitch, bool> isOn = settings.DeveloperSwitches.Contains;
        return new()
        {
            m_GameMode = settings.GameMode,
            m_PublishMode = settings.PublishMode,
            Data_Value = new(new() { MainQuestName = settings.DeveloperMainQuest }),
            Screen_Logger = isOn(DeveloperSwitch.Screen_Logger),
            Data_Set = isOn(DeveloperSwitch.Data_Set),
            UnDead = isOn(DeveloperSwitch.UnDead),
            Get_Hero = isOn(DeveloperSwitch.Get_Hero),
            Get_Pet = isOn(DeveloperSwitch.Get_Pet),
            Get_Resources = isOn(DeveloperSwitch.Get_Resources),
            Get_Equipment = isOn(DeveloperSwitch.Get_Equipment),
            Immunestone_Set = isOn(DeveloperSwitch.Immunestone_Set),
            Resurrection_Stone_Set = isOn(DeveloperSwitch.Resurrection_Stone_Set),
            Hero_Change_Set = isOn(DeveloperSwitch.Hero_Change_Set),
            Keyboard_Set = isOn(DeveloperSwitch.Keyboard_Set),
            Push_Data_Renewal = isOn(DeveloperSwitch.Push_Data_Renewal),
            JsonConvert = isOn(DeveloperSwitch.JsonConvert),
        };
    }

    public void GoTown() => World.Current.Scenes.Load(SceneNames.Town);

    public void GoDungeon(int Stage)
    {
        // Stage, chapter and name are written before the load, so they are in place for the
        // dungeon scene.
        All_Data.Instance.m_SaveData.CurrentStage = Stage;
        // The first row with this Idx counts. Without one the old chapter and stage name stay, and
        // the dungeon is loaded all the same.
        if (Txt_Data.Instance.Area.Find(row => row.Idx == Stage) is { } area)
        {
            GameData.Instance.Chapter = area.Chapter;
            GameData.Instance.StageName = area.StageName;
        }
        World.Current.Scenes.Load(SceneNames.Dungeon);
    }

    public void BossMap_Select(int num) => Manager?.BossRoomSpawn(num);

    public void BossMap_Random() => Manager?.BossRoomSpawn();

    public void Find_SystemButton()
    {
        TownSystem = World.Find<TownSystem>();
        DungeonSystem = World.Find<DungeonSystem>();
    }

    /// <summary>
    /// CoreObject calls this only for the copy that stays, so a later duplicate neither clears
    /// switches nor shows the overlay.
    /// </summary>
    protected override void OnPublished()
    {
        if (!IsDeveloperMode)
        {
            Push_Data_Renewal = Screen_Logger = Data_Set = Keyboard_Set = UnDead = Get_Hero = Get_Pet = false;
            Get_Resources = Get_Equipment = Immunestone_Set = Resurrection_Stone_Set = Hero_Change_Set = false;
        }
        // Tested after the clearing above, so a published mode fails here whatever the settings
        // said. Developer_ForMobileDevice_NonServer with Screen_Logger on shows the overlay, while
        // the two editor modes do not. LogOverlay has to be assigned before this step, since a
        // null one is passed over and not tried again here.
        if (Screen_Logger && !IsEditorMode)
            LogOverlay?.Active = true;
    }

    /// <summary>The story progress that <see cref="Data_Set"/> starts from.</summary>
    public sealed class DataSave
    {
        public string MainQuestName { get; set; } = "";
    }
}
