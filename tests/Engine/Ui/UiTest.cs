/*
 * Gives each test a canvas, ways to put boxes and buttons on it, and a log of what the buttons
 * report. Input is fed before a single step, so all events of one Play or Tap fall within the same
 * frame, and AssertHeard then compares the log and empties it.
 */
namespace Tessivar.Tests;

/// <summary>The base of tests that touch widgets on a canvas covering the screen.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Canvas = Spawn(new Canvas());

    protected Canvas Canvas { get; }

    protected InputState Input => World.Input;

    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Each box gets a node of its own, so siblings are drawn in the order they were added.
    /// </summary>
    protected Box AddBox(Length width, Length height, Component? parent = null) =>
        (parent ?? Canvas).Node.Add(new Node("Box")).Add(new Box { Width = width, Height = height });

    protected Button AddButton(string name, Key key = Key.None, Component? parent = null)
    {
        var button = AddBox(100, 100, parent).Node.Add(new Button { Key = key, Actions = [() => Heard.Add($"{name} click")] });
        button.Down += () => Heard.Add($"{name} down");
        button.Up += () => Heard.Add($"{name} up");
        return button;
    }

    protected void Play(Action events)
    {
        events();
        Step();
    }

    protected void Tap(Vec2 point) => Play(() =>
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
    });

    protected void Tap(Key key) => Play(() =>
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
    });

    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        // Cleared so that the next check sees only newer entries.
        Heard.Clear();
    }
}
