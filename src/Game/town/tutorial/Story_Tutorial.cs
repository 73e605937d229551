/*
 * Sets the tutorial up and moves its talks along. OnFirstFrame hides the controls not yet taught,
 * and the first room then starts step 0. From there each touch goes to TalkTouch, which advances
 * TalkIdx, and DisPlayTalk turns certain line numbers into the next step or explanation; those in
 * turn call Say to open a talk again. State.Start is cleared by steps and explanations and set by
 * LetGo when the player may act.
 */
namespace Tessivar.Game;

/// <summary>Runs the tutorial: the hero's lines, the explanations between them, and the scripted steps that join the two.</summary>
public sealed partial class Story_Tutorial : Story_All
{
    public const int FirstLine = 5017;
    public const int EndLine = 5048;

    private const int HeroSlot = 0;
    private const float ShaftTop = 100;

    /// <summary>
    /// Each row gives one IgnoreLayer call per name on its right, 15 pairs in all; Attack, for one,
    /// ignores itself.
    /// </summary>
    private static readonly (string Layer, string[] Others)[] IgnoredLayers =
    [
        ("Player", ["Player", "Monster", "Effect", "Goods", "Platform"]),
        ("Feet", ["Monster", "Effect", "Goods"]),
        ("Effect", ["Effect", "Goods"]),
        ("Monster", ["Monster", "Effect", "Goods"]),
        ("Attack", ["Attack"]),
        ("Ground", ["Platform"]),
    ];

    // The first line stays up for as long as the hero falls.
    private bool isFalling;

    public Camera Main_Camera { get; set; } = null!;
    public Camera UI_Camera { get; set; } = null!;

    /// <summary>The first room.</summary>
    public Room_Tutorial Room_Tutorial { get; set; } = null!;

    public Node Joystick { get; set; } = null!;
    public Node RollBtn { get; set; } = null!;
    public Node AttackBtn { get; set; } = null!;
    public Node JumpBtn { get; set; } = null!;
    public Node ArtifactBtn1 { get; set; } = null!;
    public Node ArtifactBtn2 { get; set; } = null!;
    public Node HpGauge { get; set; } = null!;
    public Node SpGauge { get; set; } = null!;
    public Node ApGauge { get; set; } = null!;
    public Label Text_Attack { get; set; } = null!;
    public Label Text_Jump { get; set; } = null!;
    public Label Text_Roll { get; set; } = null!;

    /// <summary>Tells the player to walk on.</summary>
    public Node Go_Arrow { get; set; } = null!;
    public Node RunePopUp { get; set; } = null!;
    public Node ArtifactPopUp { get; set; } = null!;

    private static GameManager Hub => GameManager.Instance;
    private static GameData Game => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public static void Stat_Init() => (Stats.Hp, Stats.Ap) = (Stats.TotalMaxHp, Stats.MaxAp);

    public static void IgnoreLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2);

    public static void GiveLoot() => DungeonItem.Instance.AddData();

    /// <summary>
    /// Goes by way of the screen: the main camera gives the screen point, and the UI camera turns
    /// it into a place in its own world. LookAtDoor lays the highlight over the door with it.
    /// </summary>
    public Vec3 WorldPos_To_UIPos(Vec3 pos) => UI_Camera.ScreenToWorld(Main_Camera.WorldToScreen(pos));

    public void TalkTouch()
    {
        // A touch during typing goes to FastTalk and does not advance, even in the fall; the next
        // touch moves on.
        if (IsTyping)
        {
            FastTalk();
        }
        else if (!isFalling)
        {
            TalkIdx++;
            TypeLine();
            DisPlayTalk();
        }
    }

    /// <summary>A line that ends a talk is not read now, but opens the next one.</summary>
    public override void DisPlayTalk()
    {
        // The numbers are shared with the Say calls of the steps. Step 0 says 5018, touches lead
        // to 5019 and then 5020, which closes the talk and starts step 1, and that step says 5020
        // itself. Moving a line means changing both places.
        Action? sequel = TalkIdx switch
        {
            5020 => () => StartStep(1),
            5024 => ExplainMoving,
            5028 => ExplainButtons,
            5030 => () => StartStep(4),
            5035 => () => Explain(4985, Pointer.Slimes),
            5037 => OfferRune,
            5040 => () => StartStep(6),
            5042 => () => Explain(4990, Pointer.Runes),
            5043 or 5047 => LetGo,
            5045 => () => Explain(4992, Pointer.Artifacts),
            EndLine => () => StartStep(10),
            _ => null,
        };
        if (sequel is null)
            return;

        // Stops the old talk first, since a sequel may open a new talk or an explanation.
        TalkStop();
        sequel();
    }

    public void TalkOpen_Player() => TalkOpen(HeroSlot, Texts.HeroName);

    public void RuneEvent()
    {
        State.Start = false;
        // No line is set, because TalkIdx still stands at 5037, where the talk stopped to offer
        // the rune.
        CallAfter(1, TalkOpen_Player);
    }

    public void ArtifactEvent()
    {
        ArtifactBtn1.SetParent(UITransform);
        ArtifactBtn2.SetParent(UITransform);
        Say(5043);
        Report("artifact_get");
    }

    public void FadeOut() => StartFade?.Active = true;

    /// <summary>
    /// Done at creation, because the first room looks for the story on its first frame and would
    /// skip its step without it.
    /// </summary>
    protected override void OnCreate() => Hub.Story_Tutorial = this;

    protected override void OnFirstFrame()
    {
        Game.InTown = false;
        Hub.DataReset();
        BGM.Instance.BGMcontrol();
        Text_Attack.Write(Texts.AttackLabel);
        Text_Jump.Write(Texts.JumpLabel);
        Text_Roll.Write(Texts.RollLabel);
        foreach (var untaught in (Node[])[Joystick, RollBtn, AttackBtn, JumpBtn, ArtifactBtn1, ArtifactBtn2, HpGauge, SpGauge, ApGauge])
            untaught.Active = false;
        TalkButton.Active = false;
        FadeOut();
        // Lets the camera rise far above the room while the hero falls; step 0 confines it again
        // on landing.
        Hub.CameraFollow?.MaxY = ShaftTop;

        ExplanIdx = FirstExplanation;
        TalkSetting(FirstLine);
        FastTalk();
        foreach (var (layer, others) in IgnoredLayers)
            Array.ForEach(others, other => IgnoreLayer(layer, other));
        Hub.TotalStat_Apply();
        // Follows TotalStat_Apply, so that health and AP are filled to the maxima as they stand
        // after it.
        Stat_Init();
        Room_Tutorial.PlayRoomType();
        All_Data.Instance.Initialize_Bagstorage();
    }

    protected override void OnFrame()
    {
        // Or-ing only opens a popup; when the flag goes false again, the popup is not closed from
        // here.
        RunePopUp.Active |= Game.RuneSelect;
        ArtifactPopUp.Active |= Game.ArtifactSelect;
        // Keeps the hero alive in the tutorial: health of 0 or less is back at 1 by the end of
        // this call.
        Stats.Hp = Math.Max(Stats.Hp, 1);
    }

    private static void Report(string progress) => AnalyticManager.Instance.Get_Message("act_newbie_" + progress);

    private void Say(int line)
    {
        TalkSetting(line);
        TalkOpen_Player();
    }

    /// <summary>
    /// Gives control back and shows the arrow together; a talk or explanation that should end in
    /// walking comes here.
    /// </summary>
    private void LetGo() => State.Start = Go_Arrow.Active = true;
}
