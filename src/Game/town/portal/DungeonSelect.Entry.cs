namespace Tessivar.Game;

public sealed partial class DungeonSelect
{
    // Entries by advert share their daily count with the store's second advert reward.
    private const int AdvertCounter = 1;

    private bool isLeaving;

    /// <summary>The popup for too few immunestones, which offers the store and an advert.</summary>
    public Node Go_Store { get; set; } = null!;
    public Label Go_StoreText { get; set; } = null!;
    public Label FailExplainText { get; set; } = null!;
    public Label AdCount { get; set; } = null!;

    /// <summary>Greys itself while it is disabled.</summary>
    public Button AdButton { get; set; } = null!;

    private static List<int> AdvertsLeft => All_Data.Instance.m_Timer.RewardStoreCount;

    public void EnterDungeon()
    {
        if (isLeaving)
            return;

        int cost = Txt_Data.Instance.Area[CurrentDungeonIdx].Immunestone;
        bool isFree = GameSet.Instance.Immunestone_Set;
        if (!isFree && Progress.Immunestone < cost)
        {
            OfferAdvert();
            return;
        }

        if (!isFree)
            Progress.Remove_Goods(Currency.Immunestone, IsFirstRun ? 0 : cost, save: true);
        Depart();
        SoundManager.Instance.PlaySound(SoundIds.Select3);
    }

    public static void Load_AD() => AdManager.Instance.AdControl(AdTypes.GoDungeon);

    public void EnterDungeon_AD()
    {
        if (isLeaving)
            return;

        AdvertsLeft[AdvertCounter]--;
        All_Data.Instance.Commit(All_Data.SavePart.Timer, nameof(TimerFields.RewardStoreCount));
        Depart();
    }

    private void OfferAdvert()
    {
        int left = AdvertsLeft[AdvertCounter];
        AdCount.Text = FormattableString.Invariant($"({left} / {All_Data.Timer.RewardsPerDay[AdvertCounter]})");
        AdCount.Color = left > 0 ? Color.White : new(1, 0, 0);
        AdButton.Interactable = left > 0;
        Go_Store.Active = true;
    }

    private void Depart()
    {
        isLeaving = true;
        Progress.CurrentStage = CurrentDungeonIdx;
        var character = All_Data.Instance.m_Character;
        AnalyticManager.Instance.Get_Message($"act_{GameData.Instance.StageName}_enter", new()
        {
            ["hero"] = character.Soul_UniqueId,
            ["pet"] = character.Pet_UniqueId,
            ["level"] = Number(character.Level),
        });

        // Run by the town, since an advert may end after the page has been closed.
        if (GameManager.Instance.TownSystem is { } town)
            town.StartRoutine(town.LoadAsyncScene(0, SceneNames.Dungeon, townTotown: false));
    }
}
