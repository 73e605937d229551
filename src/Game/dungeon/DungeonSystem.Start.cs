/*
 * Brings a freshly loaded area into play: it draws the special rooms, sets the stats, writes the
 * captions, applies the layer rules and then builds the map. Map building continues in coroutines,
 * where MapSpawn_C waits for the layout and then starts PlayerSpawn, so the rest of OnFirstFrame
 * does not wait for the hero to land. State.Start stays false during his fall and is set again at
 * the end unless a rune or artifact offer is open.
 */
using System.Globalization;

namespace Tessivar.Game;

public sealed partial class DungeonSystem
{
    public const float HeroGravityScale = 2.5f;

    /// <summary>Above the start room, which stands at the origin.</summary>
    public static readonly Vec2 DropPoint = new(0, 6);

    private const float DropDelay = 0.5f;
    private const float LandingSeconds = 2;

    /// <summary>
    /// Each entry pairs a layer with those it is to ignore; ApplyLayerRules passes the pairs to
    /// IgnoreLayer one by one.
    /// </summary>
    private static readonly (string Layer, string[] Others)[] IgnoredLayers =
    [
        ("Player", ["Player", "Monster", "Effect", "Platform", "MovingPlatform", "Goods", "Trap"]),
        ("Feet", ["Player", "Monster", "Effect", "Goods", "NPC", "Portal", "Trap"]),
        ("Effect", ["Effect", "Goods"]),
        ("Monster", ["Monster", "Effect", "Goods", "Trap"]),
        ("Monster_Wall", ["Goods"]),
        ("Attack", ["Attack"]),
        ("Goods", ["Goods", "MovingPlatform", "Trap"]),
        ("Ground", ["Platform"]),
    ];

    public void Test_RefundImmunestone() => ShowRefund();

    protected override void OnFirstFrame()
    {
        DungeonItem.Info_DungeonItem = Info_InDungeon.Info_DungeonItem;
        StageIdx = All_Data.Instance.m_SaveData.CurrentStage;
        BGM.Instance.BGMcontrol();
        Hub.InterFace_Buff?.AllBuff_Check();

        if (RoomManager is { } rooms)
        {
            rooms.RandomMapMix();
            SpecialRoomCreate(rooms);
        }

        Stat_Init();
        Hub.BuffReset();
        RoomManager?.ChangeButton_Active();
        ItemData.Instance.DisPlay_Pet();

        ResultMenu.Node.Active = false;
        // Has to precede WriteCaptions, which works out the refund from BossDie.
        Game.BossDie = Game.BossReady = false;
        // Sp is refilled in every area, whereas Hp and Ap are refilled here only when Stat_Init
        // begins a run.
        Stats.Sp = Stats.TotalMaxSp;
        WriteCaptions();
        ApplyLayerRules();

        if (Testing)
            ResetForTesting();
        else
            MapSpawn();

        Singleton<StoryProduction>.Current?.Initialize();
        Info_InDungeon.Info_Rune.CreateRuneFragments();
        First_RuneSlot();
    }

    /// <summary>
    /// The first area sets the area number to 1 and each later one adds 1, so the third area played
    /// in a run has number 3.
    /// </summary>
    private static void Stat_Init()
    {
        Game.ChangeCoolTime = 0;
        if (Area.First_Area)
            BeginRun();
        else
            Game.CurrentStageAreaNum++;
        Hub.Button_Change?.Count_DisPlay();
        Hub.Button_Change?.Floor_Ready();
    }

    private static void BeginRun()
    {
        Stats.Hp = Stats.TotalMaxHp;
        Stats.Ap = Stats.MaxAp;
        Game.CurrentStageAreaNum = 1;
        Game.CurrentStageImmuneStone = Area.Immunestone;
        Game.ChangePoint = GameData.ChangeSeconds;
        Game.DyingCount = 0;
        Game.PlayingTime = 0;
        // Without an equipped soul, or a row for it, ChangeCount keeps its earlier value. Levels
        // count from 1 and the list from 0, so level 3 reads entry 2; level 0 or a level beyond
        // the list throws.
        if (ItemData.Instance.EquippedSoul is { } soul && Txt_Data.Instance.MemorySoul.ById(soul.Unique_Id) is { } row)
            Game.ChangeCount = row.ChangeCount[soul.Level - 1];
    }

