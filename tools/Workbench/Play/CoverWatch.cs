namespace Tessivar.Workbench;

/// <summary>
/// Counts the frames of a scenario in which something that the player must see lies, in a window of any of the <see cref="Windows"/>
/// sizes, under a control or panel of the play screen that has not faded. It draws nothing, so it can watch every frame.
/// </summary>
public sealed class CoverWatch : IDisposable
{
    private const int CasesTold = 6;
    private const float Slack = 4;

    private static readonly Rect[] Letterboxes = [.. Windows.Sizes.Select(Windows.Letterbox)];

    private readonly Driver game;
    private readonly CoverFinder finder = new();
    private readonly List<Cover> covers = [];
    private readonly Dictionary<(string What, string Control, string Place), int> cases = [];
    private bool isTold;

    private CoverWatch(Driver game) => this.game = game;

    public long HiddenFrames { get; private set; }
    public long WatchedFrames { get; private set; }

    /// <summary>Watches every frame that the game plays from now on.</summary>
    public static CoverWatch Start(Driver game)
    {
        var watch = new CoverWatch(game);
        game.AfterFrame += watch.Look;
        return watch;
    }

    /// <summary>Says the count, and fails if a frame hid something.</summary>
    public void Expect()
    {
        Tell();
        var worst = cases.OrderByDescending(entry => entry.Value).Take(CasesTold)
            .Select(entry => $"{entry.Key.What} under {entry.Key.Control} in {entry.Key.Place} for {entry.Value} frames");
        game.Expect(HiddenFrames == 0, $"nothing under a control, but: {string.Join("; ", worst)}");
    }

    public void Dispose()
    {
        game.AfterFrame -= Look;
        Tell();
    }

    private void Tell()
    {
        if (!isTold)
            Driver.Say($"hidden under a control: {HiddenFrames} frames of {WatchedFrames} watched");
        isTold = true;
    }

    private void Look()
    {
        if (!finder.Find(covers))
            return;

        WatchedFrames++;
        bool hidden = false;
        foreach (var sight in Sights.Current.Now)
        {
            if (Hider(sight) is { } cover)
            {
                hidden = true;
                Note(sight.What, cover.Control);
            }
        }
        if (hidden)
            HiddenFrames++;
    }

    private Cover? Hider(Sight sight)
    {
        foreach (var cover in covers)
        {
            // The windows round the canvas's pixels outward, by two at most, so only what comes that near needs to be placed in each.
            if (!cover.Area.Grown(Slack).Overlaps(sight.Seen))
                continue;

            foreach (var letterbox in Letterboxes)
            {
                if (cover.In(letterbox).Hides(sight with { Seen = Windows.Pixels(sight.Seen, letterbox) }))
                    return cover;
            }
        }
        return null;
    }

    private void Note(string what, string control)
    {
        var hero = GameManager.Instance.Player;
        string place = hero?.RoomData is { Node.IsShown: true } room ? room.Node.Name : game.Scene;
        var key = (what, control, place);
        cases[key] = cases.GetValueOrDefault(key) + 1;
        if (cases[key] == 1)
            game.Shot($"hidden/{place} {what} under {control}".Replace(' ', '-'));
    }
}
