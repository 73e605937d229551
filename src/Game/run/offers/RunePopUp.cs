/*
 * Runs the offer of rune cards from the request to the closing fade. Request stores the picks owed
 * in the shared GameData and switches the node on, which deals the first cards; RuneEffect takes a
 * pick and either deals again or ends the offer. Ending it only clears RuneSelect: FadeControl,
 * run each frame, then fades the background out, opens the artifact offer if one is due and
 * switches the node off. Rune and RuneButton run in parallel, so one index means the same card in
 * both.
 */
namespace Tessivar.Game;

/// <summary>The rune offer: it deals cards, of which the player picks one, as many times as there are picks.</summary>
public sealed class RunePopUp : Component
{
    private const string TutorialRune = "FireExplosion";
    private const float DealSeconds = 0.5f;
    private const float DropHeight = 470;
    private const float Dimmest = 0.5f;
    private const float DimStep = 0.03f;
    private const float ClearStep = 0.1f;

    private int cardsDealt;

    /// <summary>The artifact offer follows this one.</summary>
    public bool PlusArtifact { get; set; }

    public Image BackGround { get; set; } = null!;

    /// <summary>Dropped in while the cards are dealt.</summary>
    public Node[] DownEffect { get; set; } = [];

    /// <summary>Shown with the cards.</summary>
    public Node[] EffectObject { get; set; } = [];

    public RuneButton[] RuneButton { get; set; } = [];
    public Rune[] Rune { get; set; } = [];
    public List<string> RuneList { get; } = [];

    private static GameData Run => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static bool FirstStart => All_Data.Instance.m_SaveData.FirstStart;

    /// <summary>Picks asked for while others are still owed are added to them. A dead hero gets his offer when he is revived.</summary>
    public void Request(int count, bool plusArtifact)
    {
        // While the last offer fades out, the node is still on with RuneSelect already false. It
        // must go off and on again to run OnSwitchOn, which deals; a node that is merely left on
        // would show no cards.
        bool isClosing = Node.Active && !Run.RuneSelect;
        PlusArtifact = plusArtifact || (PlusArtifact && (Node.Active || Run.RuneSelect));
        // With 2 picks owed, a request for 1 makes 3. An ended offer leaves its old count behind,
        // so that count matters only while RuneSelect is true.
        Run.RuneSelectCount = count + (Run.RuneSelect ? Run.RuneSelectCount : 0);
        Run.RuneSelect = true;
        if (isClosing)
            Node.Active = false;
        if (!State.Die)
            Node.Active = true;
    }

    public void GiveRandomRune()
    {
        var table = Txt_Data.Instance.Rune;
        RuneList.Clear();
        RuneList.AddRange(table.Where(IsOnOffer).Select(row => row.Unique_Id));
        // With 3 places and 2 ids on offer, 2 cards are dealt. Drawn ids leave the list, so that
        // the cards differ.
        cardsDealt = Math.Min(Rune.Length, RuneList.Count);
        foreach (var card in Rune.Take(cardsDealt))
        {
            string drawn = Rng.Rules.Pick(RuneList);
            RuneList.Remove(drawn);
            card.Become(table.First(row => row.Unique_Id == drawn));
        }
    }

    public void RuneEffect(int Num)
    {
        if (RuneButton[Num].Non_Select)
            return;

        // The rune takes effect before Deal can turn this card into another one. Select is set
        // before the loop, because Select_Effect plays only on a selected card.
        Rune[Num].RuneEffect();
        RuneButton[Num].Select = true;
        foreach (var card in RuneButton)
        {
            card.Non_Select = card.Fade = true;
            card.Select_Effect();
        }

        SoundManager.Instance.PlaySound(SoundIds.PickupRune);
        if (Run.RuneSelectCount > 1)
        {
            Run.RuneSelectCount--;
            Deal();
        }
        else
            Finish();
        State.Immortal_Absolute = false;
        QuestData.Instance.QuestCheck_GetRune();
    }

    public IEnumerator<Wait> Production()
    {
        HideCards();
        foreach (var falling in DownEffect.Take(cardsDealt))
        {
            falling.Active = true;
            falling.LocalPosition = new Vec2(falling.LocalPosition.X, DropHeight);
        }

        yield return Wait.Seconds(DealSeconds);
        foreach (var shown in RuneButton.Take(cardsDealt).Select(card => card.Node).Concat(EffectObject))
            shown.Active = true;
    }

    public void FadeControl()
    {
        // The background reaches 0.5 after 17 frames and, once RuneSelect is false, loses 0.1 a
        // frame until it is below zero. An offer without cards starts at 0 and so closes on its
        // first frame.
        BackGround.Alpha = Run.RuneSelect ? MathF.Min(Dimmest, BackGround.Alpha + DimStep) : BackGround.Alpha - ClearStep;
        if (BackGround.Alpha >= 0)
            return;

        ArtifactPopUpSpawn();
        Node.Active = false;
    }

    public void ArtifactPopUpSpawn()
    {
        if (!PlusArtifact)
            return;

        State.Immortal_Absolute = true;
        GameManager.Instance.DungeonSystem?.ArtifactSelect();
        PlusArtifact = false;
    }

    protected override void OnSwitchOn()
    {
        State.Immortal_Absolute = true;
        State.Start = false;
        BackGround.Alpha = 0;
        Deal();
    }

    protected override void OnFrame() => FadeControl();

    protected override void OnSwitchOff()
    {
        HideCards();
        foreach (var decoration in EffectObject)
            decoration.Active = false;
    }

    /// <summary>
    /// The first start offers one rune. Later a rune needs its stage and a count below its maximum:
    /// with a maximum of 3 it is offered at 2 but not at 3. One that StatBonus does not have skips
    /// the maximum.
    /// </summary>
    private static bool IsOnOffer(Rune_Data row) => FirstStart
        ? row.Unique_Id == TutorialRune
        : All_Data.Instance.m_SaveData.CurrentStage >= row.Condition_Stage
            && (!StatBonus.Rune.Has(row.Unique_Id)
                || StatBonus.Rune[row.Unique_Id] < FixedData.Instance.Rune_value.MaxCount(row.Unique_Id));

    // An artifact offer that is open as well gives control back itself. An offer that deals no card ends here too.
    private static void Finish()
    {
        Run.RuneSelect = false;
        State.Immortal_Absolute = false;
        State.Start |= !FirstStart && !Run.ArtifactSelect;
    }

    private void Deal()
    {
        GiveRandomRune();
        if (cardsDealt == 0)
            Finish();
        else
            StartRoutine(Production());
    }

    private void HideCards()
    {
        foreach (var card in RuneButton)
            card.Node.Active = false;
    }
}
