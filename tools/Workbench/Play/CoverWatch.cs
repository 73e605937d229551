namespace Tessivar.Workbench;

/// <summary>
/// Counts the frames of a scenario in which something that the player must see lies, in a window of any of the <see cref="Windows"/>
/// sizes, under a control or panel of the play screen that has not faded, or, for words of the world that stay, on words of the play
/// screen however faded. It draws nothing, so it can watch every frame. What
/// must be seen it finds by its own walk of the scene (<see cref="SceneSights"/>), not by the list that the fade reads.
/// </summary>
public sealed class CoverWatch : IDisposable
{
    private const int CasesTold = 6;
    private const float Slack = 4;

    private static readonly Rect[] Letterboxes = [.. Windows.Sizes.Select(Windows.Letterbox)];

    private readonly Driver game;
    private readonly CoverFinder finder = new();
    private readonly SceneSights scene = new();
    private readonly List<Cover> covers = [];
    private readonly List<Sight> sights = [];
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

    /// <summary>Says the count, and fails if a frame hid something, or if it watched none and so could have seen nothing.</summary>
    public void Expect()
    {
        Tell();
        game.Expect(WatchedFrames > 0, "a control and something to see under it to be watched in a frame at least, but none was");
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
        // A frame with no control drawn, or nothing to see, is not watched: a watch that only ever had such frames saw nothing.
        if (!finder.Find(covers) || covers.Count == 0 || !scene.Find(sights) || sights.Count == 0)
            return;

        WatchedFrames++;
        bool hidden = false;
        foreach (var sight in sights)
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
