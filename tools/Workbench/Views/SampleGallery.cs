namespace Tessivar.Workbench;

/// <summary>The engine's sample scene, alone and crowded as the bench times it.</summary>
public sealed class SampleGallery : Gallery
{
    public override IEnumerable<View> Views => [new("sample/mine", Mine), new("sample/crowd", Crowd)];

    private static void Mine(Driver game)
    {
        game.Load(SampleScene.Build);
        game.Seconds(1);
    }

    private static void Crowd(Driver game)
    {
        var bench = new CrowdBench();
        bench.Load(game);
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            bench.Act(game, frame);
            game.Frames();
        }
    }
}
