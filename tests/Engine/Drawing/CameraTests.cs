/*
 * Checks the camera's conversions, its shake and the notice that a component gets on leaving the
 * view, by stepping the world and reading values back, with no picture drawn.
 */
namespace Tessivar.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void ScreenAndWorldPointsConvertThroughTheViewport()
    {
        var camera = Spawn(new Camera());
        camera.Position = new(10, 2, -10);
        Assert.True(camera.ScreenToWorld(new(Screen.Width, Screen.Height)) == new Vec2(16.4f, 5.6f));

        camera.Viewport = new(0.5f, 0, 0.5f, 0.5f);
        // The view is 7.2 units high and now has 360 of the 720 pixels, so 50 pixels a unit; its
        // middle is at (960, 180), and one unit right of it is 1010.
        Assert.True(camera.WorldToScreen(new(11, 2)) == new Vec2(1010, 180));
        Assert.True(Screen.FromOutput(new(0.25f, 0), 2560, 720) == new Vec2(0, Screen.Height));
    }

    [Fact]
    public void AShakeSurvivesFollowingAndLeavesNoOffset()
    {
        var camera = Spawn(new Camera());
        var shake = camera.Node.Add(new CameraShake());
        shake.Shake(0.5f, 0.2f);
        // The weaker, shorter shake must not replace the stronger one, whose offset is still at
        // least 0.4 two frames later.
        shake.Shake(0.01f, 0.01f);
        camera.Position = new(3, 0, 0);
        Step(2);
        Assert.InRange(camera.ShakeOffset.Length, 0.4f, 0.5f);
        Assert.Equal(new Vec3(3, 0, 0), camera.Position);

        Step(15);
        shake.IsAllowed = () => false;
        shake.Shake(1, 1);
        Step();
        Assert.Equal(Vec2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void NoLongerSeenComesOnceOnLeavingTheViewWithoutAnyDrawing()
    {
        Spawn(new Camera());
        var watcher = new Watcher();
        var node = World.Spawn(new Node("Missile", new SpriteRenderer(Art.Find("fx", "basic/square")), watcher));
        // The view ends at x = 6.4: at 6.8 the sprite still reaches into it, at 7 no more.
        // Starting outside at 20 is no leaving.
        foreach (var (x, expected) in new[] { (20, 0), (0, 0), (6.8f, 0), (7, 1), (9, 1) })
        {
            node.Position = new(x, 0, 0);
            Step();
            Assert.Equal(expected, watcher.Calls);
        }
    }

    private sealed class Watcher : Component
    {
        public int Calls { get; private set; }

        protected override void OnNoLongerSeen() => Calls++;
    }
}
