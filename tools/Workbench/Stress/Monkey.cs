namespace Tessivar.Workbench;

/// <summary>A player who presses whatever is there, by a seed.</summary>
public sealed class Monkey(Driver game)
{
    // Walking and fighting are listed more than once, so that it gets about.
    private static readonly Key[] Keys =
    [
        Key.Right, Key.Right, Key.Right, Key.Left, Key.Left, Key.Up, Key.Down, Key.X, Key.X, Key.X, Key.C, Key.C, Key.Z,
        Key.D, Key.F, Key.A, Key.Enter, Key.Escape, Key.Digit1, Key.Digit2, Key.Digit3, Key.I, Key.B, Key.M,
    ];

    private readonly HashSet<Key> held = [];

    public RandomSource Dice { get; } = new(game.Seed);
    public int Clicks { get; private set; }

    /// <summary>What it did last, for a failure to name.</summary>
    public string LastDeed { get; private set; } = "nothing yet";

    /// <summary>The paths of the buttons that it has aimed at.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>Does one thing, which takes a few frames.</summary>
    public void Act()
    {
        // On a page there is nowhere to walk, so it clicks more.
        int clicksInTen = Player.ControlsAreOn && Time.Scale > 0 && !IsCovered ? 1 : 7;
        if (Dice.Range(0, 10) < clicksInTen)
            Click();
        else
            Toggle(Dice.Pick(Keys));
        game.Frames(Dice.Range(1, 8));
    }

    public void LetGo()
    {
        foreach (var key in held.ToList())
            Toggle(key);
        game.Frames();
    }

    private bool IsCovered => World.Find<Joystick>() is not { } stick || !game.CanReach(stick);

    private void Toggle(Key key)
    {
        LastDeed = $"{(held.Contains(key) ? "let go of" : "held")} {key}";
        if (held.Add(key))
            game.KeyDown(key);
        else if (held.Remove(key))
            game.KeyUp(key);
    }

    private void Click()
    {
        var point = new Vec2(Dice.Range(-0.5f, 0.5f) * Screen.Width, Dice.Range(-0.5f, 0.5f) * Screen.Height);
        if (Dice.Range(0, 4) > 0 && game.ReachableButtons.ToList() is { Count: > 0 } buttons)
        {
            var button = Dice.Pick(buttons);
            point = game.World.Ui.PointOf(button) ?? point;
            Pressed.Add(button.Node.Path);
        }

        int clicks = Dice.Range(0, 3) == 0 ? 2 : 1;
        LastDeed = $"{(clicks == 2 ? "double-clicked" : "clicked")} {game.World.Ui.ControlAt(point)?.Node.Path ?? "nothing"}";
        for (int count = clicks; count > 0; count--, Clicks++)
            game.ClickAt(point);
    }
}
