/*
 * Builds two looks for the wait, one with a tip and a speaker for the town and a plain one for the
 * dungeon, and hands both to a LoadingSystem along with their bars.
 */
namespace Tessivar.Content;

/// <summary>The scene between two others.</summary>
public static class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        var camera = UiCamera();
        var tip = LoadingLooks.WithTip();
        var plain = LoadingLooks.Plain();
        var system = new LoadingSystem
        {
            Town = tip.Node,
            Town_LoadingBar = tip.LoadingBar,
            NPCImage = tip.NpcImage!,
            NPCTalk = tip.NpcTalk!,
            Dungeon = plain.Node,
            Dungeon_LoadingBar = plain.LoadingBar,
        };
        return [camera.Node, ScreenCanvas(camera, tip, plain).Node, new Node("LoadingSystem", system)];
    }
}
