/*
 * Places a speech box over a speaker at (1, 2) and checks where its frame and name tag end up. The
 * constructor gives the placer its target before the box is spawned and switched on; each test
 * then changes the text, cameras or target and lets a few frames pass before measuring.
 */
namespace Tessivar.Tests;

/// <summary>Where the talk box and its name tag go.</summary>
public sealed class TalkBoxTests : GameTest
{
    private readonly SpeechBox box;

    public TalkBoxTests()
    {
        box = new();
        box.Placer.TargetPos = [World.Spawn(new Node("Speaker").At(1, 2))];
        World.Spawn(box.Node);
        box.Placer.Node.Active = true;
    }

    [Theory]
    [InlineData("One line")]
    [InlineData("A\ntall\nbox\nof\nsix\nlines")]
    public void TheBoxStandsOnItsSpeakerWithTheTagOnItsTopEdge(string line)
    {
        box.Text.Text = line;
        Game.Frames(3);

        var frame = box.Placer.Node.Get<Box>().WorldRect;
        Assert.Equal(1, frame.Center.X, tolerance: 0.01f);
        Assert.Equal(2, frame.Min.Y, tolerance: 0.01f);
        Assert.Equal(frame.Max.Y, box.Node.FindBelow<Talkbox_Name>()!.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void InAnEarthquakeTheBoxMovesToTheScreensCameraByWholeUnits()
    {
        box.Placer.MainCamera = World.Spawn(new Node("World camera").At(0.3f, -0.2f)).Add(new Camera());
        box.Placer.UICamera = World.Spawn(new Node("Screen camera").At(20, 0)).Add(new Camera());
        Run.EarthQuake = true;
        Game.Frames(2);

        // The cameras lie (19.7, 0.2) apart, taken as (20, 0) in whole units: (1, 2) goes to (21,
        // 2), not to (20.7, 2.2).
        Assert.True(Vec2.Distance(new(21, 2), box.Placer.Position) < 0.01f);
        Assert.Equal(GameLayers.Ui, box.Node.Layer);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ABoxOverASpeakerAtTheSideOfThePictureStaysWhollyInIt(float side)
    {
        var camera = World.Spawn(new Node("World camera")).Add(new Camera());
        box.Placer.MainCamera = camera;
        box.Text.Text = "A line that is long enough to need a wide box";
        // The speaker stands 0.1 inside the picture's edge, so a box centred on him would stick
        // out.
        box.Placer.TargetPos[0].Position = new(side * (camera.View.Width / 2 - 0.1f), 0);
        Game.Frames(3);
        var first = box.Placer.Node.Get<Box>().WorldRect;
        Game.Frames(3);

        var frame = box.Placer.Node.Get<Box>().WorldRect;
        Assert.True(frame.Left >= camera.View.Left && frame.Right <= camera.View.Right, $"{frame} leaves {camera.View}");
        // Measured twice, because pushing the box back into view must not make it drift from frame
        // to frame.
        Assert.Equal(first.X, frame.X, tolerance: 0.001f);
    }
}
