/*
 * Raises an item's level for gold, at the risk of losing a level or the item. ReinforceButton
 * settles everything at once: it pays, rolls, changes the item and writes the result panel.
 * Reinforce_Producing meanwhile keeps the smith's stage in front and uncovers that panel after her
 * work, so the animation shows an outcome already decided. ReinforcePopup and CloseReinforceResult
 * open and close the page by whether a next step exists.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Equipment_PopUp
{
    // The smith's closing animations, and their place in her sequence.
    public const string SmithSucceeds = "success";
    public const string SmithFails = "fail";
    /// <summary>
    /// An index into ReinforceBlacksmith.Name, whose entry there is overwritten for each attempt.
    /// </summary>
    public const int SmithOutcomeEntry = 4;

    /// <summary>
    /// Counted from the same start as SmithingSeconds, so the last blow sounds one second before
    /// the result appears.
    /// </summary>
    public const float LastBlowSeconds = 2;
    public const float SmithingSeconds = 3;

    private const int PercentRoll = 100;

    // Places in a row's Fail_Effect.
    private const int Destroyed = 0;
    /// <summary>
    /// Fail_Effect holds a percentage at each place, and the place that is drawn tells what the
    /// failure costs.
    /// </summary>
    private const int LevelLost = 1;

    private static readonly Vec2 SuccessPictureSize = new(293, 275);
    private static readonly Vec2 FailurePictureSize = new(237, 219);

    public Node ReinforceProgress { get; set; } = null!;

    /// <summary>Now, then after one more level; likewise the stat.</summary>
    public Label[] ReinforceEquipmentName { get; set; } = [];

    public Label[] ReinforceEquipmentStat { get; set; } = [];
    public Label ReinforceSuccess { get; set; } = null!;
    public Label ReinforcePercent { get; set; } = null!;
    public Label ReinforceExplain { get; set; } = null!;
    public Label ReinforcePrice { get; set; } = null!;
    public Node ReinforceWarning { get; set; } = null!;

    /// <summary>The smith's stage, which must cover both the page and the result while she works.</summary>
    public Node ReinforceProducing { get; set; } = null!;

    public Skeleton_AnimStart ReinforceBlacksmith { get; set; } = null!;

    /// <summary>Must lie outside the popup, which hides itself when the item is destroyed.</summary>
    public Node ReinforceResult { get; set; } = null!;

    public Node ReinforceEffect { get; set; } = null!;
    public Box ReinforceEquipmentTransform { get; set; } = null!;
    public Image[] ReinforceResultImage { get; set; } = [];

    /// <summary>The result's pictures for a success, then those for a failure.</summary>
    public Sprite[] ReinforceResultSprite { get; set; } = [];

    /// <summary>The headline, the item, its stat and what a failure has cost.</summary>
    public Label[] ReinforceResultText { get; set; } = [];

    public static IEnumerator<Wait> BlackSimthSound(string result, float second)
    {
        yield return Wait.Seconds(second);
        Play(result == SmithSucceeds ? SoundIds.ArtifactBuff : SoundIds.PickaxeSwing1);
    }

    public void ReinforcePopup()
    {
        // Can open the page but never closes it; an item without a next step leaves it as it was.
        ReinforceProgress.Active |= NextStepOf(Target) is not null;
        Play(SoundIds.Button);
    }

    public void ReinforceButton()
    {
        // Settled before any payment, so no gold is asked when there is no item or no further
        // level.
        if (Target is not { Row: { } row } item || NextStepOf(item) is not { } step)
            return;
        // Priced by the present level: an item at +3 pays the entry at position 3.
        if (!TryPay(row.Reinforce_Need_Gold[item.ReinforceCount]))
        {
            Refuse(Texts.GoldShort);
            return;
        }

        // Strictly less, so a chance of 0 cannot succeed: a roll of 30 wins at a chance of 31 but
        // not at 30.
        bool succeeds = Rng.Rules.Range(0, PercentRoll) < step.Success_Chance;
        ShowResultPanel(succeeds);
        StartRoutine(Reinforce_Producing(succeeds ? SmithSucceeds : SmithFails));
        if (succeeds)
        {
            Items.EquipmentReinForce_Up();
            // Comes after the rise, because it reads the level and the stat from the item as they
            // stand.
            ShowOutcome(item, "");
        }
        else
        {
            Fail(item, Thresholds.Draw(step.Fail_Effect, PercentRoll));
        }
        // The item may have changed or gone, so the storage window and its stats are drawn again
        // in either case.
        StorageWindow?.DisPlayCurrentEquipment();
        StorageWindow?.StatSetting();
    }

    /// <summary>Goes back to the reinforce page, or past it when the item can rise no further.</summary>
    public void CloseReinforceResult()
    {
        ReinforceResult.Active = false;
        // Can close the page but never opens it. A missing target has no next step either, so the
        // page closes after a destroyed item too.
        ReinforceProgress.Active &= NextStepOf(Target) is not null;
    }

    public IEnumerator<Wait> Reinforce_Producing(string result)
    {
        // Written before the stage is switched on, so that the sequence already holds the right
        // ending when it appears.
        ReinforceBlacksmith.Name[SmithOutcomeEntry] = result;
        ReinforceProducing.Active = true;
        // Runs alongside and is not waited for; the wait below starts at the same time.
        StartRoutine(BlackSimthSound(result, LastBlowSeconds));
        yield return Wait.Seconds(SmithingSeconds);

        bool succeeded = result == SmithSucceeds;
        (ReinforceProducing.Active, ReinforceEffect.Active) = (false, succeeded);
        Play(succeeded ? SoundIds.ReinforceSuccess : SoundIds.ReinforceFail);
        // Moves the guide on just when it is waiting at this step, and not after a failure.
        if (succeeded && Hub.TownSystem?.StoryTalkSide is { Next_Talk_Idx: GuideSteps.Reinforces } guide)
            guide.Start_Talk(GuideSteps.AfterReinforcing);
    }

    /// <summary>
    /// The row's position is the item's present level, so +0 reads the first row. Past the last row
    /// it gives null, which marks an item that can rise no further.
    /// </summary>
    private static Reinforce_Data? NextStepOf(MyEquipment? item) =>
        item is null ? null : Tables.Reinforce.ElementAtOrDefault(item.ReinforceCount);

    private void ShowNextReinforcement(MyEquipment item, Equipment_Data row)
    {
        if (NextStepOf(item) is not { } step)
            return;

        int level = item.ReinforceCount;
        (ReinforceEquipmentName[0].Text, ReinforceEquipmentName[1].Text) = (item.Title, item.TitleAt(level + 1));
        ReinforceEquipmentStat[0].Text = $"{item.StatCaption} {item.StatValue}";
        // Works out the stat for a level the item does not have yet, without changing the item.
        ReinforceEquipmentStat[1].Text = $"{item.StatCaption} {item.StatReading(ItemData.StatAtLevel(item, level + 1))}";
        ReinforceSuccess.Write(Texts.SuccessChance);
        ReinforcePercent.Text = Numerals.Percent(step.Success_Chance);

        // A value of -1 means that no level can be lost, and hides the warning.
        int risk = step.Fail_Effect[LevelLost];
        ReinforceWarning.Active = risk != -1;
        ReinforceExplain.Text = risk == -1 ? "" : Numerals.Percent(risk) + Talk(Texts.ReinforceRisk);

        int price = row.Reinforce_Need_Gold[level];
        (ReinforcePrice.Text, ReinforcePrice.Color) = (Numerals.Of(price), Progress.Gold >= price ? Color.White : Color.Red);
    }

    /// <summary>
    /// Writes the panel beneath the smith's stage; the effect stays off until Reinforce_Producing
    /// ends.
    /// </summary>
    private void ShowResultPanel(bool succeeds)
    {
        (ReinforceResult.Active, ReinforceEffect.Active) = (true, false);
        // The failure sprites follow the success ones, so a failure skips as many as there are
        // images: with 3 images it starts at sprite 3.
        foreach (var (image, sprite) in ReinforceResultImage.Zip(ReinforceResultSprite.Skip(succeeds ? 0 : ReinforceResultImage.Length)))
            image.Sprite = sprite;
        ReinforceEquipmentTransform.Size = succeeds ? SuccessPictureSize : FailurePictureSize;
        ReinforceResultText[0].Text = succeeds ? Talk(Texts.Success) + "!" : Talk(Texts.Failure);
    }

    /// <summary>
    /// An effect of null means that the draw hit nothing, and the item keeps its level.
    /// </summary>
    private void Fail(MyEquipment item, int? effect)
    {
        if (effect == Destroyed)
        {
            // The item's name is looked up by its id, so the text has to be written before the
            // item is removed.
            ShowOutcome(item, Talk(Texts.ItemDestroyed));
            // Blanks the stat that ShowOutcome has just written, as there is no item left to have
            // it.
            ReinforceResultText[2].Text = "";
            Items.Remove_Equipment(item.Unique_Id);
            Node.Active = false;
            Play(SoundIds.ReinforceFail);
            return;
        }

        // An unchanged item is redrawn too, for the colour of a price that the player may no longer be able to pay.
        if (effect == LevelLost)
            Items.EquipmentReinForce_Down();
        else
            DisPlay_Info();
        ShowOutcome(item, effect == LevelLost ? Talk(Texts.LevelLost) : "");
    }

    /// <summary>
    /// Reads the item live, so callers change its level first; the texts go to places 1 to 3, place
    /// 0 being the headline from ShowResultPanel.
    /// </summary>
    private void ShowOutcome(MyEquipment item, string loss)
    {
        ReinforceResultText[1].Text = item.Title;
        ReinforceResultText[2].Text = $"{item.StatCaption} {item.StatValue}";
        ReinforceResultText[3].Text = loss;
    }
}
