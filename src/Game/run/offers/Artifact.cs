/*
 * Draws one artifact for the offer's card and writes it into a slot when it is taken. OnSwitchOn
 * gathers the open artifacts, narrows them to those of use, picks one and paints the card;
 * ArtifactPopUp later calls ArtifactEffect with the chosen slot. Unique_Id links the two steps,
 * and the row is looked up from it each time.
 */
namespace Tessivar.Game;

/// <summary>The artifact on the offer's card, drawn anew whenever the card is shown.</summary>
public sealed class Artifact : Component
{
    private const string TutorialArtifact = "RapidRing";

    public static Artifact Instance => Singleton<Artifact>.Instance;

    public Image MyImage { get; set; } = null!;

    /// <summary>The name, the kind and the description.</summary>
    public Label[] MyText { get; set; } = [];

    /// <summary>The candidates of the last draw.</summary>
    public List<string> Unique_Id_List { get; private set; } = [];

    public string Unique_Id { get; private set; } = "";

    private static PlayerData.ArtifactData[] Slots => PlayerData.Instance.ArtifactAndSkill.Artifact;

    private Artifact_Data? Row => Txt_Data.Instance.Artifact.ById(Unique_Id);

    public void ArtifactEffect(int idx)
    {
        if (Row is not { } row)
            return;

        var slot = Slots[idx];
        (slot.Ready, slot.Unique_Id, slot.Use_Ap) = (true, row.Unique_Id, row.Use_Ap);
        // Cooltimes count up to Cooltime, so setting both equal lets the new artifact be used
        // without a wait.
        slot.CurrentCooltime = slot.Cooltime = row.CoolTime;
    }

    public void DisPlayArtifact()
    {
        if (Row is not { } row)
            return;

        MyImage.Sprite = GameManager.Instance.ArtifactAtlas.Find(row.Sprite);
        MyText[0].Write(row.Name);
        Descriptions.Write(MyText[1], Descriptions.KindOf(row));
        Descriptions.Write(MyText[2], Descriptions.Of(row));
    }

    protected override void OnCreate()
    {
        if (!Singleton<Artifact>.Claim(this))
            Node.Destroy();
    }

    // With nothing new to give, the card shows an artifact that is open but of no use.
    protected override void OnSwitchOn()
    {
        List<string> open = [.. Txt_Data.Instance.Artifact.Where(IsOpen).Select(row => row.Unique_Id)];
        Unique_Id_List = open.FindAll(IsOfUse);
        Unique_Id = Rng.Rules.Pick(Unique_Id_List.Count > 0 ? Unique_Id_List : open);
        DisPlayArtifact();
    }

    /// <summary>
    /// In the first start only the tutorial artifact is open. Later a row opens once CurrentStage
    /// reaches its Condition_Open, so a condition of 3 is met from stage 3 on.
    /// </summary>
    private static bool IsOpen(Artifact_Data row) => All_Data.Instance.m_SaveData is { FirstStart: false } save
        ? save.CurrentStage >= row.Condition_Open
        : row.Unique_Id == TutorialArtifact;

    /// <summary>
    /// The switch binds tighter than &amp;&amp;, so an artifact already in a ready slot is refused
    /// before its own rule is asked. The dagger counts only while its buff is at 0 or below, the
    /// bag only while storage is under its limit.
    /// </summary>
    private static bool IsOfUse(string id) => !Slots.Any(slot => slot.Ready && slot.Unique_Id == id) && id switch
    {
        "BerserkerDagger" => PlayerData.Instance.ArtifactBuff.BerserkerDagger <= 0,
        "MagicBag" => All_Data.Instance.Bag_Storage < FixedData.Instance.Artifact_value.Artifact_MagicBag,
        _ => true,
    };
}
