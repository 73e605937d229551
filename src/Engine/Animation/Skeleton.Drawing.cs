namespace Tessivar.Engine;

public sealed partial class Skeleton
{
    /// <summary>The figure's own colour, multiplied with the renderer's tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Unlike a disabled skeleton, an invisible one goes on playing.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Scales the drawing alone; a negative x mirrors it. Among widgets, 100 is life size.</summary>
    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Moves the drawing alone, in the node's space.</summary>
    public Vec2 Offset { get; set; }

    private Affine FigureToNode => Affine.From(Offset, 0, Scale);

    /// <summary>Where a bone's pivot is now, in the world.</summary>
    public Vec2 PositionOf(string bone)
    {
        int index = Data.IndexOf(bone);
        Solve();
        return (Node.Matrix * FigureToNode * pose.Placements[index]).Apply(Data.Bones[index].Pivot);
    }

    /// <summary>The upright bounds of the body as it is posed now, in the node's space, leaving out one bone's picture if named.</summary>
    public Rect Measure(string? leaving = null)
    {
        Solve();
        Rect? all = null;
        for (int i = 0; i < Data.Bones.Count; i++)
        {
            if (Data.Bones[i].IsAura || Data.Bones[i].Name == leaving || PictureOf(i) is not { } picture)
                continue;

            Rect bounds = picture.UnitBounds.Placed(FigureToNode * pose.Placements[i] * Data.Bones[i].Placement);
            all = all?.Union(bounds) ?? bounds;
        }

        return all ?? default;
    }

    public override void Draw(Painter painter)
    {
        if (!Visible || Data is null || Color.A <= 0)
            return;

        Solve();
        Affine toWorld = painter.Transform * FigureToNode;
        (Color flash, bool flatWhite) = (painter.Black, painter.FlatWhite);
        for (int i = 0; i < Data.Bones.Count; i++)
        {
            Bone bone = Data.Bones[i];
            if (PictureOf(i) is not { } picture || (bone.IsAura && flatWhite))
                continue;

            painter.Black = bone.IsAura ? Color.Black : flash;
            Color color = bone.Color * Color.WithAlpha(Maths.Clamp01(Color.A) * pose.Alphas[i]);
            painter.DrawSprite(picture, toWorld * pose.Placements[i] * bone.Placement, color);
        }

        painter.Black = flash;
    }

    /// <summary>Its skin's pictures and those that its animations swap in.</summary>
    protected internal override void Stage(Painter painter, bool everySize)
    {
        if (Data is null)
            return;

        IEnumerable<Sprite?> own = skinPictures ?? Data.Bones.Select(bone => bone.Picture);
        foreach (Sprite? picture in own.Concat(Data.Bones.Select(bone => bone.Picture)).Concat(Data.SwappedPictures).Distinct())
            painter.Stage(picture, everySize, Flashes);
    }

    private Sprite? PictureOf(int bone) =>
        pose.Alphas[bone] > 0 ? pose.Swaps[bone] ?? skinPictures?[bone] ?? Data.Bones[bone].Picture : null;

    private void Solve()
    {
        Sample();
        pose.Solve(ambientTime);
    }
}
