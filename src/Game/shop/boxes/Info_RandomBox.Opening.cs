/*
 * Carries an opening from the shut box to the prizes turned face up. PopUp_UI shows the box,
 * Get_Animaton shakes it, and Production_Result leads to DelayEffect, which draws, gives, saves
 * and charges. ConfirmClick then turns the remaining cards, and a later click closes the result.
 * OpenType, CurrentCount, TerraIdx and Instance_PopUp must be set before PopUp_UI, because the
 * later steps read them. SettleOwedOpening finishes an opening already paid for when the player
 * never gets to click the box.
 */
using static Tessivar.Game.ShopTools;
using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class Info_RandomBox
{
    /// <summary>
    /// Six boxes fit in the first row alone; a seventh switches on the second.
    /// </summary>
    public const int CellsInFirstRow = 6;

    private const float GlowPulse = 0.01f;
    private const float FlipSeconds = 0.1f;

    internal static readonly TimeSpan FreeInterval = TimeSpan.FromHours(24);
    internal static readonly TimeSpan AdInterval = TimeSpan.FromHours(6);
    /// <summary>
    /// Only these lists are sent after a draw, in this order, so a new kind of prize needs its list
    /// added here as well as in Give.
    /// </summary>
    private static readonly Table[] MirroredLists = [Table.Loot, Table.Jewel, Table.Important, Table.Pet, Table.Soul];

    /// <summary>The ticket is spent or the advert watched, and the boxes are still shut.</summary>
    private bool isOwed;

    /// <summary>What the guide's first boxes hold.</summary>
    public static IReadOnlyList<(string Category, string Id)> GuidePrizes { get; } =
        [(ItemCategory.Soul, "Soul_Natalia"), (ItemCategory.Pet, "Pet_08_green")];

    public StateMachine MyAnimator { get; set; } = null!;
    public UI_Soul[] UI_Soul { get; set; } = [];

    /// <summary>The two rows of cells.</summary>
    public Node[] ResultLayOut { get; set; } = [];
    public Button BoxButton { get; set; } = null!;
    public Spin Spin { get; set; } = null!;
    public float SpinSpeed { get; set; }
    public FadeOutIn FadeOutIn { get; set; } = null!;
    public Node ResultPage { get; set; } = null!;
    public Node ShakeObject { get; set; } = null!;
    public Node ResultEffect { get; set; } = null!;
    public Node ConfilmButton { get; set; } = null!;

    /// <summary>
    /// Evaluated as it is walked, so AllOpen passes over a card that has finished turning by the
    /// time it is reached. A card still turning counts as closed, because IsOpen changes in
    /// OpenTrue and not in Open.
    /// </summary>
    public IEnumerable<UI_Soul> ClosedCells => UI_Soul.Take(CurrentCount).Where(cell => cell.Node.Active && !cell.IsOpen);

    /// <summary>Puts the shut box before the player.</summary>
    public void PopUp_UI()
    {
        Node.Active = true;
        // A paid or free box takes its price only in Pay, so leaving it shut costs nothing and
        // nothing is owed.
        isOwed = OpenType == Ad || Instance_PopUp;
        ResultEffect.Active = ConfilmButton.Active = ResultLayOut[0].Active = ResultLayOut[1].Active = false;
        (Spin.SpinSpeed, FadeOutIn.Speed) = (SpinSpeed, GlowPulse);
        // Get_Animaton locks the box button and AllOpen the confirm button; a new opening needs
        // both back.
        BoxButton.Interactable = ConfilmButton.Get<Button>().Interactable = true;
        ShakeObject.Active = ResultPage.Active = true;
    }

    public void Get_Animaton(string name)
    {
        // A second click would trigger the animation again; the button stays locked until the next
        // PopUp_UI.
        BoxButton.Interactable = false;
        MyAnimator.SetTrigger(name);
        Play(SoundIds.BoxShake);
    }

    /// <summary>The box's animation has ended.</summary>
    public void Production_Result()
    {
        ShakeObject.Active = false;
        DelayEffect();
        Play(SoundIds.BoxReveal);
    }

    /// <summary>Draws and gives the prizes, and only then takes the price.</summary>
    public void DelayEffect()
    {
        // Cleared first, so that closing the page from here on cannot give the prizes a second
        // time.
        isOwed = false;
        Play(SoundIds.BoxReveal);
        (Spin.SpinSpeed, FadeOutIn.Speed, FadeOutIn.CurrentAlpha) = (0, 0, 1);
        ResultEffect.Active = ResultLayOut[0].Active = true;
        ResultLayOut[1].Active = CurrentCount > CellsInFirstRow;
        // Comes before Pay, so an interruption between them cannot leave the player charged
        // without prizes.
        Open_Result();
        ConfilmButton.Active = true;

        int opened = Saves.m_Personal_Option.Open_Suspicious_Box += CurrentCount;
        Saves.Save(All_Data.SavePart.Personal_Option);
        if (Pay() is { } analyticsEvent)
            AnalyticManager.Instance.Get_Message(analyticsEvent, new() { ["chest"] = Numerals.Of(opened) });
        // Shows a wait that Pay has just started at once, not at the next tick of FollowTimers.
        RandomBox_Timer();
    }

    public void Open_Result()
    {
        // The rows hold running totals, as Show_RandomBox_Prob reads them: totals of 500 and 2000
        // mean shares of 500 and 1500 out of Thresholds.Fine.
        List<int> bounds = [.. Tables.RandomBox.Select(row => row.Percentage)];
        // The town may already be gone when an owed opening is settled as the scene unloads.
        bool isGuided = TerraIdx == GivenBoxes && Hub.TownSystem?.StoryTalkSide.Next_Talk_Idx == GuideSteps.OpensBoxes;
        HashSet<Table?> changed = [];
        for (int box = 0; box < CurrentCount; box++)
        {
            if (Thresholds.Draw(bounds, Thresholds.Fine) is not { } drawn)
                continue;
            var row = Tables.RandomBox[drawn];
            // With the guide, box 0 holds the soul and box 1 the pet; from box 2 on, the drawn row
            // decides.
            var (category, id) = isGuided && box < GuidePrizes.Count ? GuidePrizes[box] : (row.Category, row.Unique_Id);
            changed.Add(Give(UI_Soul[box], category, id, row.Count));
        }

        // Give adds each prize with save: false, so this one call stores the whole batch.
        Items.Save();
        foreach (var list in MirroredLists.Where(list => changed.Contains(list)))
            BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(list);
        // Without this, cells from a larger opening would stay in view after a smaller one.
        foreach (var spare in UI_Soul.Skip(CurrentCount))
            (spare.SpriteName, spare.NameIdx, spare.Node.Active) = ("", 0, false);
    }

    /// <summary>Turns over the cards that are left, or closes the result when there are none.</summary>
    public void ConfirmClick(Node popUp)
    {
        // With cards still closed, the click only turns them; it takes another click to reach the
        // closing steps below.
        if (ClosedCells.Any())
        {
            StartRoutine(AllOpen(FlipSeconds));
            return;
        }

        popUp.Active = false;
        if (Tutorial_PopUp)
        {
            Tutorial_PopUp = false;
            Town.StoryTalkSide.Start_Talk(GuideSteps.AfterBoxes);
        }
        if (Instance_PopUp)
            Hub.UI_Game?.Close(Node);
    }

    public IEnumerator<Wait> AllOpen(float second)
    {
        var confirm = ConfilmButton.Get<Button>();
        confirm.Interactable = false;
        foreach (var cell in ClosedCells)
        {
            cell.Open();
            yield return Wait.Seconds(second);
        }
        // Gives the last card time to finish turning. Eleven cards take about 11 × 0.1 + 1 = 2.1
        // seconds before the button works again.
        yield return Wait.Seconds(1);
        confirm.Interactable = true;
    }

    /// <summary>Gives back the item list that changed, or null for a prize that no table knows.</summary>
    private static Table? Give(UI_Soul cell, string category, string id, int count)
    {
        void Show(string sprite, int name, Color frame)
        {
            (cell.SpriteName, cell.NameIdx, cell.ColorSprite.Color) = (sprite, name, frame);
            // Apply reads SpriteName and NameIdx, so both must be set before it.
            cell.Apply(count);
            cell.Node.Active = true;
        }

        // Each case also looks up the id, so a known category with an unknown id falls to the
        // default: nothing is added and the card is not filled.
        switch (category)
        {
            case ItemCategory.Material when Tables.Material.ById(id) is { } material:
                Show(material.Sprite, material.Name, PrizeColors.Material);
                // Add_Material reports the category it added to, and that decides which list
                // counts as changed.
                return Items.Add_Material(id, count, decomposition: false, save: false) == ItemCategory.Jewel ? Table.Jewel : Table.Loot;
            case ItemCategory.Important when Tables.Important.ById(id) is { } important:
                Show(important.Sprite, important.Name, PrizeColors.Important);
                Items.Add_Important(id, count, save: false);
                return Table.Important;
            case ItemCategory.Pet when Tables.Pet.ById(id) is { } pet:
                Show(pet.Sprite, pet.Name, pet.MagnetValue != 0 ? PrizeColors.GatheringPet : PrizeColors.Pet);
                Items.Add_Pet(id, count, save: false);
                return Table.Pet;
            case ItemCategory.Soul when Tables.MemorySoul.ById(id) is { } soul:
                Show(soul.Sprite, soul.NameIdx, PrizeColors.Soul);
                Items.Add_Soul(id, count, save: false);
                return Table.Soul;
            default:
                return null;
        }
    }

    /// <summary>Gives back the analytics event of the opening.</summary>
    private string? Pay()
    {
        switch (OpenType)
        {
            case Terra:
                Progress.Remove_Goods(Currency.Terranite, Prices[TerraIdx], save: true);
                // Any count but one is reported as act_chest_10, even an opening of eleven.
                return CurrentCount == 1 ? "act_chest_1" : "act_chest_10";
            case Free:
                StartWait(FreeInterval, nameof(TimerFields.FreeRewardTime));
                return "act_chest_free";
            case Ad:
                StartWait(AdInterval, nameof(TimerFields.ADRewardTime));
                return "act_chest_ad";
            default:
                return null;
        }
    }

    /// <summary>
    /// SetReadyAt chooses the timer by OpenType while the commit goes by the field's name, so the
    /// caller must pass the name that belongs to the current OpenType.
    /// </summary>
    private void StartWait(TimeSpan interval, string field)
    {
        SetReadyAt(OpenType, RealTimer.After(interval));
        Saves.Commit(All_Data.SavePart.Timer, field);
    }

    /// <summary>
    /// Must run before CurrentCount and OpenType are overwritten, as RandomBox_Open does, since
    /// DelayEffect settles with whatever they hold. It skips the shaking.
    /// </summary>
    private void SettleOwedOpening()
    {
        if (!isOwed)
            return;
        ShakeObject.Active = false;
        DelayEffect();
    }
}
