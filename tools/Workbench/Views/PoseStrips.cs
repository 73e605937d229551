/*
 * Turns skeleton data into the exhibits of a contact sheet. Of makes a strip for each animation,
 * at the times that Moments picks, and then strips of skins if there are several. Strip poses and
 * measures its frames at once, but builds the nodes only when the exhibit's function is called. A
 * Frame is just a recipe, so each call of Pose gives a fresh skeleton for one node to own.
 */
namespace Tessivar.Workbench;

/// <summary>Draws each animation of a skeleton as a row of poses on a floor line, which turns red under an event.</summary>
public static class PoseStrips
{
    private const int PosesInStrip = 6;
    private const float Margin = 0.04f;

    private static readonly Color Floor = Color.Hex(0x7f88ad);
    private static readonly Color FloorAtEvent = Color.Hex(0xff4040);

    public static View ViewOf(string name, SkeletonData data) => new(name, game => ContactSheet.Shoot(game, name, Of(data)));

    /// <summary>
    /// Fewer than two skins add no strip. Eight skins give a strip of six and one of two, all at
    /// the start of the first animation, so data with several skins must have an animation.
    /// </summary>
    public static IEnumerable<Exhibit> Of(SkeletonData data) => data.Animations
        .Select(animation => Strip(animation.Name, [.. Moments(animation).Select(time => new Frame(data, animation, time))]))
        .Concat(data.Skins.Count < 2 ? [] : data.Skins.Chunk(PosesInStrip).Select(skins =>
            Strip(string.Join(", ", skins), [.. skins.Select(skin => new Frame(data, data.Animations[0], 0, skin))])));

    /// <summary>Evenly spread, except that the first event falls on a pose, with the wind-up before it.</summary>
    private static IEnumerable<float> Moments(SkeletonAnimation animation)
    {
        // Without a cue, 1.2 seconds give 0, 0.2, 0.4 and so on to 1.0; the end itself is left
        // out.
        float length = animation.Seconds;
        if (animation.Cues is not [(float hit, _), ..])
            return Enumerable.Range(0, PosesInStrip).Select(i => length * i / PosesInStrip);

        // A first cue at 0.4 of 1 second gives 0.1, 0.22, 0.32, 0.4, 0.55 and 0.82. Later cues do
        // not move the poses.
        return [hit * 0.25f, hit * 0.55f, hit * 0.8f, hit, Maths.Lerp(hit, length, 0.25f), Maths.Lerp(hit, length, 0.7f)];
    }

    private static Exhibit Strip(string label, Frame[] frames)
    {
        // The union with the default rectangle brings the origin into the cell, so that even a
        // pose high in the air keeps its floor line inside.
        Rect[] cells = [.. frames.Select(frame => frame.Pose().Measure().Union(default).Grown(Margin))];
        float width = cells.Sum(cell => cell.Width);
        // Only the height comes from the union. The cells stand side by side, so widths of 1 and
        // 1.2 make a strip from 0 to 2.2.
        Rect bounds = cells.Aggregate((all, cell) => all.Union(cell)) with { X = 0, Width = width };
        return new(label, bounds, () =>
        {
            var strip = new Node(label);
            float left = 0;
            foreach (var (frame, cell) in frames.Zip(cells))
            {
                strip.Add(new Node("Floor", FloorLine(cell.Width, frame.IsEvent)).At(left + cell.Width / 2, 0));
                // Shifts the pose so that its cell begins at left: a cell from -0.5 to 0.7 with
                // left at 2 puts the pose at 2.5, covering 2 to 3.2.
                strip.Add(new Node("Pose", frame.Pose()).At(left - cell.Left, 0));
                left += cell.Width;
            }
            return strip;
        });
    }

    /// <summary>
    /// Shorter than the cell by Margin, which leaves a gap between the floors of neighbouring
    /// poses.
    /// </summary>
    private static SpriteRenderer FloorLine(float width, bool isEvent) =>
        new(Art.Find("fx", "basic/square"), -1) { Size = new(width - Margin, 0.03f), Color = isEvent ? FloorAtEvent : Floor };

    private sealed record Frame(SkeletonData Data, SkeletonAnimation Animation, float Time, string? Skin = null)
    {
        /// <summary>
        /// The exact comparison works because Moments passes the time of the first cue on
        /// unchanged.
        /// </summary>
        public bool IsEvent => Animation.Cues.Any(cue => cue.Time == Time);

        public Skeleton Pose()
        {
            // TimeScale 0 holds the skeleton at the time sought, however long the sheet is played.
            var skeleton = new Skeleton { Data = Data, Skin = Skin, TimeScale = 0 };
            skeleton.Seek(Animation.Name, Time);
            return skeleton;
        }
    }
}
