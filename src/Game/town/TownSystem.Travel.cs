namespace Tessivar.Game;

public sealed partial class TownSystem
{
    private const float LeavingBarEnd = 0.5f;

    // The guide waits at the first step until the hero leaves the market.

    public Node Outside { get; set; } = null!;
    public Node Market { get; set; } = null!;

    /// <summary>Leads both ways: the two places lie on top of each other, and it stands in both.</summary>
    public Node MarketPortal { get; set; } = null!;
    public Node Startfade { get; set; } = null!;

    /// <summary>The plain cover, over the town while it arrives or reloads itself.</summary>
    public Controller_LoadingScreen IncomeScreen { get; set; } = null!;

    /// <summary>The cover with a tip, on the way to a dungeon.</summary>
    public Controller_LoadingScreen LeavingScreen { get; set; } = null!;

    public void PlaceMove(string place)
    {
        if (place is MarketPlace or OutsidePlace)
        {
            Startfade.Active = true;
            ShowPlace(market: place == MarketPlace);
            Hub.Player?.Position = new(MarketPortal.Position.X, Hub.Player.Position.Y, 0);
        }

        if (place == MarketPlace)
            MainCamera.Position = MainCamera.Position with { X = MarketPortal.Position.X };
        else if (place == OutsidePlace)
            ComeOutside();
        Npc_TalkMark();
        Hub.QuestAlarm?.CurrentQuest();
    }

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

    private void ShowPlace(bool market)
    {
        (Market.Active, Outside.Active) = (market, !market);
        Game.InMarket = Game.CameraFree_X = market;
    }

    private void ComeOutside()
    {
        if (MainQuests.Is(MainQuests.OpensContents) && StoryTalkSide.Next_Talk_Idx == GuideSteps.AwaitsSquare)
            StoryTalkSide.Start_Talk(GuideSteps.OnTheSquare);
        Joystick.CenterAll();
        Event_Check();
    }
}
