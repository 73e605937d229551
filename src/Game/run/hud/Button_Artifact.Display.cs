/*
 * Draws the button's icon, cost, lock and cooldown fill from the slot that Num picks: an artifact
 * while Marsen plays or an artifact offer is open, a skill otherwise. DisplayImage repaints the
 * whole button when its content changes, while ShowCooldown runs each frame and touches only the
 * fill and the usable state. ShowUsable writes Interactable, which Click reads before it fires, so
 * what is drawn here also decides whether a tap counts.
 */
namespace Tessivar.Game;

public sealed partial class Button_Artifact
{
    private static readonly Color Unusable = new(0.33f, 0.33f, 0.33f);

    public Label ReduceAp { get; set; } = null!;
    public Image ArtifactImage { get; set; } = null!;
    public Image CooltimeImage { get; set; } = null!;
    public Node LockIcon { get; set; } = null!;
    public Node SelectIcon { get; set; } = null!;

    private static bool ShowsArtifacts => PlaysMarsen || GameData.Instance.ArtifactSelect;

    public static void DisplayBoth()
    {
        for (int i = 0; i < Hub.Button_Artifact.Length; i++)
            Hub.Button_Artifact[i]?.DisplayImage();
    }

    public void DisplayImage()
    {
        if (ShowsArtifacts)
            ShowArtifact();
        else
            ShowSkill();
    }

    public void Select_On() => SelectIcon.Active = true;

    public void Select_Off() => SelectIcon.Active = false;

    /// <summary>
    /// Cooltimes count up towards the needed time, so 2 of 8 seconds leaves 0.75 of the fill. A
    /// needed time of 0 gives 0 instead of a division by zero.
    /// </summary>
    private static float ShareLeft(float seconds, float needed) => needed > 0 ? 1 - seconds / needed : 0;

    private void ShowArtifact()
    {
        // An id that the table lacks keeps the row shown before.
        ArtifactData = Txt_Data.Instance.Artifact.ById(ArtifactSlot.Unique_Id) ?? ArtifactData;
        if (ArtifactData is { } row)
            ShowIcon(row.Unique_Id, row.Sprite);
        LockIcon.Active = false;
        ArtifactImage.Node.Active = CooltimeImage.Node.Active = ArtifactSlot.Ready;
        ShowCost(ArtifactSlot.Ready ? ArtifactData?.Use_Ap : null);
        ShowUsable(ArtifactSlot.Ready);
    }

    private void ShowSkill()
    {
        SkillData = Txt_Data.Instance.Skill.ById(SkillSlot.Unique_Id) ?? SkillData;
        if (SkillData is { } row)
            ShowIcon(row.Unique_Id, row.Sprite);
        // Must follow the SkillData assignment, because the check compares that row's sprite.
        bool unlocked = IsSkillUnlocked();
        LockIcon.Active = !unlocked;
        ArtifactImage.Node.Active = CooltimeImage.Node.Active = true;
        ShowCost(unlocked ? SkillData?.Use_Ap : null);
        ShowUsable(unlocked && CanUseSkill);
        // ShowUsable has just greyed the icon; a locked skill stays unclickable but gets its full
        // colour back.
        if (!unlocked)
            ArtifactImage.Color = Color.White;
    }

    /// <summary>
    /// The equipped soul must carry this very skill in this button's place and have reached the
    /// release level for that place. Without a soul, or with one the table lacks, the skill is
    /// locked.
    /// </summary>
    private bool IsSkillUnlocked()
    {
        return ItemData.Instance.EquippedSoul is { } soul
            && Txt_Data.Instance.MemorySoul.ById(soul.Unique_Id) is { } row
            && (Num == 0 ? row.SkillSprite1 : row.SkillSprite2) == SkillData?.Sprite
            && soul.Level >= row.SkillRelease[Num];
    }

    private void ShowCooldown()
    {
        if (!ShowsArtifacts)
        {
            CooltimeImage.FillAmount = ShareLeft(SkillSlot.CurrentCooltime, SkillSlot.Cooltime);

            // In a boss fight no kill refreshes the button when blows have earned the skill's cost.
            if (!LockIcon.Active && CanUseSkill)
                ShowUsable(true);
            return;
        }

        bool cools = ArtifactSlot.Ready && ArtifactData is { Consume: false };
        CooltimeImage.FillAmount = cools ? ShareLeft(ArtifactSlot.CurrentCooltime, ArtifactSlot.Cooltime) : 0;
        // Only Ap is weighed here, so Click tests the cooltime itself. With no row the comparison
        // with null is false.
        if (ArtifactSlot.Ready)
            ShowUsable(Ap >= ArtifactData?.Use_Ap);
    }

    /// <summary>
    /// Click hands this Unique_Id to Use_Artifact, so icon and id have to change together.
    /// </summary>
    private void ShowIcon(string id, string sprite) => (Unique_Id, ArtifactImage.Sprite) = (id, Hub.ArtifactAtlas.Find(sprite));

    private void ShowCost(int? cost) => ReduceAp.Text = cost is { } points ? "AP " + Numerals.Of(points) : "";

    private void ShowUsable(bool usable)
    {
        MyButton.Interactable = usable;
        ArtifactImage.Color = usable ? Color.White : Unusable;
    }
}
