namespace Tessivar.Engine;

/// <summary>What skeletons can share: bones in drawing order (back to front), skins and animations.</summary>
public sealed class SkeletonData
{
    private readonly OrderedDictionary<string, SkeletonAnimation> animations = [];
    private readonly OrderedDictionary<string, Sprite?[]> skins = [];

    public SkeletonData(string name, IEnumerable<Bone> bones)
    {
        Name = name;
        Bones = [.. bones];
        if (Bones.CountBy(bone => bone.Name).FirstOrDefault(entry => entry.Value > 1).Key is { } twice)
            throw new ContentException($"The skeleton \"{name}\" has two bones named \"{twice}\".");

        Parents = [.. Bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        ParentsFirst = [.. Enumerable.Range(0, Bones.Count).OrderBy(DepthOf)];
    }

    public string Name { get; }

    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>In the order they were added. The first is the default, which loops until another is played.</summary>
    public IReadOnlyList<SkeletonAnimation> Animations => animations.Values;

    public IReadOnlyList<string> Skins => skins.Keys;

    /// <summary>Loops on its own clock on top of whatever plays: blinking, a fluttering scarf.</summary>
    public List<SkeletonAnimation> Ambient { get; } = [];

    /// <summary>The pictures that its animations swap in.</summary>
    internal IEnumerable<Sprite?> SwappedPictures => Animations.Concat(Ambient).SelectMany(animation => animation.Pictures);

    internal int[] Parents { get; }

    internal int[] ParentsFirst { get; }

    public int IndexOf(string bone)
    {
        for (int i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == bone)
                return i;
        }

        throw Missing("bone", bone);
    }

    /// <summary>Replaces any animation of the same name.</summary>
    public void Add(SkeletonAnimation animation) => animations[animation.Name] = animation;

    public bool HasAnimation(string name) => animations.ContainsKey(name);

    public SkeletonAnimation Animation(string name) => animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    public bool HasEvent(string name) => Animations.Any(animation => animation.Cues.Any(cue => cue.Cue == name));

    /// <summary>The bones that the skin does not name keep their own pictures.</summary>
    public void AddSkin(string name, IEnumerable<(string Bone, Sprite Picture)> pictures)
    {
        var skin = new Sprite?[Bones.Count];
        foreach ((string bone, Sprite picture) in pictures)
            skin[IndexOf(bone)] = picture;

        skins[name] = skin;
    }

    internal Sprite?[] Skin(string name) => skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    private int DepthOf(int bone)
    {
        int depth = 0;
        for (int above = Parents[bone]; above >= 0; above = Parents[above])
        {
            if (++depth > Bones.Count)
                throw new ContentException($"The bone \"{Bones[bone].Name}\" of \"{Name}\" hangs on a ring of bones.");
        }

        return depth;
    }

    private ContentException Missing(string kind, string name) => new($"The skeleton \"{Name}\" has no {kind} \"{name}\".");
}
