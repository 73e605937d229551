using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>The page of the random boxes: the choice of a box, the timers of the two that cost nothing, and the table of chances.</summary>
public sealed partial class Info_RandomBox : Component
{
    // The values of OpenType.
    public const string Terra = "Terra";
    public const string Free = "Free";
    public const string Ad = "AD";

    // Positions among the prices and counts. The third price is that of an opening which the guide or a ticket starts.
    public const int SingleBox = 0;
    public const int MultiBox = 1;
    private const int GivenBoxes = 2;

    private static readonly string[] OpenTypes = [Terra, Free, Ad];
    private static readonly string[] TimedTypes = [Free, Ad];

    /// <summary>The free box, then the advert's, as in <see cref="ResetTime"/>, <see cref="ButtonImage"/> and their buttons.</summary>
    public Label[] FreeText { get; set; } = [];
    public Label[] ResetTime { get; set; } = [];
    public Image[] ButtonImage { get; set; } = [];
    public Button[] FreeButton { get; set; } = [];

    /// <summary>How many boxes each of the two paid buttons opens.</summary>
    public Label[] Cycle { get; set; } = [];
    public Label[] Price { get; set; } = [];

    /// <summary>Terranite, free, advert.</summary>
    public Sprite[] PriceSprite { get; set; } = [];
    public Image PriceImage { get; set; } = null!;
    public Label FailMessage { get; set; } = null!;
    public Label Explain { get; set; } = null!;
    public Label NpcTalk { get; set; } = null!;
    public Label PercentText { get; set; } = null!;
    public Node PopUp_Explain { get; set; } = null!;
    public Node PopUp_Fail { get; set; } = null!;

    /// <summary>The town's own display of the balances, hidden while the page is shown.</summary>
    public Node PublicGoods { get; set; } = null!;

    public Node? Tutorial_RandomBox { get; set; }
    public List<Node> Tutorial_RandomBoxList { get; set; } = [];
    public Node Percent_Show_Prob { get; set; } = null!;

    /// <summary>The names, the chances and the caption of the button.</summary>
    public List<Label> Percent_Show_Label_List { get; set; } = [];

    public int CurrentCount { get; private set; }
    public int TerraIdx { get; private set; }
    public string OpenType { get; private set; } = "";
    public bool Tutorial_PopUp { get; private set; }
    public bool Instance_PopUp { get; private set; }

    private static List<int> Prices => FixedData.Instance.Basic_value.RandomBox_NeedTerra;
    private static List<int> Counts => FixedData.Instance.Basic_value.RandomBox_Count;

    public void BoxOpen(int idx)
    {
        AskForTerranite(idx);
        Play(SoundIds.Button);
    }

    public void Non_TerraBoxOpen(string type)
    {
        (OpenType, CurrentCount) = (type, 1);
        PopUp_Explain.Active = true;
        if (type is Free or Ad)
            Ask(Talk(type == Free ? Texts.AskFreeBox : Texts.AskAdBox));
        Play(SoundIds.Button);
    }

    /// <param name="idx">0 chooses the tutorial's boxes, 1 puts its markers away.</param>
    public void Tutorial_BoxOpen(int idx)
    {
        if (idx is not (0 or 1))
            return;

        foreach (var (position, pointer) in Tutorial_RandomBoxList.Index())
            pointer.Active = idx == 0 && position == 1;
        if (idx == 1)
        {
            Tutorial_RandomBox?.Active = false;
            return;
        }
        AskForTerranite(MultiBox);
        (Tutorial_PopUp, TerraIdx) = (true, GivenBoxes);
    }

    /// <summary>Confirms the chosen box.</summary>
    public void ResultPopUp()
    {
        switch (OpenType)
        {
            case Terra when !CanPay(Currency.Terranite, Prices[TerraIdx]):
                Tell(PopUp_Fail, FailMessage, Texts.RenewalLacksTerranite);
                break;
            case Terra:
            case Free when IsReady(Free):
                PopUp_UI();
                break;
            case Ad when IsReady(Ad):
                AdManager.Instance.AdControl(AdTypes.AdRandomBox);
                break;
        }
    }

