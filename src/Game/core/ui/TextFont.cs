using System.Globalization;

namespace Tessivar.Game;

/// <summary>A pooled number or short message that floats over someone.</summary>
public sealed class TextFont : Component
{
    public const string PoolTag = "TextFont";
    public const float NumberSpeed = 1.5f;

    /// <summary>The message type of pickups and refusals: red with a white outline.</summary>
    public const int Notice = 0;

    /// <summary>The message type of crowd control: white.</summary>
    public const int Status = 6;

    public const float NumberSize = 30;

    /// <summary>What the numbers are written with, the signs of a critical hit and of healing too.</summary>
    public const string NumberCharacters = "0123456789!+";

    // How many texts may stand over one another before a new one is let cover the top one.
    private const int MostStacked = 8;

    // Units between two stacked texts.
    private const float StackGap = 0.03f;
    private const float MessageSize = 25;

    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Cyan = new(0, 1, 1);
    private static readonly Color Magenta = new(1, 0, 1);
    private static readonly Color Orange = new(1, 0.5f, 0);
    private static readonly Color Yellow = Color.Bytes(255, 235, 4);
    private static readonly Color[] MessageColors = [Color.Red, Green, Orange, Yellow, Magenta, Cyan, Color.White];

    public Label Mytext => field ??= Node.Get<Label>();

    public Color Outline
    {
        get => Mytext.OutlineColor;
        set => Mytext.OutlineColor = value;
    }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Shows a text from the pool at a place, for the caller to fill; null while floating texts are switched off.</summary>
    public static TextFont? Spawn(Vec3 position) =>
        All_Data.Instance.m_Option.Log ? UIObjectPooler.Instance.Show(PoolTag, position)?.Get<TextFont>() : null;

    /// <summary>Shows a message that stays on an anchor, unless floating texts are switched off.</summary>
    public static void ShowMessage(string message, int type, Node anchor)
    {
        if (Spawn(anchor.Position) is not { } text)
            return;

        var trace = text.Node.Get<Trace>();
        (trace.Target, trace.Ypos) = (anchor, 0);
        text.PlayerFont_Message(message, type);
        text.Speed = 0;
    }

    public void MonsterFont(float value, FontType type)
    {
        string text = type switch
        {
            FontType.Damaged_Crit => Whole(value) + "!",
            FontType.Heal_Hp => "+ " + Whole(value),
            _ => Whole(value),
        };
        ShowNumber(text, ColorOf(type, normal: Color.White));
    }

    /// <param name="name">The sign or label before the number.</param>
    public void PlayerFont(string name, float count, FontType type) => ShowNumber(name + Whole(count), ColorOf(type, normal: Color.Red));

    /// <param name="type">0 red, 1 green, 2 orange, 3 yellow, 4 magenta, 5 cyan, 6 white; any other keeps the colours.</param>
    public void PlayerFont_Message(string message, int type)
    {
        Mytext.FontSize = MessageSize;
        Mytext.Text = message;
        if (type >= 0 && type < MessageColors.Length)
            (Mytext.Color, Outline) = (MessageColors[type], type == Notice ? Color.White : Color.Black);
        StandClear(rises: false);
    }

    /// <summary>Goes back to the pool.</summary>
    public void Destroy()
    {
        Node.Get<Trace>().Target = null;
        Node.Active = false;
    }

    protected override void OnFrame() => Node.MoveAlongOwnAxes(Vec3.Up * (Speed * Time.Delta));

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static Color ColorOf(FontType type, Color normal) => type switch
    {
        FontType.Damaged_Crit or FontType.Get_Gold => Yellow,
        FontType.Damaged_Magic or FontType.Get_Item => Cyan,
        FontType.Damaged_Fixed => Magenta,
        FontType.Heal_Hp => Green,
        FontType.Heal_Ap => Orange,
        _ => normal,
    };

    private void ShowNumber(string text, Color color)
    {
        (Mytext.FontSize, Mytext.Text, Mytext.Color) = (NumberSize, text, color);
        Outline = Color.Black;
        Speed = NumberSpeed;
        StandClear(rises: true);
    }

    /// <summary>Where the text stands, at its resting size.</summary>
    public Rect Area => Rect.Around(new(Position.X, Position.Y), Mytext.TextSize * Screen.UnitsPerPixel);

    // Texts that would cover one another, such as two pickups at once, stack upwards. A message that stands where a number rises
    // (a blow's number and its knock-back) stays on its anchor and lifts the number over itself, out of the way of its rise.
    private void StandClear(bool rises)
    {
        for (int stacked = 0; stacked < MostStacked && Covered() is { } other; stacked++)
        {
            if (!rises && other.Speed > 0)
                other.Lift(Area.Top - other.Area.Bottom + StackGap);
            else
                Lift(other.Area.Top - Area.Bottom + StackGap);
        }
    }

    private TextFont? Covered() => World.All<TextFont>().FirstOrDefault(Covers);

    private bool Covers(TextFont other) => other != this && other.Node.Active && other.Mytext.Text.Length > 0 && other.Area.Overlaps(Area);

    private void Lift(float height)
    {
        var trace = Node.Get<Trace>();
        if (trace.Target is not null)
            trace.Ypos += height;
        Node.Position += Vec3.Up * height;
    }
}
