/*
 * Turns taps and holds on one of two buttons into an artifact, a skill or an explanation, and
 * keeps the cooldowns of both its slots running. Num picks the slots and the place in
 * Hub.Button_Artifact, so it has to be set before OnCreate. OnFrame first times the hold, then
 * advances both cooltimes, repaints if one has just ended, and refreshes the fill last. Click
 * tests every condition, fires, and sets the cooltime back to 0, from where OnFrame raises it
 * again.
 */
namespace Tessivar.Game;

/// <summary>One of the two buttons that fire Marsen's artifacts, or the skills of the hero who stands in for him.</summary>
public sealed partial class Button_Artifact : Component
{
    private const float HoldSeconds = 0.5f;
    private const float CoolingShade = 0.5f;

    public Artifact_Data? ArtifactData { get; private set; }
    public Skill_Data? SkillData { get; private set; }
    public Button MyButton => field ??= Node.Get<Button>();
    public Box MyRectTransform => field ??= Node.Get<Box>();

    /// <summary>Its place in the player's layout, to which it returns after the artifact offer.</summary>
    public Vec2 StartVector { get; private set; }

    public string Unique_Id { get; private set; } = "";
    public int Num { get; set; }
    public bool Push { get; private set; }
    public float TimeSecond { get; private set; }

    private static GameManager Hub => GameManager.Instance;
    private static bool PlaysMarsen => GameData.Instance.CurrentPlayer == HeroIds.Marsen;
    private static int Ap => PlayerData.Instance.Ap.Ap;

    /// <summary>
    /// The hero must be alive and have control, though a save in its first start needs no control.
    /// A missing ButtonManager counts as not being in scale mode.
    /// </summary>
    private static bool HeroMayAct =>
        Hub.ButtonManager is not { button_Scale_Mode: true }
        && !PlayerData.Instance.state.Die
        && (PlayerData.Instance.state.Start || All_Data.Instance.m_SaveData.FirstStart);

    private PlayerData.ArtifactData ArtifactSlot => PlayerData.Instance.ArtifactAndSkill.Artifact[Num];
    private PlayerData.SkillData SkillSlot => PlayerData.Instance.ArtifactAndSkill.Skill[Num];
    /// <summary>
    /// While SkillData is null the comparison with its cost is false, so the skill cannot be used.
    /// </summary>
    private bool CanUseSkill => SkillSlot.CurrentCooltime >= SkillSlot.Cooltime && Ap >= SkillData?.Use_Ap;

    public void Click()
    {
        if (!MyButton.Interactable || !HeroMayAct || Hub.Player is not { } hero)
            return;

        // The button can be interactable while its artifact still cools, so without the cooltime
        // test a second tap would fire it again.
        if (PlaysMarsen && ArtifactSlot.Ready && ArtifactSlot.CurrentCooltime >= ArtifactSlot.Cooltime && Ap >= ArtifactData?.Use_Ap)
        {
            hero.Use_Artifact(Unique_Id);
            ArtifactSlot.CurrentCooltime = 0;
            Hub.TotalStat_Apply();
        }
        else if (!PlaysMarsen && CanUseSkill)
        {
            StartSkill(hero);
            SkillSlot.CurrentCooltime = 0;
            Hub.TotalStat_Apply();
        }
    }

    public void PointerDown() => Push = true;

    public void PointerUp() => Push = false;

    public void Go_StartVector() => MyRectTransform.AnchoredPosition = StartVector;

    public void StartVectorSetting()
    {
        var options = All_Data.Instance.m_Personal_Option;
        var saved = Num == 0 ? options.ArtifactButton1_Position : options.ArtifactButton2_Position;
        // The saved position needs at least two numbers, x and then y. A null or shorter one falls
        // back to where the button stands now, so the call has to come before anything moves it.
        StartVector = saved is [var x, var y, ..] ? new(x, y) : MyRectTransform.AnchoredPosition;
    }

