namespace Tessivar.Game;

/// <summary>The loading scene: it shows a tip or a plain look, and carries the bar on while the hub's next scene loads.</summary>
public sealed class LoadingSystem : Component
{
    private const float BarStart = 0.5f;
    private const float BarEnd = 0.8f;

    private bool check;

    /// <summary>The look with a tip, shown on the way out of the town.</summary>
    public Node Town { get; set; } = null!;

    /// <summary>The plain look.</summary>
    public Node Dungeon { get; set; } = null!;

    public Image Dungeon_LoadingBar { get; set; } = null!;
    public Image Town_LoadingBar { get; set; } = null!;
    public Image NPCImage { get; set; } = null!;
    public Label NPCTalk { get; set; } = null!;

    public Image Loading_Bar => Town.Active ? Town_LoadingBar : Dungeon_LoadingBar;

    public void Set_LoadingScene()
    {
        bool hasTip = GameManager.Instance.NextSceneIdx != SceneHandOff.NoTip;
        Town.Active = hasTip;
        Dungeon.Active = !hasTip;
        if (hasTip)
        {
            GameData.Instance.Spawned_BossList = [];
            SceneHandOff.ShowTip(NPCImage, NPCTalk);
        }
        Loading_Bar.FillAmount = BarStart;
        GameManager.Instance.NextSceneActive = true;
    }

    public IEnumerator<Wait> LoadAsyncScene(string nextSceneName)
    {
        HandBackTheOldScene();
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(SceneHandOff.Load(
            nextSceneName,
            loaded: () => Loading_Bar.FillAmount = BarEnd,
            progress => Loading_Bar.FillAmount = MathF.Min(BarStart + progress * (1 - BarStart), BarEnd))));
    }

    /// <summary>
    /// The old scene is gone and nobody is playing: the one moment at which a full collection is not felt. Its memory goes back to
    /// the system, so that the next scene's peak is its own.
    /// </summary>
    public static void HandBackTheOldScene()
    {
        // It is the one that the warm-up leaves owed as well.
        WarmUp.TakeOwedCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }

    protected override void OnCreate() => Set_LoadingScene();

    protected override void OnFrame()
    {
        if (check)
            return;

        check = true;
        StartRoutine(LoadAsyncScene(GameManager.Instance.NextSceneName));
    }
}
