/*
 * Runs the artifact offer from opening to fade-out, with Run.ArtifactSelect saying whether it is
 * still undecided. OnSwitchOn makes the hero immortal, takes control away and shows the buttons,
 * and Click_Square starts the move into place. ArtifactSelect or Artifact_NonSelect then settles
 * the offer through Finish, which clears the flag, after which OnFrame fades the background and
 * switches the node off. The flag must be up when the node is switched on, or the fading starts at
 * once.
 */
namespace Tessivar.Game;

/// <summary>The artifact offer: one card, which the player puts into one of the two slots, or declines when both are full.</summary>
public sealed class ArtifactPopUp : Component
{
    private const string StoryTrigger = "ArtifactSelect";
    private const float Dimmest = 0.5f;
    private const float ClearStep = 0.1f;
    private const float MoveSpeed = 30;
    private const float ImmunityAfterDecline = 1;

    public ArtifactButton ArtifactButton { get; set; } = null!;
    public Image BackGround { get; set; } = null!;
    public Artifact Artifact { get; set; } = null!;
    public Node Non_SelectButton { get; set; } = null!;
    public Node MovingObject { get; set; } = null!;

    /// <summary>Where the card, <see cref="MovingObject"/> and the two buttons go.</summary>
    public Node[] MovingPos { get; set; } = [];

    public Button_Artifact[] Button_Artifact { get; set; } = [];

    /// <summary>The card has been tapped, and everything moves to its place.</summary>
    public bool SquareClick { get; private set; }

    public float Speed => SquareClick ? MoveSpeed : 0;

    private static GameData Run => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static All_Data.SaveGameData Save => All_Data.Instance.m_SaveData;

    /// <summary>
    /// Once the offer is settled the flag is down, so a late tap cannot start the move again.
    /// </summary>
    public void Click_Square() => SquareClick = Run.ArtifactSelect;

    public void ArtifactSelect(int num)
    {
        // Keeps a second tap during the fade-out from filling another slot.
        if (!Run.ArtifactSelect)
            return;

        State.Immortal_Absolute = false;
        // The slot has to be filled before Finish, which repaints the buttons from it.
        Artifact.ArtifactEffect(num);
        ArtifactButton.Select = true;
        SoundManager.Instance.PlaySound(SoundIds.Equip);
        QuestData.Instance.QuestCheck_GetArtifact();
        Finish(givesControl: !Save.FirstStart);
        StartQuestStory();
    }

    public void Artifact_NonSelect()
    {
        if (!Run.ArtifactSelect)
            return;

        // Taking the card ends the immunity at once; after declining, its end is left to this
        // call.
        GameManager.Instance.Player?.Reduce_Immortal_Absolute(ImmunityAfterDecline);
        ArtifactButton.Non_Select = true;
        Finish(givesControl: true);
    }

    protected override void OnSwitchOn()
    {
        ArtifactButton.Node.Active = BackGround.Node.Active = true;
        State.Immortal_Absolute = true;
        State.Start = false;
        Non_SelectButton.Active = PlayerData.Instance.ArtifactAndSkill.Artifact.All(slot => slot.Ready);
        BackGround.Alpha = Dimmest;
        foreach (var button in Button_Artifact)
        {
            button.Node.Active = true;
            // Stored before MoveIntoPlace can shift the button, so that Go_StartVector can bring
            // it back.
            button.StartVectorSetting();
            button.DisplayImage();
            button.Select_On();
        }
    }

    protected override void OnFirstFrame() => Click_Square();

    protected override void OnFrame()
    {
        if (SquareClick)
            MoveIntoPlace();
        if (Run.ArtifactSelect)
            return;

        // A fixed step per frame, whatever the frame's length: from 0.5 the alpha drops below 0
        // after about six frames.
        BackGround.Alpha -= ClearStep;
        if (BackGround.Alpha < 0)
            BackGround.Node.Active = Node.Active = false;
    }

    private static void StartQuestStory()
    {
        // The current main quest must name the trigger as its first category and this stage as its
        // first purpose. A missing quest or an empty list fails the pattern, and no story starts.
        if (Txt_Data.Instance.MainQuest.ById(Save.MainQuestName) is { Category: [StoryTrigger, ..], Purpose_Id: [var stage, ..] } quest
            && stage == Run.StageName)
            Singleton<StoryProduction>.Current?.StorySetting(quest.StoryName);
    }

    private void Finish(bool givesControl)
    {
        // The flag has to fall before the loop below, because DisplayImage reads it: only then do
        // the buttons of a hero other than Marsen turn back to skills.
        Non_SelectButton.Active = Run.ArtifactSelect = SquareClick = false;
        ArtifactButton.Fade = true;
        // The |= can grant control but never take it away, and a rune offer still open holds it
        // back.
        State.Start |= givesControl && !Run.RuneSelect;
        foreach (var button in Button_Artifact)
        {
            button.DisplayImage();
            button.Select_Off();
            button.Go_StartVector();
        }
    }

    private void MoveIntoPlace()
    {
        // The order must match MovingPos, which needs four entries. Each step covers at most 30
        // times the delta, 0.5 for a sixtieth of a second, and does not overshoot the target.
        ReadOnlySpan<Node> movers = [ArtifactButton.Node, MovingObject, Button_Artifact[0].Node, Button_Artifact[1].Node];
        for (int i = 0; i < movers.Length; i++)
            movers[i].Position = Vec2.MoveTowards(movers[i].Position, MovingPos[i].Position, Speed * Time.Delta);
    }
}