    /// <summary>
    /// Ignores the saved options and takes whatever position the button has once the delay is over.
    /// </summary>
    public IEnumerator<Wait> StartVectorSetting(float second)
    {
        yield return Wait.Seconds(second);
        StartVector = MyRectTransform.AnchoredPosition;
    }

    public void DisActiveOption()
    {
        // The pattern needs a hero whose EnemyList is empty; with no hero at all the button is
        // left as it is.
        if (Unique_Id == SkillIds.TripleCharge && Hub.Player is { EnemyList: [] })
            ShowUsable(false);
    }

    protected override void OnCreate() => Hub.Button_Artifact[Num] = this;

    protected override void OnFirstFrame()
    {
        StartVectorSetting();
        DisplayImage();
    }

    protected override void OnFrame()
    {
        PopUp();
        // Both slots advance whichever one is shown, so the hidden one goes on cooling too.
        ArtifactSlot.CurrentCooltime = Cooled(ArtifactSlot.CurrentCooltime, ArtifactSlot.Cooltime, out bool artifactIsBack);
        SkillSlot.CurrentCooltime = Cooled(SkillSlot.CurrentCooltime, SkillSlot.Cooltime, out bool skillIsBack);
        if (artifactIsBack || skillIsBack)
            DisplayImage();
        // Runs last, so that the fill is worked out from cooltimes already advanced and replaces
        // the 0 that Cooled may have written.
        ShowCooldown();
    }

    // Either slot shades the button while it cools, the one not shown as well; the fill says whose time is left.
    private float Cooled(float seconds, float needed, out bool hasJustEnded)
    {
        // True only in the frame that crosses the end. With 7.98 of 8 seconds and a delta of 0.03,
        // the sum 8.01 reaches 8; the returned value is capped at 8, so the next frame does not
        // report it again.
        hasJustEnded = seconds < needed && seconds + Time.Delta >= needed;
        if (seconds < needed)
            CooltimeImage.Alpha = hasJustEnded ? 0 : CoolingShade;
        if (hasJustEnded)
            CooltimeImage.FillAmount = 0;
        return MathF.Min(seconds + Time.Delta, needed);
    }

    private void StartSkill(Player hero)
    {
        switch (GameData.Instance.CurrentPlayer)
        {
            case HeroIds.Wilhelm or HeroIds.Tammy:
                hero.Animator_SetTrigger(Num == 0 ? HeroSignals.FirstSkill : HeroSignals.SecondSkill);
                break;
            case HeroIds.Natalia:
                hero.Use_Skill(Num == 0 ? SkillIds.Rapid : SkillIds.TripleCharge);
                break;
            // The guarded case has to stand first, since the plain one below would cover button 0
            // as well.
            case HeroIds.Hotaru when Num == 0:
                hero.C4_Skill1();
                break;
            case HeroIds.Hotaru:
                hero.C4_Skill2();
                break;
        }
    }

    // The explanation stops time, which keeps it from opening again while the button is held.
    private void PopUp()
    {
        bool held = Push && !GameData.Instance.InTown && Hub.ButtonManager is not { button_Scale_Mode: true };
        // One frame without a hold sets the count back to 0, so the half second must be unbroken.
        TimeSecond = held ? TimeSecond + Time.Delta : 0;
        if (TimeSecond <= HoldSeconds)
            return;

        // Pinned to the limit instead of cleared. While Time.Delta is 0 the sum stays at exactly
        // 0.5 and the test above returns; if the button is still held when time runs again, the
        // next frame passes the limit and explains once more.
        TimeSecond = HoldSeconds;
        if (PlaysMarsen && ArtifactSlot.Ready && ArtifactData is { } artifact)
            Explain("Artifact", artifact.Idx, artifact.Sprite);
        else if (!PlaysMarsen && SkillData is { } skill)
            Explain("Skill", skill.Idx, skill.Sprite);
    }

    private static void Explain(string kind, int row, string sprite) =>
        Hub.UI_Game?.PopUpExplain(kind, row, sprite, timeScale: 0, closeButton: false, timeReset: true);
}
