namespace Tessivar.Content;

/// <summary>The world's camera in every scene that the hero plays in.</summary>
public static class PlayCamera
{
    // The picture is centred this far above the hero's feet, which puts the floor in its lower third.
    private const float EyeHeight = 1.5f;

    // The controls reach 130 pixels up from the bottom; the hero is 1.2 tall and keeps a unit clear over his head.
    private const float ControlsHeight = 1.35f;
    private const float HeadRoom = 2.2f;

    public static CameraFllow Build(Player hero)
    {
        var filmedByOthers = LayerMask.Of(GameLayers.Ui, GameLayers.Story, GameLayers.StoryScreen, GameLayers.Minimap, GameLayers.Menu);
        var camera = new Camera { CullingMask = ~filmedByOthers };
        var node = new Node("Main Camera", camera, new CameraShake { Gain = 0.4f }) { Tag = Tags.MainCamera };
        return node.Add(new CameraFllow
        {
            Player = hero.Node.Add(new Node("Camera target",
                new CameraTarget { EyeHeight = EyeHeight, ControlsHeight = ControlsHeight, HeadRoom = HeadRoom }).At(0, EyeHeight)),
            xMargin = 0.05f,
            yMargin = 0.3f,
            xSmooth = 5,
            ySmooth = 3.5f,
        });
    }
}
