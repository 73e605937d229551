/*
 * Listens to the world's log only while switched on, and rebuilds the label from a short queue at
 * each message.
 */
namespace Tessivar.Game;

/// <summary>A developer's overlay that shows the log's latest messages.</summary>
public sealed class ScreenLog : Component
{
    private const int LinesShown = 8;

    private readonly Queue<string> lines = [];

    public Label Output { get; set; } = null!;

    protected override void OnSwitchOn() => World.Current.Logged += Show;

    /// <summary>
    /// Mirrors OnSwitchOn, so showing the overlay again does not subscribe it twice; the queued
    /// lines are kept meanwhile.
    /// </summary>
    protected override void OnSwitchOff() => World.Current.Logged -= Show;

    private void Show(LogEntry entry)
    {
        lines.Enqueue($"{entry.Kind}: {entry.Message}");
        // One message is added per call, so removing one is enough: a ninth pushes out the oldest.
        if (lines.Count > LinesShown)
            lines.Dequeue();
        Output.Text = string.Join('\n', lines);
    }
}
