namespace Tessivar.Game;

/// <summary>The title screen: a touch runs its bar and loads the prologue on the very first start, and the town ever after.</summary>
public sealed class TitleSystem : Component
{
    private const float TouchedValue = 0.3f;
    private const float StartedValue = 0.5f;
    private const float LoadedValue = 0.95f;

    private Routine? Load_Data_C;

    /// <summary>Null once the title is gone.</summary>
    public static TitleSystem? Instance => Singleton<TitleSystem>.Current;

    public Slider start_Slider { get; set; } = null!;
    public Label TouchToScreen { get; set; } = null!;
    public Node Button_Login_Google { get; set; } = null!;
    public Node Button_Login_Ios { get; set; } = null!;
    public Node Button_Login { get; set; } = null!;

    private TweenSlider BarTween => start_Slider.Node.Get<TweenSlider>();

    public void Load_Data() => Load_Data_C ??= StartRoutine(Loading_Data());

    public IEnumerator<Wait> Loading_Data()
    {
        BarTween.Slider_Set(0, TouchedValue);
        start_Slider.Node.Active = true;
        TouchToScreen.Node.Active = false;
        yield return Wait.Frame;
        GameStart();
    }

    public void GameStart()
    {
        BarTween.Slider_Set(start_Slider.Value, StartedValue);
        StartRoutine(LoadAsyncScene(All_Data.Instance.m_SaveData.FirstStart ? SceneNames.Prologue : SceneNames.Town));
    }

    public IEnumerator<Wait> LoadAsyncScene(string sceneName)
    {
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(SceneHandOff.Load(sceneName, loaded: () => BarTween.Slider_Set(LoadedValue, LoadedValue))));
    }

    public void ClickGoogleLoginButton() => BackEnd_Server.Instance.GPGSLogin();

    public void ClickGamecenterLoginButton() => BackEnd_Server.Instance.AppleLogin();

    protected override void OnCreate() => Singleton<TitleSystem>.Current = this;

    protected override void OnFirstFrame() => BGM.Instance.PlayBGM(SoundIds.TownMusic);

    // The title asks little of the game's thread, so the pause of the collection that the warm-up leaves is not felt here.
    protected override void OnFrame()
    {
        if (WarmUp.TakeOwedCollection())
            LoadingSystem.HandBackTheOldScene();
    }
}
