namespace Tessivar.Game;

public sealed partial class TownSystem
{
    private const float LeavingBarEnd = 0.5f;

    /// <summary>The plain cover, over the town while it arrives or reloads itself.</summary>
    public Controller_LoadingScreen IncomeScreen { get; set; } = null!;

    /// <summary>The cover with a tip, on the way to a dungeon.</summary>
    public Controller_LoadingScreen LeavingScreen { get; set; } = null!;

    /// <summary>Leaves through the loading scene; the caller runs it as a routine of its own.</summary>
    /// <param name="second">Not used.</param>
    public IEnumerator<Wait> LoadAsyncScene(float second, string scene_Name, bool townTotown)
    {
        if (townTotown)
        {
            GameManager.Instance.NextSceneIdx = SceneHandOff.NoTip;
            IncomeScreen.Show(0);
        }
        else
        {
            LoadingScreen_Initialize();
        }
        yield return Wait.Frame;
        var cover = townTotown ? IncomeScreen : LeavingScreen;
        yield return Wait.For(StartRoutine(SceneHandOff.Leave(scene_Name, cover.LoadingBar, LeavingBarEnd)));
    }

    public void LoadingScreen_Initialize()
    {
        GameData.Instance.Spawned_BossList = [];
        GameManager.Instance.NextSceneIdx = Rng.Rules.Range(0, Txt_Data.Instance.Loading.Count);
        LeavingScreen.Show(0);
    }
}
