namespace Tessivar.Content;

/// <summary>
/// A glint over a monster while it winds up a blow, drawn over the hero: a slime that gathered itself under him, or inside a pile,
/// hit without being seen to. It swells as the blow nears and goes as it lands. A roller's blow has no moment: its gathering is told.
/// </summary>
public sealed class WindUpTell : Component
{
    /// <summary>Metres above the monster's body.</summary>
    public const float Lift = 0.25f;

    /// <summary>The animations that begin the monsters' attacks, which a blow without a moment of its own follows.</summary>
    public static readonly string[] Gatherings = ["attack", "ready"];

    private const float SmallestShare = 0.4f;

    public Enemy Enemy { get; set; } = null!;
    public Node Picture { get; set; } = null!;

    /// <summary>Seconds until the blow that the glint announces, or null while none is coming.</summary>
    public float? BlowDue { get; private set; }

    protected override void OnLateFrame()
    {
        var figure = Enemy.MySkeletonAnimation;
        var animation = figure.Data.Animations.FirstOrDefault(each => each.Name == figure.AnimationName);
        BlowDue = Enemy.Stun || Enemy.Hp <= 0 || figure.Loops || animation is null ? null : Due(figure, animation);
        Picture.Active = BlowDue is not null;
        if (BlowDue is not { } due || animation is null)
            return;

        float whole = MathF.Max(Maths.Tolerance, Blows(animation).DefaultIfEmpty(animation.Seconds).Min());
        Picture.LocalScale = Vec3.One * (SmallestShare + (1 - SmallestShare) * Math.Clamp(1 - due / whole, 0, 1));
    }

    private static float? Due(Skeleton figure, SkeletonAnimation animation) =>
        figure.SecondsUntilEvent(Motion.HitEvent)
        ?? (Gatherings.Contains(animation.Name) && !Blows(animation).Any() ? MathF.Max(0, animation.Seconds - figure.AnimationTime) : null);

    private static IEnumerable<float> Blows(SkeletonAnimation animation) =>
        animation.Cues.Where(cue => cue.Cue == Motion.HitEvent).Select(cue => cue.Time);
}