    /// <summary>Opens boxes that nobody chose or pays for.</summary>
    /// <param name="instance_Popup">They come from a ticket; otherwise from the guide.</param>
    public void RandomBox_Open(bool instance_Popup)
    {
        SettleOwedOpening();
        Instance_PopUp |= instance_Popup;
        Tutorial_PopUp |= !instance_Popup;
        (OpenType, CurrentCount, TerraIdx) = (Terra, Counts[MultiBox], GivenBoxes);
        PopUp_UI();
    }

    public void RandomBox_Timer()
    {
        foreach (var (button, type) in TimedTypes.Index())
        {
            bool ready = IsReady(type);
            if (ready && ReadyAt(type) != RealTimer.NotRunning)
            {
                SetReadyAt(type, RealTimer.NotRunning);
                Saves.Save(All_Data.SavePart.Timer);
            }
            FreeButton[button].Interactable = ready;
            ButtonImage[button].Color = ready ? Color.White : Color.Gray;
            ResetTime[button].Text = ready ? Talk(Texts.BoxReady) : Countdown(WithinADay(TimeLeft(ReadyAt(type))), "hh':'mm':'ss");
        }
    }

    public void Show_RandomBox_Prob()
    {
        const float PartsOfAPercent = Thresholds.Fine / 100f;
        var rows = Tables.RandomBox;
        var shares = rows.Select((row, position) => row.Percentage - (position == 0 ? 0 : rows[position - 1].Percentage));
        Percent_Show_Label_List[0].Text = string.Concat(rows.Select(row => Talk(row.Name_Idx).Replace('\n', ' ') + "\n"));
        Percent_Show_Label_List[1].Text = string.Concat(shares.Select(share => Shortest(share / PartsOfAPercent) + "%\n"));
        Percent_Show_Label_List[2].Write(Texts.Ok);
        Percent_Show_Prob.Active = true;
        Report("act_chest_ratetable");
    }

    public void BasicSetting()
    {
        NpcTalk.Write(Texts.BoxesGreeting);
        PercentText.Write(Texts.BoxChances);
        foreach (var (box, label) in Price.Index())
            label.Text = Numerals.Of(Prices[box]);
    }

    protected override void OnFirstFrame()
    {
        BasicSetting();
        FreeText[0].Write(Texts.FreeBox);
        FreeText[1].Write(Texts.AdBox);
        Cycle[SingleBox].Text = Numerals.Of(Counts[SingleBox]) + Talk(Texts.Pieces);
        Cycle[MultiBox].Text = $"{Numerals.Of(Counts[MultiBox] - 1)}+1{Talk(Texts.Pieces)}";
    }

    protected override void OnSwitchOn()
    {
        PublicGoods.Active = false;
        StartRoutine(FollowTimers());
    }

    protected override void OnSwitchOff()
    {
        SettleOwedOpening();
        ResultPage.Active = Instance_PopUp = false;
        PublicGoods.Active = true;
    }

    protected override void OnAppQuit() => SettleOwedOpening();

    private static string ReadyAt(string type) => type == Free ? Saves.m_Timer.FreeRewardTime : Saves.m_Timer.ADRewardTime;

    private static bool IsReady(string type) => RealTimer.Check_Time(ReadyAt(type));

    private static void SetReadyAt(string type, string moment)
    {
        if (type == Free)
            Saves.m_Timer.FreeRewardTime = moment;
        else
            Saves.m_Timer.ADRewardTime = moment;
    }

    // The clock shows no days, so the first second of a whole day's wait would read as none.
    private static TimeSpan WithinADay(TimeSpan left) =>
        TimeSpan.FromTicks(Math.Min(left.Ticks, TimeSpan.TicksPerDay - TimeSpan.TicksPerSecond));

    private void AskForTerranite(int box)
    {
        (OpenType, CurrentCount, TerraIdx) = (Terra, Counts[box], box);
        Ask(Talk(Texts.AskPaidBoxes, Prices[box], Counts[box]));
    }

    private void Ask(string question)
    {
        PopUp_Explain.Active = true;
        PriceImage.Sprite = PriceSprite[Array.IndexOf(OpenTypes, OpenType)];
        Explain.Text = question;
    }

    private IEnumerator<Wait> FollowTimers()
    {
        while (true)
        {
            RandomBox_Timer();
            yield return Wait.Seconds(1);
        }
    }
}
