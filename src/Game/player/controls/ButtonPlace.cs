/*
 * Carries a control's scale and position between the live Box, the personal options in the save
 * and the Basic table of defaults. Of reads a box, Store sets the save's fields and SaveLayout
 * hands them on for saving, while Stored and Default give back a place that ApplyTo can put on a
 * box. Both of those pick a scale and position pair by ButtonType and pass it through From. The
 * three switches let their last arm stand for ChangeButton, so a new type must be added to all
 * three or it will share that control's fields.
 */
namespace Tessivar.Game;

/// <summary>One control's size and place in a layout, and the way to its fields in the save and in the defaults.</summary>
public readonly record struct ButtonPlace(float Scale, Vec2 Position)
{
    /// <summary>
    /// Reading X alone is enough for a place that ApplyTo has set, since it gives X and Y the same
    /// scale.
    /// </summary>
    public static ButtonPlace Of(Box box) => new(box.Node.LocalScale.X, box.AnchoredPosition);

    public static ButtonPlace Default(ButtonType type)
    {
        var basic = FixedData.Instance.Basic_value;
        // A position that From turns into null is an error in the content here, so it throws;
        // Stored passes the same null on as "nothing saved".
        return From(type switch
        {
            ButtonType.MoveButton => (basic.MoveButton_Scale, basic.MoveButton_Position),
            ButtonType.AttackButton => (basic.AttackButton_Scale, basic.AttackButton_Position),
            ButtonType.JumpButton => (basic.JumpButton_Scale, basic.JumpButton_Position),
            ButtonType.RollButton => (basic.RollButton_Scale, basic.RollButton_Position),
            ButtonType.ArtifactButton1 => (basic.ArtifactButton1_Scale, basic.ArtifactButton1_Position),
            ButtonType.ArtifactButton2 => (basic.ArtifactButton2_Scale, basic.ArtifactButton2_Position),
            _ => (basic.ChangeButton_Scale, basic.ChangeButton_Position),
        }) ?? throw new ContentException($"The Basic row \"{type}_Position\" needs two numbers.");
    }

    /// <summary>Null until a position has been stored.</summary>
    public static ButtonPlace? Stored(ButtonType type)
    {
        var saved = All_Data.Instance.m_Personal_Option;
        return From(type switch
        {
            ButtonType.MoveButton => (saved.MoveButton_Scale, saved.MoveButton_Position),
            ButtonType.AttackButton => (saved.AttackButton_Scale, saved.AttackButton_Position),
            ButtonType.JumpButton => (saved.JumpButton_Scale, saved.JumpButton_Position),
            ButtonType.RollButton => (saved.RollButton_Scale, saved.RollButton_Position),
            ButtonType.ArtifactButton1 => (saved.ArtifactButton1_Scale, saved.ArtifactButton1_Position),
            ButtonType.ArtifactButton2 => (saved.ArtifactButton2_Scale, saved.ArtifactButton2_Position),
            _ => (saved.ChangeButton_Scale, saved.ChangeButton_Position),
        });
    }

    /// <summary>
    /// Store only sets fields, so this must come after the last Store of a layout.
    /// </summary>
    public static void SaveLayout() => All_Data.Instance.Save(All_Data.SavePart.Personal_Option);

    public void Store(ButtonType type)
    {
        var saved = All_Data.Instance.m_Personal_Option;
        (float, List<float>) fields = (Scale, [Position.X, Position.Y]);
        // The discard is needed because a switch expression yields a value; the work is the tuple
        // assignment in the chosen arm.
        _ = type switch
        {
            ButtonType.MoveButton => (saved.MoveButton_Scale, saved.MoveButton_Position) = fields,
            ButtonType.AttackButton => (saved.AttackButton_Scale, saved.AttackButton_Position) = fields,
            ButtonType.JumpButton => (saved.JumpButton_Scale, saved.JumpButton_Position) = fields,
            ButtonType.RollButton => (saved.RollButton_Scale, saved.RollButton_Position) = fields,
            ButtonType.ArtifactButton1 => (saved.ArtifactButton1_Scale, saved.ArtifactButton1_Position) = fields,
            ButtonType.ArtifactButton2 => (saved.ArtifactButton2_Scale, saved.ArtifactButton2_Position) = fields,
            _ => (saved.ChangeButton_Scale, saved.ChangeButton_Position) = fields,
        };
    }

    public void ApplyTo(Box box)
    {
        box.Node.LocalScale = new(Scale, Scale, 1);
        box.AnchoredPosition = Position;
    }

    /// <summary>
    /// The pattern needs two numbers and ignores further ones: [120, -40] gives (120, -40), while
    /// null, [] and [120] give null and the scale is dropped with them.
    /// </summary>
    private static ButtonPlace? From((float Scale, List<float> Position) fields) =>
        fields.Position is [var x, var y, ..] ? new(fields.Scale, new(x, y)) : null;
}
