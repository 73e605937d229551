/*
 * Opens half a second after the hero's death and offers revival by advert or by stone, or two ways
 * to leave. DyingCheck schedules Open, which sets the buttons and texts from the resurrection
 * flags and the stone count. Both revivals go through Resurrection, which hides the panel, and
 * each clears its own flag on success. Load_AD and Show_Ad only ask for an advert; Resurrection_AD
 * is the call that brings the hero back. Once DungeonSystem.HasEnded is set, the panel neither
 * opens, revives nor asks for adverts.
 */
namespace Tessivar.Game;

/// <summary>The death panel: two ways back to life and two ways out of the run.</summary>
public sealed class UI_Dying : Component
{
    private const string ForgivingQuest = "MainQuest_1_3";
    private const float Delay = 0.5f;
    /// <summary>
    /// Sorting order of the runes while the panel is shown; they get the next one when it is
    /// hidden.
    /// </summary>
    private const int RuneOrderBehind = 9;
    private const int RuneOrderInFront = 21;

    public static UI_Dying Instance => Singleton<UI_Dying>.Instance;

    public Node BlackScreen { get; set; } = null!;
    public Node[] EtcObejct { get; set; } = [];
    public Renderer[] RuneObject { get; set; } = [];

    /// <summary>The advert's resurrection, the stone's, and then the others.</summary>
    public Button[] Button { get; set; } = [];

    public Image[] ButtonImage_Ad { get; set; } = [];
    public Image[] ButtonImage_Stone { get; set; } = [];
    public Label TalkText { get; set; } = null!;
    public Label VoiceText { get; set; } = null!;
    public Label VoiceTalkText { get; set; } = null!;
    public Label Text_Ad { get; set; } = null!;

    /// <summary>Under the advert's card: once a run, or already used in this one.</summary>
    public Label Text_AdState { get; set; } = null!;
    public Label Text_Stone { get; set; } = null!;
    public Label Text_StoneCount { get; set; } = null!;
    public Label Text_State { get; set; } = null!;
    public Label BackTown { get; set; } = null!;

    private static PlayerData.State State => PlayerData.Instance.state;
    private static DungeonSystem? Dungeon => GameManager.Instance.DungeonSystem;
    /// <summary>
    /// False also when there is no dungeon system, as the pattern does not match null.
    /// </summary>
    private static bool RunGoesOn => Dungeon is { HasEnded: false };

    /// <summary>
    /// Needs both developer settings, or the forgiving quest as the current one. A free revival
    /// spends no stone and leaves the Resurrection_Stone flag set.
    /// </summary>
    private static bool StoneIsFree =>
        GameSet.Instance is { IsDeveloperMode: true, Resurrection_Stone_Set: true }
        || All_Data.Instance.m_SaveData.MainQuestName == ForgivingQuest;

    public void DyingCheck()
    {
        if (State.Die)
            CallAfter(Delay, Open);
    }

    public void Load_AD() => AskForAdvert(AdTypes.Resurrection);

    public void Resurrection_AD()
    {
        // The flag falls only when the hero came back, so a refused call does not use up the
        // chance.
        if (Resurrection(use_Stone: false))
            State.Resurrection_Ad = false;
    }

    public void Resurrection_Stone()
    {
        // Read once before the revival, so the payment and the flag follow the same answer.
        bool costsStone = !StoneIsFree;
        if (Resurrection(costsStone) && costsStone)
            State.Resurrection_Stone = false;
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    /// <returns>Whether the hero came back.</returns>
    public bool Resurrection(bool use_Stone)
    {
        // The stone is taken last: the checks before it stop the evaluation, so none is spent when
        // the run is over or the hero is not dead.
        if (!RunGoesOn || !State.Die || (use_Stone && !ItemData.Instance.Use_Resurrectionstone()))
            return false;

        if (use_Stone)
            AnalyticManager.Instance.Get_Message("act_replay");
        Show(false);
        GameManager.Instance.Player?.Resurrection();
        DungeonSystem.ReportRun("replay");
        return true;
    }

    public void Show_Ad()
    {
        // Reported only if the advert was asked for; the run itself is not ended here.
        if (AskForAdvert(AdTypes.DungeonExit))
            DungeonSystem.ReportRun("giveup");
    }

    /// <summary>Gives up the run, unless its last boss has fallen: then, as from the menu, the hero leaves with the dungeon cleared.</summary>
    public void GoTown()
    {
        if (DungeonSystem.IsLastBossBeaten)
        {
            Dungeon?.ResultAppear(isClear: true);
            return;
        }

        // TryForfeit succeeds once a run, so a second press neither refunds again nor loads the
        // town twice.
        if (Dungeon is not { } dungeon || !dungeon.TryForfeit())
            return;

        SoundManager.Instance.PlaySound(SoundIds.Button);
        dungeon.LeaveForTown();
        DungeonSystem.ReportRun("lost");
    }

    protected override void OnCreate() => Singleton<UI_Dying>.Current = this;

    protected override void OnFirstFrame()
    {
        VoiceText.Write(Texts.StrangeVoice);
        VoiceTalkText.Write(Texts.VoiceAsks);
        Text_Ad.Write(Texts.ReviveByAdvert);
        Text_Stone.Write(Texts.ReviveByStone);
        BackTown.Write(Texts.ReturnEmptyHanded);
    }

    private static bool AskForAdvert(string type)
    {
        if (!RunGoesOn)
            return false;

        SoundManager.Instance.PlaySound(SoundIds.Button);
        AdManager.Instance.AdControl(type);
        return true;
    }

    private static void Offer(Button button, Image[] pictures, bool usable)
    {
        button.Interactable = usable;
        foreach (var picture in pictures)
            picture.Color = usable ? Color.White : Color.Gray;
    }

    private void Open()
    {
        // The run may have ended during the delay since DyingCheck.
        if (!RunGoesOn)
            return;

        int stones = ItemData.Instance.Check_Resurrectionstone();
        // A stone that costs needs both the unused flag and at least one in stock; a free one
        // needs neither.
        bool stoneWorks = StoneIsFree || (State.Resurrection_Stone && stones > 0);
        GameData.Instance.DyingCount++;
        TalkText.Write(Rng.Decor.Range(Texts.FirstLastWords, Texts.FinalLastWords + 1));
        Text_StoneCount.Text = Numerals.Of(stones);
        Show(true);
        Offer(Button[0], ButtonImage_Ad, State.Resurrection_Ad);
        Text_AdState.Color = State.Resurrection_Ad ? Color.White : Color.Red;
        Text_AdState.Write(State.Resurrection_Ad ? Texts.StoneReady : Texts.StoneUsedUp);
        Offer(Button[1], ButtonImage_Stone, stoneWorks);
        Text_State.Color = stoneWorks ? Color.White : Color.Red;
        // The order of the cases matters. After the free and the usable stone, having stones left
        // can only mean that the flag is spent: 2 stones with the flag cleared give StoneUsedUp,
        // and 0 stones give NoStone.
        Text_State.Write(StoneIsFree ? Texts.StoneIsFree : stoneWorks ? Texts.StoneReady : stones > 0 ? Texts.StoneUsedUp : Texts.NoStone);
    }

    private void Show(bool shown)
    {
        // Hides and shows every button along with the other parts, whatever Offer has made of
        // them.
        foreach (var part in EtcObejct.Concat(Button.Select(button => button.Node)).Append(BlackScreen))
            part.Active = shown;
        // The runes have an order of their own and stay active, so they are moved behind instead
        // of being hidden.
        foreach (var rune in RuneObject)
            rune.SortingOrder = shown ? RuneOrderBehind : RuneOrderInFront;
    }
}
