namespace Tessivar.Content;

/// <summary>Builds a figure from the parts of an SVG sheet: first its bones, back to front, then its skins and animations.</summary>
/// <remarks>
/// Figures are drawn facing right with their feet at (0, 0), and every number here is in that drawing's pixels (y down).
/// Each rig starts with "root", at the feet, and on it "body", at its middle; a bone may hang on one that is declared later.
/// </remarks>
public sealed class Rig
{
    public const string Root = "root";
    public const string Body = "body";
    public const float PixelsPerUnit = Screen.PixelsPerUnit;

    private const string Atlas = "figures";

    /// <summary>The width of the shared shadow and light, in pixels.</summary>
    private const float AuraWidth = 100;

    private readonly string sheet;
    private readonly List<Bone> bones = [];
    private readonly List<Motion> ambient = [];
    private SkeletonData? data;

    /// <param name="sheet">The prefix of the sheet's sprites, without its slash.</param>
    /// <param name="middle">The height (negative) about which the body leans and somersaults.</param>
    public Rig(string sheet, float middle = 0)
    {
        this.sheet = sheet;
        Add(new Bone(Root, null, Vec2.Zero));
        Joint(Body, 0, middle, on: Root);
    }

    /// <summary>Once this is read, or a skin or an animation is added, no more bones can be.</summary>
    public SkeletonData Data => data ??= Build();

    /// <summary>A bone that carries the sheet's part of the same name (or <paramref name="art"/>), drawn in place.</summary>
    public Rig Part(string name, float x, float y, string on = Body, string? art = null) =>
        Add(new Bone(name, on, Point(x, y)) { Picture = PictureOf(art ?? name) });

    /// <summary>A bone that carries a part drawn around its own (0, 0), for what is reused: weapons, legs, wings.</summary>
    public Rig Stamp(string name, string art, float x, float y, string on = Body, float turn = 0, float size = 1, bool mirror = false) =>
        Add(new Bone(name, on, Point(x, y))
        {
            Picture = PictureOf(art),
            Placement = Affine.From(Point(x, y), -turn, new Vec2(mirror ? -size : size, size)),
        });

    /// <summary>A bone without a picture.</summary>
    public Rig Joint(string name, float x, float y, string on = Body) => Add(new Bone(name, on, Point(x, y)));

    /// <summary>The part "eyes", which blinks by itself and which the stock motions narrow and widen.</summary>
    public Rig Eyes(float x, float y, string on = Body) => Part("eyes", x, y, on)
        .Ambient(new Motion(3.4f).Hold(3.2f).Key(3.28f, "eyes".Size(1, 0.3f)));

    /// <summary>The contact shadow, a bone named "shadow" that stays on the ground whatever the root does. Declare it first.</summary>
    public Rig Shadow(float width, float y = 0) => Add(Aura("shadow", "shadow", null, Point(0, y), width));

    /// <summary>A soft round light.</summary>
    public Rig Glow(string name, float x, float y, float radius, int rgb, string on = Body) =>
        Add(Aura(name, "glow", on, Point(x, y), radius * 2) with { Color = Color.Hex(rgb) });

    /// <summary>Hides the last bone until a pose shows it.</summary>
    public Rig Hidden() => Amend(bone => bone with { Alpha = 0 });

    /// <summary>Darkens the last bone's picture, for a limb on the far side.</summary>
    public Rig Shaded() => Amend(bone => bone with { Color = new Color(0.66f, 0.62f, 0.74f) });

    /// <summary>Moves the last bone in the drawing order, to just behind another.</summary>
    public Rig Behind(string other)
    {
        Bone last = bones[^1];
        int place = bones.FindIndex(bone => bone.Name == other);
        if (place < 0)
            throw new ContentException($"The rig \"{sheet}\" has no bone \"{other}\" to draw \"{last.Name}\" behind.");

        bones.RemoveAt(bones.Count - 1);
        bones.Insert(place, last);
        return this;
    }

    /// <summary>A motion that loops on its own clock on top of every animation.</summary>
    public Rig Ambient(Motion motion)
    {
        if (data is null)
            ambient.Add(motion);
        else
            data.Ambient.Add(motion.Compile("ambient", this, motion.Seconds));
        return this;
    }

    /// <summary>Swings to the pose and its opposite for ever: a scarf, a tail, a pulsing light.</summary>
    public Rig Sway(Pose pose, float seconds, float lag = 0) => Ambient(new Motion(seconds).Wave(pose, lag: lag));

    public Rig Skin(string name, params (string Bone, string Art)[] parts)
    {
        Data.AddSkin(name, parts.Select(part => (part.Bone, PictureOf(part.Art))));
        return this;
    }

    /// <summary>Adds or replaces an animation. The first is the one a fresh skeleton loops.</summary>
    public Rig Animate(string name, Motion motion, float? seconds = null)
    {
        Data.Add(motion.Compile(name, this, seconds ?? motion.Seconds));
        return this;
    }

    /// <summary>A new component that shows this figure.</summary>
    public Skeleton Skeleton(int sortingOrder = 0) => new() { Data = Data, SortingOrder = sortingOrder };

    /// <summary>Joins moves into a graph that starts with the first and plays on <paramref name="skeleton"/>.</summary>
    /// <param name="speed">The machine's number that sets the speed of every move without a number of its own.</param>
    public StateGraph Graph(Skeleton skeleton, string? speed, params IReadOnlyList<Move> moves) => new(
        moves.Select(move => move.Bind(this, skeleton, speed)),
        from move in moves
        where move.On is not null
        orderby move.IsFinal || move.Uninterruptible descending
        select move.On!.Go(move.Name));

    /// <summary>A plain name is a part of this sheet, "sheet/part" one of another figure's, and "atlas:sprite" any sprite.</summary>
    internal Sprite PictureOf(string art)
    {
        (string atlas, string name) = art.Split(':') is [var other, var sprite] ? (other, sprite)
            : (Atlas, art.Contains('/') ? art : $"{sheet}/{art}");
        return Art.Find(atlas, name) ?? throw new ContentException($"The rig \"{sheet}\" needs the sprite \"{name}\" in Art/{atlas}.");
    }

    internal IEnumerable<int> Find(string pattern) => pattern.EndsWith('*')
        ? Enumerable.Range(0, bones.Count).Where(i => bones[i].Name.StartsWith(pattern[..^1], StringComparison.Ordinal))
        : [Data.IndexOf(pattern)];

    private static Vec2 Point(float x, float y) => new Vec2(x, -y) / PixelsPerUnit;

    private Bone Aura(string name, string art, string? parent, Vec2 centre, float width) => new(name, parent, centre)
    {
        Picture = PictureOf($"aura/{art}"),
        Placement = Affine.From(centre, 0, Vec2.One * (width / AuraWidth)),
        IsAura = true,
    };

    private Rig Add(Bone bone)
    {
        if (data is not null)
            throw new ContentException($"The bone \"{bone.Name}\" of \"{sheet}\" comes after a skin or an animation.");

        bones.Add(bone);
        return this;
    }

    private Rig Amend(Func<Bone, Bone> change)
    {
        bones[^1] = change(bones[^1]);
        return this;
    }

    private SkeletonData Build()
    {
        data = new SkeletonData(sheet, bones);
        ambient.ForEach(motion => Ambient(motion));
        return data;
    }
}
