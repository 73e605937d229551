namespace Tessivar.Game;

/// <summary>The steps that scenes share when one gives way to another through the loading scene, with one bar across all three.</summary>
public static class SceneHandOff
{
    /// <summary>The value of <see cref="GameManager.NextSceneIdx"/> for the look without a tip.</summary>
    public const int NoTip = -1;

    /// <summary>Loads a scene in the background and lets it take over as soon as it is ready.</summary>
    public static IEnumerator<Wait> Load(string scene, Action loaded, Action<float>? progressed = null)
    {
        var load = World.Current.Scenes.LoadInBackground(scene);
        load.AllowActivation = false;
        while (load.Progress < BackgroundLoad.ReadyProgress)
        {
            progressed?.Invoke(load.Progress);
            yield return Wait.Frame;
        }
        loaded();
        load.AllowActivation = true;
    }

    /// <summary>Goes to a scene by way of the loading scene, running a bar up to <paramref name="barEnd"/>.</summary>
    public static IEnumerator<Wait> Leave(string target, Image bar, float barEnd)
    {
        GameManager.Instance.NextSceneName = target;
        return Load(SceneNames.Loading, () => bar.FillAmount = barEnd, progress => bar.FillAmount = progress * barEnd);
    }

    /// <summary>Shows the portrait and the tip of the loading table's row that the hub holds.</summary>
    public static void ShowTip(Image portrait, Label message)
    {
        var row = Txt_Data.Instance.Loading[GameManager.Instance.NextSceneIdx];
        portrait.Sprite = GameManager.Instance.UIAtlas.Find(row.Character_Sprite);
        message.Text = Txt_Data.Instance.DisPlayTalk(row.Talk);
    }
}
