using System.Globalization;

namespace Tessivar.Game;

/// <summary>The town guide, which talks a new player through the town's pages and frames what to look at.</summary>
public sealed partial class Controller_StoryTalkSide : Component
{
    /// <summary>Stands for whichever step is next.</summary>
    public const string NextStep = "-1";

    public const string Shopkeeper = "standing_n02";
    public const string Questmaster = "standing_n03";
    public const string NoPortrait = "void_Basic";

    private const string NoStep = "0";
    private const string Finished = "-2";
    private const float LetterSeconds = 0.05f;

    private Routine? Talk_Typing_C;
    private string all_Script = "";

    /// <summary>The edges of the screen at which a portrait stands.</summary>
    public enum Side
    {
        Left,
        Right,
    }

    public static Controller_StoryTalkSide Instance => Singleton<Controller_StoryTalkSide>.Instance;

    /// <summary>The talk panel.</summary>
    public Node Parents { get; set; } = null!;
    public Node Parents_BG { get; set; } = null!;

    /// <summary>The portraits; each carries the tween that slides it in.</summary>
    public Image Left_Side { get; set; } = null!;
    public Image Right_Side { get; set; } = null!;
    public Label Text { get; set; } = null!;

    /// <summary>The highlight.</summary>
    public Node Check_Box { get; set; } = null!;
    public Box Check_Box_Mask { get; set; } = null!;
    public Box Check_Box_Round { get; set; } = null!;

    /// <summary>The step that the next touch runs. Other pages read it to join the script.</summary>
    public string Next_Talk_Idx { get; set; } = NoStep;
    public bool check_Typing { get; private set; }

    public void Start_Talk(string idx)
    {
        if (idx == NextStep && Next_Talk_Idx == Finished)
            Next_Talk_Idx = NoStep;
        else if (check_Typing)
            Stop_Talk_Typing();
        else
            Run(idx == NextStep ? Next_Talk_Idx : idx);
    }

    /// <summary>Shows a highlight when the box has a size, and otherwise the line whose text id is <paramref name="idx"/>.</summary>
    public void Talk(Side side, string char_Name, string idx, string next_Idx, Vec2 box_Size, Vec2 box_Pos)
    {
        Next_Talk_Idx = next_Idx;
        Check_Box.Active = box_Size != Vec2.Zero;
        Parents.Active = Parents_BG.Active = !Check_Box.Active;
        if (Check_Box.Active)
        {
            Check_Box_Mask.AnchoredPosition = box_Pos;
            Check_Box_Mask.Size = Check_Box_Round.Size = box_Size;
            return;
        }

        var (image, portrait) = (ImageOn(side), Portrait(char_Name));
        if (image.Sprite != portrait)
            image.Node.Get<PositionTween>().Restart();
        image.Sprite = portrait;
        Talk_Typing_C = StartRoutine(Talk_Typing(Txt_Data.Instance.DisPlayTalk(int.Parse(idx, CultureInfo.InvariantCulture))));
    }

    public IEnumerator<Wait> Talk_Typing(string script)
    {
        (check_Typing, all_Script) = (true, script);
        for (int typed = 1; typed <= script.Length; typed++)
        {
            Text.Text = script[..typed];
            yield return Wait.Seconds(LetterSeconds);
        }
        check_Typing = false;
    }

    public void Stop_Talk_Typing()
    {
        check_Typing = false;
        Talk_Typing_C?.Stop();
        Text.Text = all_Script;
    }

    /// <param name="end">Hides the panel instead of showing it.</param>
    public void Init(bool end)
    {
        (Talk_Typing_C, all_Script) = (null, "");
        Init_Side(Side.Left);
        Init_Side(Side.Right);
        Parents.Active = Parents_BG.Active = !end;
        Check_Box.Active = false;
    }

    public void Init_Side(Side side) => ImageOn(side).Sprite = Portrait(NoPortrait);

    protected override void OnCreate() => Singleton<Controller_StoryTalkSide>.Current = this;

    private static Sprite? Portrait(string name) => GameManager.Instance.UIAtlas.Find(name);

    private Image ImageOn(Side side) => side == Side.Left ? Left_Side : Right_Side;

    private void Run(string id)
    {
        int position = Script.FindIndex(candidate => candidate.Id == id);
        if (position < 0)
            return;

        var step = Script[position];
        step.First?.Invoke();
        if (step.ShowsNothing)
        {
            Next_Talk_Idx = id;
            Parents.Active = Parents_BG.Active = Check_Box.Active = false;
        }
        else
        {
            Talk(step.Side, step.Portrait, id, step.Next ?? Script[position + 1].Id, step.BoxSize, step.BoxPosition);
        }
        step.Then?.Invoke();
    }
}
