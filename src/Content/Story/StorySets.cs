/*
 * Builds one background for each Backdrop, for StoryStage to hide and Screenplay to show. The
 * town's sets come from TownScenery, the night is a pair of tints laid over another set, and the
 * rest are caves that share one map and differ by their chapter's theme and number.
 */
namespace Tessivar.Content;

/// <summary>The story's backgrounds, which all have their floor where the town has its street.</summary>
public static class StorySets
{
    private const string CaveMap = """
        ########################
        #......................#
        #......................#
        #......................#
        #.....L..........L.....#
        #......................#
        #......................#
        #......................#
        #...b.C.r.m.F.r..cR.x..#
        ########################
        """;

    private static readonly Color NightTint = Color.Hex(0x0a0c38, 0.42f);

    public static Node Build(Backdrop backdrop, Camera camera)
    {
        // The last case counts from Mine, which takes the first chapter, so the cave backdrops
        // must follow it in the order of the chapters.
        var set = backdrop switch
        {
            Backdrop.Square => TownScenery.Outside(),
            Backdrop.Market => TownScenery.Market(),
            Backdrop.Night => Night(),
            _ => Cave(Chapters.All[backdrop - Backdrop.Mine]),
        };
        // The layers must follow the story's camera, even those now inactive.
        foreach (var layer in set.AllBelow<Parallax>(includeInactive: true))
            layer.Camera = camera;
        return set;
    }

    // Under the lamps' light, so that they still shine.
    private static Node Night() => new Node("Night")
        .With(Tint(NightTint, SceneryOrder.Light - 1), Tint(NightTint.WithAlpha(0.16f), SceneryOrder.Air - 1));

    private static Node Tint(Color color, int order)
    {
        var cover = Scenery.ScreenCover(Art.Find("fx", "basic/square"), order);
        cover.Get<SpriteRenderer>().Color = color;
        return cover;
    }

    private static Node Cave(Chapter chapter)
    {
        // The same room for every cave; below, it is shifted so that its inner bottom lies on the
        // town's floor.
        var map = new RoomMap($"{chapter.Name} set", CaveMap);
        return new Node(map.Name).With(
        [
            .. CaveBackdrop.Layers(chapter.Number),
            Tint(chapter.Theme.Haze, SceneryOrder.Backdrop + 2),
            new RoomDressing(map, chapter.Theme).Build().At(0, TownMap.Floor - map.Inside.Bottom),
            CaveBackdrop.Vignette(),
        ]);
    }
}
