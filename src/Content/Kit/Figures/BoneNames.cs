/*
 * Lets a bone name, or a pattern such as "eyes*", open a pose: each method wraps the string in a
 * new Pose and calls the Pose method of the same name.
 */
namespace Tessivar.Content;

/// <summary>Starts a <see cref="Pose"/> from a bone's name.</summary>
public static class BoneNames
{
    /// <summary>
    /// Only a chain's first call lands here; later ones are Pose's own.
    /// </summary>
    extension(string bone)
    {
        public Pose Turn(float degrees) => new Pose(bone).Turn(degrees);

        public Pose Shift(float x, float y) => new Pose(bone).Shift(x, y);

        public Pose Size(float x, float y) => new Pose(bone).Size(x, y);

        public Pose Size(float factor) => new Pose(bone).Size(factor);

        public Pose Squash(float share) => new Pose(bone).Squash(share);

        public Pose Fade(float share = 1) => new Pose(bone).Fade(share);

        public Pose Show(float share = 1) => new Pose(bone).Show(share);

        public Pose Swap(string part) => new Pose(bone).Swap(part);
    }
}
