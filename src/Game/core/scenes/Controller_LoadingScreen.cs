namespace Tessivar.Game;

/// <summary>The screen that covers a scene while it is left or arrived in.</summary>
public sealed class Controller_LoadingScreen : Component
{
    private const float ArrivalStart = 0.9f;

    /// <summary>The plain look has neither a message nor a portrait.</summary>
    public Label? NpcTalk { get; set; }
    public Image? NpcImage { get; set; }

    public Image LoadingBar { get; set; } = null!;

    /// <summary>For a scene's controller to call when it is created: finishes the bar if the loading scene led here.</summary>
    public void ShowArrival(Component controller)
    {
        if (!GameManager.Instance.NextSceneActive)
            return;

        GameManager.Instance.NextSceneActive = false;
        Show(ArrivalStart);
        controller.StartRoutine(NextSceneActive_C());
    }

    /// <summary>Shows the screen, with the hub's tip if it has room for one.</summary>
    public void Show(float barValue)
    {
        if (NpcImage is not null && NpcTalk is not null && GameManager.Instance.NextSceneIdx != SceneHandOff.NoTip)
            SceneHandOff.ShowTip(NpcImage, NpcTalk);
        LoadingBar.FillAmount = barValue;
        Node.Active = true;
    }

    /// <summary>Fills the bar, lets it be seen for a frame and takes the screen away.</summary>
    public IEnumerator<Wait> NextSceneActive_C()
    {
        LoadingBar.FillAmount = 1;
        yield return Wait.Frame;
        Node.Active = false;
    }
}
