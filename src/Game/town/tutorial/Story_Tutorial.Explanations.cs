namespace Tessivar.Game;

public sealed partial class Story_Tutorial
{
    public const int FirstExplanation = 4980;
    public const int EndExplanation = 4999;

    private const int RollExplanation = 4987;
    public const int RuneExplanation = 4989;
    private const float UsualHeight = 75;

    /// <summary>What each of <see cref="ExplanArray"/> points at.</summary>
    public enum Pointer
    {
        Joystick,
        Buttons,
        Health,
        Stamina,
        Slimes,
        Attack,
        Door,
        Runes,
        Artifacts,
        Ap,
        FirstArtifact,
        SecondArtifact,

        // Lights the roll button for its own tip, which else would keep the attack button lit from the tip before.
        Roll,
    }

    /// <summary>The touch area that reads on.</summary>
    public Node ExplanButton { get; set; } = null!;
    public Node ExplanArrow { get; set; } = null!;

    /// <summary>The cover under an explanation.</summary>
    public Node ExplanScreen { get; set; } = null!;
    public Label ExplanText { get; set; } = null!;
    public Node[] ExplanArray { get; set; } = [];

    /// <summary>The layer over the cover, and the one that the buttons are normally in.</summary>
    public Node TutorialTransform { get; set; } = null!;
    public Node UITransform { get; set; } = null!;

    /// <summary>The door that is explained, and the highlight that is put over it.</summary>
    public Node DoorTransform { get; set; } = null!;
    public Node DoorMask { get; set; } = null!;

    /// <summary>The text id of the current explanation.</summary>
    public int ExplanIdx { get; private set; }

    /// <summary>The explanation waits for the artifact to be used.</summary>
    public bool ArtifactExplain { get; private set; }

    public void ExplanTouch()
    {
        ExplanIdx++;
        DisPlayExplan();
    }

    public void DisPlayExplan()
    {
        ExplanText.Write(ExplanIdx);
        switch (ExplanIdx)
        {
            case 4981:
                CloseAndMoveText(UsualHeight);
                LetGo();
                break;
            case 4983:
                HpGauge.Active = SpGauge.Active = true;
                PointAt(Pointer.Health);
                break;
            case 4984:
                PointAt(Pointer.Stamina);
                break;
            case 4985:
                CloseAndMoveText(125);
                Game.CameraFree_X = false;
                LetGo();
                break;
            case 4986:
                PointAt(Pointer.Attack);
                break;
            case RollExplanation:
                PointAt(Pointer.Roll);
                break;
            case 4988:
                StartRoutine(LookAtDoor());
                break;
            case RuneExplanation:
                ShowButtons(true);
                CloseAndMoveText(260);
                StartRoutine(BeginFight());
                break;
            case 4990:
                CloseAndMoveText(UsualHeight);
                break;
            case 4992:
                CloseAndMoveText(145);
                StartStep(7);
                break;
            case 4994:
                ApGauge.Active = true;
                PointAt(Pointer.Ap);
                break;
            case 4998:
                AskForArtifact();
                break;
            case EndExplanation:
                StartStep(8);
                break;
        }
    }

    /// <summary>Shows whatever text was set last.</summary>
    public void ExplanOpen(int explanidx, int objectNum)
    {
        ExplanIdx = explanidx;
        State.Start = false;
        ExplanButton.Active = ExplanArray[objectNum].Active = ExplanText.Node.Active = true;
    }

    public void ExplanActive(int num)
    {
        foreach (var (position, pointer) in ExplanArray.Index())
            pointer.Active = position == num;
        ExplanScreen.Active = true;
    }

    public void ExplanClose()
    {
        foreach (var pointer in ExplanArray)
            pointer.Active = false;
        ExplanScreen.Active = ExplanText.Node.Active = ExplanButton.Active = ExplanArrow.Active = false;
    }

    public void Tutorial_ArtifactClick()
    {
        if (!ArtifactExplain)
            return;

        ExplanTouch();
        ArtifactExplain = false;
    }

    private void PointAt(Pointer pointer) => ExplanActive((int)pointer);

    private void Explain(int explanation, Pointer pointer)
    {
        ExplanOpen(explanation, (int)pointer);
        ExplanText.Write(explanation);
        PointAt(pointer);
    }

    private void CloseAndMoveText(float height)
    {
        ExplanClose();
        ExplanText.Node.At(0, height);
    }

    private void ExplainMoving()
    {
        Joystick.Active = true;
        ExplanText.Node.At(0, UsualHeight);
        Explain(FirstExplanation, Pointer.Joystick);
    }

    private void ExplainButtons()
    {
        ShowButtons(true);
        Explain(4981, Pointer.Buttons);
    }

    private void ShowButtons(bool shown) => RollBtn.Active = AttackBtn.Active = JumpBtn.Active = shown;

    // The rune's card reads on, in place of the touch area.
    private void OfferRune()
    {
        Game.RuneSelect = true;
        Explain(RuneExplanation, Pointer.Stamina);
        ExplanButton.Active = ExplanScreen.Active = false;
    }

    private void AskForArtifact()
    {
        int slot = Array.FindIndex(PlayerData.Instance.ArtifactAndSkill.Artifact, artifact => artifact.Ready);
        if (slot < 0)
        {
            ExplanTouch();
            return;
        }

        ExplanButton.Active = false;
        ArtifactExplain = true;
        PointAt(Pointer.FirstArtifact + slot);
        (slot == 0 ? ArtifactBtn1 : ArtifactBtn2).SetParent(TutorialTransform);
    }

    private IEnumerator<Wait> LookAtDoor()
    {
        Game.CameraFree_X = true;
        ExplanButton.Active = false;
        StartRoutine(Follower.Move_Front(0.2f, 0.35f));
        yield return Wait.Seconds(0.5f);
        // The door stands where the buttons are; they would show through its highlight.
        ShowButtons(false);
        PointAt(Pointer.Door);
        DoorMask.Position = WorldPos_To_UIPos(DoorTransform.Position);
        ExplanButton.Active = true;
    }

    // The pan runs on to its end after the camera follows the hero again, however far it had to go.
    private IEnumerator<Wait> BeginFight()
    {
        StartRoutine(Follower.Move_Back(0.5f, -4));
        yield return Wait.Seconds(0.75f);
        foreach (var slime in Slimes)
            slime.Speed = 1;
        Game.CameraFree_X = false;
        State.Start = true;
    }
}
