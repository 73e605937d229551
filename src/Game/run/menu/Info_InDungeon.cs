namespace Tessivar.Game;

/// <summary>The pause menu of a run: the hero's stats, the bag, the runes, the map, two consumables and the ways home.</summary>
public sealed partial class Info_InDungeon : Info_All
{
    private bool wasImmortal;
    private bool askedForExitAdvert;

    public Label[] TabText { get; set; } = [];
    public Node BackTownPopUp { get; set; } = null!;
    public Node BackTownButton { get; set; } = null!;
    public Node BackTownMenu { get; set; } = null!;
    public Node HeroPicture { get; set; } = null!;

    /// <summary>The figure in <see cref="HeroPicture"/>, dressed as the hero in play whenever the menu opens.</summary>
    public Skeleton HeroFigure { get; set; } = null!;

    /// <summary>The map tab's content.</summary>
    public Box ProgressObjectTransform { get; set; } = null!;

    public Info_DungeonItem Info_DungeonItem { get; set; } = null!;
    public Info_Rune Info_Rune { get; set; } = null!;

    private static GameManager Hub => GameManager.Instance;
    private static GameData Run => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;

    public void InfoDisPlay(int num)
    {
        if (Run.Storying || Hub.DungeonSystem is not { HasEnded: false })
            return;

        Node.Active = true;
        InitializeObjectPos();
        RebuildMap();
        BackTownButton.Active = true;
        DisPlay_Info(num);
        Time.Scale = 0;
        Physics.IgnoreLayers(GameLayers.Monster, GameLayers.Attack, ignore: false);
        Check_Consumption();
    }

    public void Close()
    {
        Node.Active = false;
        State.Immortal_Absolute = wasImmortal;
        Time.Scale = 1;
        Physics.IgnoreLayers(GameLayers.Monster, GameLayers.Attack);
    }

    public void InitializeObjectPos() => ProgressObjectTransform.AnchoredPosition = Vec2.Zero;

    public void BackTownLock() => BackTownButton.Active = false;

    public void BackTown_PopUp()
    {
        if (DungeonSystem.IsLastBossBeaten)
        {
            Hub.DungeonSystem?.ResultAppear(isClear: true);
            return;
        }

        SoundManager.Instance.PlaySound(SoundIds.Button);
        BackTownPopUp.Active = true;
    }

    public void BackTown(bool showAd)
    {
        if (Hub.DungeonSystem is not { HasEnded: false } dungeon)
            return;

        if (showAd)
        {
            askedForExitAdvert = true;
            AdManager.Instance.AdControl(AdTypes.DungeonExit);
        }
        else if (dungeon.TryForfeit())
        {
            HeroPicture.Active = false;
            FreezeRun();
            QuestData.Instance.Save();
            dungeon.LeaveForTown();
        }
    }

    /// <summary>Only now is a run that is left from here stopped, so that it can go on after an advert that paid nothing.</summary>
    public void MakeWayForResult()
    {
        BackTownMenu.Active = Node.Active = false;
        if (!askedForExitAdvert)
            return;

        FreezeRun();
        foreach (var enemy in Hub.Player?.EnemyList.ToArray() ?? [])
            enemy.Find<Enemy>()?.Active_Off_Stage_Clear();
    }

    protected override void OnSwitchOn()
    {
        wasImmortal = State.Immortal_Absolute;
        State.Immortal_Absolute = true;
        DressHero();
        DisPlayStat();
    }

    /// <summary>The picture is of whoever plays, as the figures beside it are: a called-in hero, or Marsen with his pickaxe.</summary>
    private void DressHero()
    {
        if (Hub.Player?.MySkeletonAnimation is not { } hero)
            return;

        if (HeroFigure.Data != hero.Data)
            HeroFigure.Data = hero.Data;
        HeroFigure.Skin = hero.Skin;
    }

    protected override void OnFirstFrame()
    {
        int[] captions = [Texts.StatsTab, Texts.QuestsTab, Texts.RunesTab, Texts.MapTab, Texts.SettingsTab, Texts.HomeTab];
        foreach (var (label, caption) in TabText.Zip(captions).Concat(StatName.Zip(StatLine.All.Select(line => line.Caption))))
            label.Write(caption);
        Fail_Text.Write(Texts.NoneOwned);
    }

    private static void RebuildMap() => Hub.RoomManager?.MiniMapManager.MiniMapInitialize();

    private static void FreezeRun()
    {
        Time.Scale = 1;
        Run.TimeScale = 0;
    }
}
