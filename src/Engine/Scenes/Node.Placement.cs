namespace Tessivar.Engine;

public sealed partial class Node
{
    private Vec3 localPosition;
    private Vec3 localAngles;
    private Vec3 localScale = Vec3.One;
    private Quat localRotation = Quat.Identity;

    // The world placement is worked out on demand. A stale node's descendants are stale too.
    private bool isStale = true;
    private Affine matrix;
    private float depth;
    private Quat rotation;
    private Vec3 scale;
    private int placementVersion;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Euler angles in degrees; they read back in [0, 360).</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            Change(ref localAngles, new(Maths.WrapAngle(value.X), Maths.WrapAngle(value.Y), Maths.WrapAngle(value.Z)));
            localRotation = Quat.FromAngles(localAngles);
        }
    }

    public Quat LocalRotation
    {
        get => localRotation;
        set => LocalAngles = value.Angles;
    }

    /// <summary>A written position reads back exactly, also under a parent.</summary>
    public Vec3 Position
    {
        get => new(Matrix.Origin.X, matrix.Origin.Y, depth);
        set
        {
            if (Position.Equals(value))
                return;

            var local = Parent?.ToLocal(value) ?? value.XY;
            localPosition = new(local.X, local.Y, value.Z - (Parent?.depth ?? 0));
            MarkMoved();
            matrix = Matrix with { Origin = value };
            depth = value.Z;
        }
    }

    public Quat Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Parent is null ? value : (Parent.Rotation.Inverse * value).MirroredBy(Parent.Scale);
    }

    public Vec3 Angles
    {
        get => HasPlainParent ? localAngles : Rotation.Angles;
        set
        {
            if (HasPlainParent)
                LocalAngles = value;
            else
                Rotation = Quat.FromAngles(value);
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec3 Scale => Fresh.scale;

    /// <summary>Turned by the rotation but not mirrored by a negative scale, like <see cref="Up"/>.</summary>
    public Vec3 Right => Rotation * Vec3.Right;
    public Vec3 Up => Rotation * Vec3.Up;

    /// <summary>From this node's space to the world's.</summary>
    public Affine Matrix => Fresh.matrix;

    /// <summary>Changes whenever the world placement may have changed.</summary>
    public int PlacementVersion => Fresh.placementVersion;

    private bool HasPlainParent => Parent is null || Parent.Rotation == Quat.Identity && Parent.Scale is { X: >= 0, Y: >= 0 };

    private Node Fresh
    {
        get
        {
            if (isStale)
                Recompute();
            return this;
        }
    }

    public Vec2 ToWorld(Vec2 localPoint) => Matrix.Apply(localPoint);

    public Vec2 ToLocal(Vec2 worldPoint) => Matrix.Inverse.ApplyToDirection(worldPoint - matrix.Origin);

    /// <summary>Moves along the node's own turned axes. Add to <see cref="Position"/> to move along the world's.</summary>
    public void MoveAlongOwnAxes(Vec3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vec3 angles)
    {
        if (angles is { X: 0, Y: 0 })
            LocalAngles += angles;
        else
            LocalRotation *= Quat.FromAngles(angles);
    }

    private void Change(ref Vec3 part, Vec3 value)
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Recompute()
    {
        var local = localAngles is { X: 0, Y: 0 }
            ? Affine.From(localPosition, localAngles.Z, localScale)
            : new Affine(localRotation * Vec3.Right * localScale.X, localRotation * Vec3.Up * localScale.Y, localPosition);
        if (Parent?.Fresh is { } parent)
        {
            matrix = parent.matrix * local;
            depth = parent.depth + localPosition.Z;
            rotation = parent.rotation * localRotation.MirroredBy(parent.scale);
            scale = parent.scale * localScale;
        }
        else
        {
            (matrix, depth, rotation, scale) = (local, localPosition.Z, localRotation, localScale);
        }
        isStale = false;
        placementVersion++;
    }

    private void Restore(Vec3 worldPosition, Quat worldRotation, Vec3 worldScale)
    {
        static float Undo(float value, float by) => by == 0 ? value : value / by;

        var outer = Parent?.Scale ?? Vec3.One;
        LocalScale = new(Undo(worldScale.X, outer.X), Undo(worldScale.Y, outer.Y), Undo(worldScale.Z, outer.Z));
        Rotation = worldRotation;
        Position = worldPosition;
    }
}