    private static void ResetForTesting()
    {
        Hub.DataReset();
        Hub.TotalStat_Apply();
        Hub.GaugeFull();
    }

    private void WriteCaptions()
    {
        var texts = Txt_Data.Instance;
        // Without a StartFade the comparison with null is false and the loop is skipped.
        // SubTitleText needs at least as many labels as TitleText, whose length sets the bound.
        for (int i = 0; i < StartFade?.TitleText.Length; i++)
        {
            StartFade.TitleText[i].Text = texts.DisPlayTalk(Area.Comment);
            StartFade.SubTitleText[i].Text = texts.DisPlayTalk(Area.Comment_Area);
        }

        NextDungeonText.Text = texts.DisPlayTalk(Texts.NextArea);
        BackTown_ExplainText?.Text = texts.DisPlayTalk(Texts.LeavingLosesGains);
        BackTown_ButtonText?.Text = texts.DisPlayTalk(Texts.LeaveEmptyHanded);
        Show_AdText?.Text = texts.DisPlayTalk(Texts.LeaveWithAd);
        ShowRefund();
    }

    // The refund depends on BossDie, which the area before has left set.
    private void ShowRefund()
    {
        int refund = All_Data.Instance.m_SaveData.Refund_Immunestone();
        RefundImmunestoneObject?.Active = refund > 0;
        RefundImmunestoneText?.Text = string.Format(CultureInfo.InvariantCulture, Txt_Data.Instance.DisPlayTalk(Texts.ImmunestoneRefund), refund);
    }

    private void ApplyLayerRules()
    {
        foreach (var (layer, others) in IgnoredLayers)
        {
            foreach (string other in others)
                IgnoreLayer(layer, other);
        }

        HitLayer("Monster", "Platform");
    }

    private void MapSpawn()
    {
        if (RoomManager is not { } rooms)
            return;

        // A single-room area has no layout to grow, so neither GrowLayout nor PlayerSpawn is
        // started from here.
        if (Area.Room_Count == 1)
            rooms.CreateLastBossRoom();
        else
            StartRoutine(MapSpawn_C(rooms));
    }

    private IEnumerator<Wait> MapSpawn_C(RoomManager rooms)
    {
        // Growing the layout may take several frames; without this wait RoomChange would run on an
        // unfinished map.
        yield return Wait.For(StartRoutine(rooms.GrowLayout()));
        rooms.RoomChange();
        yield return Wait.EndOfFrame;
        StartRoutine(PlayerSpawn(DropDelay));
    }

    private IEnumerator<Wait> PlayerSpawn(float second)
    {
        var body = Player.Get<Body>();
        Player.Position = DropPoint;
        // Without gravity or speed the hero hangs at DropPoint for the first wait instead of
        // falling at once.
        body.GravityScale = 0;
        body.Velocity = Vec2.Zero;
        State.Start = false;
        yield return Wait.Seconds(second);

        body.GravityScale = HeroGravityScale;
        // With a DropDelay of 0.5 this waits 0.5 + 2 = 2.5 seconds, so State.Start returns 3
        // seconds after the hero is placed.
        yield return Wait.Seconds(second + LandingSeconds);

        // An open offer gives control back itself.
        if (!Game.RuneSelect && !Game.ArtifactSelect)
            State.Start = true;
    }

    private void First_RuneSlot()
    {
        // With no rune stone found, or one without an enchant list, the loop runs over an empty
        // list and grants nothing.
        var runestone = ItemData.Instance.FindEquipment(All_Data.Instance.m_Character.Runestone_UniqueId);
        foreach (string rune in runestone?.EnchantUnique_Id ?? [])
            Info_InDungeon.Info_Rune.FirstListRune(rune, "First");
    }
}
