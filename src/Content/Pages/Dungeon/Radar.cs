/*
 * Films the room with a second camera into an image for the screen. The constructor makes two
 * trees that the caller has to place: Panel, with the image, and Filming, with the camera, the
 * blips and the hero's marker. They are joined by the Minimap layer, the one layer that this
 * camera draws.
 */
namespace Tessivar.Content;

/// <summary>The corner of the play screen that shows the whole of the current room, with its doors, enemies and ore.</summary>
public sealed class Radar
{
    private const float Rim = 5;

    private static readonly Vec2 Size = new(210, 118);

    public Radar(Player hero)
    {
        var camera = new Camera { CullingMask = LayerMask.Of(GameLayers.Minimap), ClearColor = Color.Hex(0x181228) };
        Panel = Boxed("Radar", Size.X + 2 * Rim, Size.Y + 2 * Rim).Holding(
            Picture(camera.DrawIntoImage(Size), Size.X, Size.Y),
            Picture("ui_outline", Fill, Fill).Tinted(Theme.Edge));

        // Its order of 2 puts it above the blips, which draw at 1, so a crowd of enemies cannot
        // cover the hero.
        var marker = new Node("Hero", new SpriteRenderer(Scenery.Sprite("door/mark-hero"), 2), new MiniMapImage())
        { Layer = GameLayers.Minimap };
        Filming = new Node("Minimap").With(
            new Node("Camera", camera, new MiniMapCamera()),
            new Node("Blips", new Blips(hero, marker)) { Layer = GameLayers.Minimap }.With(marker));
    }

    /// <summary>Goes on the screen.</summary>
    public Node Panel { get; }

    /// <summary>Goes in the world.</summary>
    public Node Filming { get; }

    private sealed class Blips(Player hero, Node marker) : Renderer(1)
    {
        private static readonly Vec2 BlipSize = new(0.55f, 0.55f);

        private readonly Sprite dot = SpriteOf("fx", "basic/dot");

        public override void Draw(Painter painter)
        {
            // Comes before the check for a room, so enemies are drawn even while the hero has no
            // room data.
            foreach (var enemy in hero.EnemyList)
                Blip(painter, enemy, Theme.Red);
            if (hero.RoomData is not { } room)
                return;

            foreach (var rock in room.StoneList)
            {
                // Ore that has been used up stays in the list, so its hit points decide whether it
                // is drawn.
                if (rock.Get<Stone>().Hp > 0)
                    Blip(painter, rock, Theme.Green);
            }
        }

        /// <summary>
        /// Follows in the late step of the frame, once ordinary updates have moved the hero, so the
        /// marker does not trail behind.
        /// </summary>
        protected override void OnLateFrame() => marker.Position = hero.Position;

        private void Blip(Painter painter, Node thing, Color color)
        {
            // Raises the square by half its height so that it stands on the thing's position: at
            // height 3 it covers 3 to 3.55.
            if (thing.IsShown)
                painter.DrawSprite(dot, Rect.Around(thing.Position.XY + Vec2.Up * BlipSize.Y / 2, BlipSize), color);
        }
    }
}
