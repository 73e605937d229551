namespace Tessivar.Game;

/// <summary>
/// The controller of the dungeon scene, one load of which plays one area; the way to its offers, its result and out of it.
/// </summary>
public sealed partial class DungeonSystem : Component
{
    private const float LeavingBarEnd = 0.3f;

    public Camera Main_Camera { get; set; } = null!;
    public Camera UI_Camera { get; set; } = null!;

    public Controller_LoadingScreen IncomeScreen { get; set; } = null!;
    public Node LoadingScreen { get; set; } = null!;
    public Image LoadingBar { get; set; } = null!;

    /// <summary>For developers: no map is made, and the hero cannot die.</summary>
    public bool Testing { get; set; }

    public Node Player { get; set; } = null!;

    public Info_InDungeon Info_InDungeon { get; set; } = null!;
    public Info_RandomStore Info_RandomStore { get; set; } = null!;
    public UI_BossInfo UI_BossInfo { get; set; } = null!;
    public ResultMenu ResultMenu { get; set; } = null!;
    public UI_Dying UI_Dying { get; set; } = null!;
    public Controller_Common_Confirm Common_Confirm { get; set; } = null!;
    public Node RunePopUp { get; set; } = null!;
    public Node ArtifactPopUp { get; set; } = null!;

    public Label NextDungeonText { get; set; } = null!;
    public Label? BackTown_ExplainText { get; set; }
    public Label? BackTown_ButtonText { get; set; }
    public Label? Show_AdText { get; set; }
    public Label? RefundImmunestoneText { get; set; }

    /// <summary>The line of the refund, hidden when leaving gives nothing back.</summary>
    public Node? RefundImmunestoneObject { get; set; }

    /// <summary>Covers the screen when the stage exit is taken.</summary>
    public Node FadeIn { get; set; } = null!;

    public Node? MiniMapButton { get; set; }
    public Node? BagButton { get; set; }

    /// <summary>The area's position in its table.</summary>
    public int StageIdx { get; private set; }

    /// <summary>The row of the area that is being played.</summary>
    public static Area_Data Area => Txt_Data.Instance.Area[All_Data.Instance.m_SaveData.CurrentStage];

    public StartFade? StartFade => Hub.StartFade;
    public RoomManager? RoomManager => Hub.RoomManager;
    public DungeonItem DungeonItem => DungeonItem.Instance;

    private static GameManager Hub => GameManager.Instance;
    private static GameData Game => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>An offer made to a dead hero waits for his resurrection.</summary>
    public void RuneSelect(int count, bool plusArtifact) => RunePopUp.Get<RunePopUp>().Request(count, plusArtifact);

    public void ArtifactSelect()
    {
        // An offer that is still fading out starts afresh.
        ArtifactPopUp.Active &= Game.ArtifactSelect;
        Game.ArtifactSelect = true;
        ArtifactPopUp.Active = true;
    }

    /// <param name="screenOn">Whether the way leads through the loading scene.</param>
    public IEnumerator<Wait> LoadAsyncScene(bool screenOn, string sceneName, float second = 0)
    {
        Hub.NextSceneName = sceneName;
        if (!screenOn)
            return SceneHandOff.Load(sceneName, () => LoadingBar.FillAmount = LeavingBarEnd);

        Hub.NextSceneIdx = SceneHandOff.NoTip;
        LoadingBar.FillAmount = 0;
        LoadingScreen.Active = true;
        return SceneHandOff.Leave(sceneName, LoadingBar, LeavingBarEnd);
    }

    public Vec3 WorldPos_To_UIPos(Vec3 pos) => UI_Camera.ScreenToWorld(Main_Camera.WorldToScreen(pos));

    public void IgnoreLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2);

    public void HitLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2, ignore: false);

    protected override void OnCreate()
    {
        Game.InTown = false;
        Hub.DungeonSystem = this;
        IncomeScreen.ShowArrival(this);
    }

    protected override void OnFrame() => GameStop();

    private static void GameStop() => Physics.IgnoreLayers(GameLayers.Monster, GameLayers.Attack, Game.TimeScale == 0);
}
