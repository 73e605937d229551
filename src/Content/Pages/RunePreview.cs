/*
 * Builds a one-bone skeleton with an animation for each rune in Txt_Data, named after the rune's
 * sprite, plus an empty one called "none". Both Txt_Data and the artifact atlas are read while
 * building, so they must be loaded before Build is called.
 */
namespace Tessivar.Content;

/// <summary>The floating rune of the explanation popup: one animation for each rune, named like its sprite.</summary>
public static class RunePreview
{
    private const float Seconds = 2;
    private const float Rise = 0.05f;
    private const float Pixels = 112;

    /// <summary>
    /// The curve begins and ends at 0 and peaks halfway, at one second, so a repeat joins without a
    /// jump.
    /// </summary>
    private static readonly KeyCurve Bob = new([(0, 0, Ease.InOut), (Seconds / 2, Rise, Ease.InOut), (Seconds, 0, Ease.InOut)]);

    public static Skeleton Build()
    {
        var data = new SkeletonData("rune preview", [new Bone("rune", null, Vec2.Zero)]);
        data.Add(new SkeletonAnimation("none", Seconds));
        foreach (string name in Txt_Data.Instance.Rune.Select(rune => rune.Sprite))
            data.Add(Floating(name));
        return new Node("Rune preview").Add(new Skeleton { Data = data });
    }

    private static SkeletonAnimation Floating(string name)
    {
        var atlas = GameManager.Instance.ArtifactAtlas;
        var picture = atlas.Contains(name) ? atlas.Find(name) : null;
        // Scale is given as a change from 1, so that the longer side comes to 112: a side of 56
        // gives 1, one of 224 gives -0.5. A sprite missing from the atlas gives no picture and no
        // change.
        float growth = picture is null ? 0 : Pixels / MathF.Max(picture.Size.X, picture.Size.Y) - 1;
        var animation = new SkeletonAnimation(name, Seconds) { BlendSeconds = 0 };
        animation.AddSwap(0, 0, picture);
        animation.AddCurve(0, BoneChannel.ScaleX, new KeyCurve([(0, growth, Ease.Hold)]));
        animation.AddCurve(0, BoneChannel.ScaleY, new KeyCurve([(0, growth, Ease.Hold)]));
        animation.AddCurve(0, BoneChannel.Y, Bob);
        return animation;
    }
}
