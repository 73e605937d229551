/*
 * Checks how local and world placements convert into each other through parents that are moved,
 * turned, scaled or mirrored. Nodes are built and read directly, without a world or steps, so each
 * result comes from the placement arithmetic alone.
 */
namespace Tessivar.Tests;

public sealed class PlacementTests
{
    [Fact]
    public void MovingTowardsAPointUnderAnAwkwardParentArrivesExactly()
    {
        // Mirrored, unevenly scaled and turned, so a world position written to the child is
        // rounded on its way to a local one and back.
        var parent =
            new Node("parent") { LocalPosition = new(101.3f, -7.7f), LocalScale = new(-0.75f, 0.3f, 0), LocalAngles = new(0, 0, 33) };
        var child = parent.Add(new Node("child"));
        var goal = new Vec3(0.1f, 0.7f);

        // The way is about 101.5 units, so 275 moves of 0.37 suffice and the rest must stay on the
        // goal.
        for (int i = 0; i < 400; i++)
            child.Position = Vec3.MoveTowards(child.Position, goal, 0.37f);

        Assert.True(child.Position.Equals(goal));
    }

    [Fact]
    public void APlacementWritesItsAxesAndOrigin() =>
        Assert.Equal("Affine { XAxis = (1, 0), YAxis = (0, 1), Origin = (2, 3) }", Affine.Translation(new(2, 3)).ToString());

    [Fact]
    public void ANegativeScaleMirrorsChildrenButOnlyATurnAboutYFlipsTheRightAxis()
    {
        var mirrored = new Node("mirrored") { LocalScale = new(-1, 1, 0) };
        var turned = new Node("turned") { LocalAngles = new(0, 180, 0) };

        Assert.Equal(new Vec3(-2, 1), mirrored.Add(new Node("child").At(2, 1)).Position);
        Assert.Equal(new Vec3(-2, 1), turned.Add(new Node("child").At(2, 1)).Position);
        Assert.Equal(Vec3.Right, mirrored.Right);
        Assert.Equal(Vec3.Left, turned.Right);
        // A rotation and its negation are the same turn, so either sign of Y is right.
        Assert.Equal(1, MathF.Abs(turned.Rotation.Y));
    }

    [Theory]
    [InlineData(0, -90, 270)]
    [InlineData(0, 360, 0)]
    [InlineData(30, 60, 90)]
    [InlineData(90, 90, 180)]
    [InlineData(200, 160, 0)]
    public void AnglesReadBackExactlyAtQuarterTurns(float parent, float own, float expected)
    {
        // The two turns add up and wrap into 0 up to but not including 360: 200 + 160 reads as 0,
        // and -90 as 270.
        var child = new Node("parent") { LocalAngles = new(0, 0, parent) }.Add(new Node("child") { LocalAngles = new(0, 0, own) });

        Assert.Equal(new Vec3(0, 0, expected), child.Angles);
    }

    [Fact]
    public void ReparentingKeepsTheWorldOrTheLocalPlacement()
    {
        var parent = new Node("parent") { LocalPosition = new(5, 5), LocalScale = new(-2, 2, 0), LocalAngles = new(0, 0, 90) };
        var node = new Node("node") { LocalPosition = new(1, 0) };

        node.SetParent(parent);
        Assert.Equal((new Vec3(1, 0), Vec2.One, Vec3.Zero), (node.Position, node.Scale.XY, node.Angles));

        var local = node.LocalPosition;
        // The local numbers are kept, and without a parent they are the world position.
        node.SetParent(null, keepWorldPlacement: false);
        Assert.Equal(local, node.Position);
    }
}
