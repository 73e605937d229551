namespace Tessivar.Game;

/// <summary>The hub in which the systems of a scene register themselves and find each other.</summary>
/// <remarks>Nothing clears a registration: it reads as null once its scene is gone.</remarks>
public sealed partial class GameManager : CoreObject<GameManager>
{
    private const float StaminaSeconds = 0.2f;
    private const int ApPerFill = 5;

    public Atlas UIAtlas { get; set; } = null!;
    public Atlas ItemAtlas { get; set; } = null!;
    public Atlas ArtifactAtlas { get; set; } = null!;
    public Atlas InteriorAtlas { get; set; } = null!;
    public Atlas ObjectAtlas { get; set; } = null!;
    public Atlas MonsterAtlas { get; set; } = null!;

    /// <summary>The scene that the loading scene is to load.</summary>
    public string NextSceneName { get; set; } = "";

    /// <summary>The loading table's row to show meanwhile; -1 shows no tip.</summary>
    public int NextSceneIdx { get; set; }

    /// <summary>The scene was reached through the loading scene, so its arrival screen has a bar to finish.</summary>
    public bool NextSceneActive { get; set; }

    public Player? Player { get => field.OrNull(); set; }
    public BossRoom? BossRoom { get => field.OrNull(); set; }
    public TownSystem? TownSystem { get => field.OrNull(); set; }
    public ButtonManager? ButtonManager { get => field.OrNull(); set; }
    public StartFade? StartFade { get => field.OrNull(); set; }
    public CameraShake? CameraShake { get => field.OrNull(); set; }
    public CameraFllow? CameraFollow { get => field.OrNull(); set; }
    public Challenge_Spawn? Challenge_Spawn { get => field.OrNull(); set; }
    public MiniMapCamera? MiniMapCamera { get => field.OrNull(); set; }
    public InterFace_Buff? InterFace_Buff { get => field.OrNull(); set; }
    public NPC_Interaction_Town? NPC_Interaction_Town { get => field.OrNull(); set; }
    public NPC_Interaction_Dungeon? NPC_Interaction_Dungeon { get => field.OrNull(); set; }
    public RoomManager? RoomManager { get => field.OrNull(); set; }
    public UI_Game? UI_Game { get => field.OrNull(); set; }
    public Story_Tutorial? Story_Tutorial { get => field.OrNull(); set; }
    public DungeonSystem? DungeonSystem { get => field.OrNull(); set; }
    public Statue? Statue { get => field.OrNull(); set; }
    public Button_Main? Button_Main { get => field.OrNull(); set; }
    public Equipment_PopUp? Equipment_PopUp { get => field.OrNull(); set; }
    public QuestAlarm? QuestAlarm { get => field.OrNull(); set; }
    public Button_Change? Button_Change { get => field.OrNull(); set; }
    public Room_Tutorial? Room_Tutorial { get => field.OrNull(); set; }
    public DungeonSelect? DungeonSelect { get => field.OrNull(); set; }
    public Goods_Text? Goods_Text { get => field.OrNull(); set; }
    public Registrations<Button_Artifact> Button_Artifact { get; } = new(2);

    private static GameData Game => GameData.Instance;
    private static PlayerData Hero => PlayerData.Instance;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>A step may pass the maximum, until the stats are next computed.</summary>
    public IEnumerator<Wait> StaminaFill(float second)
    {
        while (true)
        {
            yield return Wait.Seconds(second);
            if (Stats.Sp < Stats.TotalMaxSp)
                Stats.Sp += Stats.TotalSpRecovery;
        }
    }

    public IEnumerator<Wait> APFill(float second)
    {
        while (true)
        {
            yield return Wait.Seconds(second);
            if (Game.CurrentPlayer != HeroIds.Marsen)
                Stats.Ap = Math.Min(Stats.Ap + ApPerFill, Stats.MaxAp);
        }
    }

    public IEnumerator<Wait> CurrentHpControl(float second)
    {
        while (true)
        {
            Stats.Hp = Stats.TotalMaxHp;
            yield return Wait.Seconds(second);
        }
    }

    public void GaugeFull()
    {
        Stats.Hp = Stats.TotalMaxHp;
        Stats.Sp = Stats.TotalMaxSp;
        Stats.Ap = Stats.MaxAp;
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(StaminaFill(StaminaSeconds));
        DataReset();
        Check_GameVersion();
    }
}
