/*
 * Builds the slot machine as one Roulette component with three reels side by side, each a target
 * that can be struck by itself. Build picks the symbols of each drum, and Reel wires a
 * RouletteObject to its picture, collider and lamp. Symbol draws the current sprite and clips it
 * to the window as its node scrolls.
 */
namespace Tessivar.Content;

/// <summary>The mini-game room's machine: three drums, far enough apart for a blow to stop only one.</summary>
public static class SlotMachine
{
    private const float Spacing = 2.25f;
    private const float WindowHeight = 0.92f;

    // A symbol scrolls through two of its holder's units, which this brings down to the height of the window.
    private const float HolderScale = 0.6f;

    public static Node Build()
    {
        var machine = new Roulette();
        // One set per drum, from left to right: runes that are not consumable, signs, numbers.
        // Plus is listed twice, so it fills two of the three places on the middle drum.
        IEnumerable<Sprite>[] symbols =
        [
            Txt_Data.Instance.Rune.Where(rune => !rune.Consumable).Select(rune => SpriteOf("artifacts", rune.Sprite)),
            new[] { Roulette.Plus, Roulette.Minus, Roulette.Plus }.Select(Props.Sprite),
            Roulette.Numbers.Select(Props.Sprite),
        ];
        machine.RouletteObject = [.. symbols.Select(reel => Reel(machine, reel))];
        // Reels 0, 1 and 2 land at -2.25, 0 and 2.25, around the frame's middle.
        return new Node("Roulette", machine, Props.Picture("roulette_frame", Props.Order - 1))
            .With(machine.RouletteObject.Select((reel, i) => reel.Node.At((i - 1) * Spacing, 0)))
            .With(Scenery.Light(Scenery.WarmLight, radius: 3.4f).At(0, 1.5f));
    }

    private static RouletteObject Reel(Roulette machine, IEnumerable<Sprite> symbols)
    {
        var reel = new RouletteObject { Roulette = machine, AllSprite = [.. symbols], ObjectRenderer = new Symbol() };
        reel.Object = new("Symbol", reel.ObjectRenderer);
        var window = new Node("Window") { LocalScale = Vec3.One * HolderScale }.At(0, WindowHeight).With(reel.Object);
        var lamp = Scenery.Light(Theme.Gold, radius: 1.1f, flickerSeconds: 0.6f).At(0, WindowHeight).Hidden();
        var drum = Props.Target("Reel", Tags.RouletteObject, new(0.7f, 1.4f), reel)
            .With(Props.Picture("roulette_drum"), new EveryFrame(() => lamp.Active = reel.Stop)).With(window, lamp);
        // The collider is created inside Props.Target, so the reel can be given it only after the
        // drum exists.
        reel.ObjectCollider = drum.Get<BoxCollider>();
        return reel;
    }

    /// <summary>A symbol, cut off where it leaves the window.</summary>
    private sealed class Symbol() : SpriteRenderer(null, Props.Order + 1)
    {
        private const float Height = 1.1f;

        private static readonly Vec2 Window = new(1.3f, 1.3f);

        public override void Draw(Painter painter)
        {
            // A symbol is created without a sprite and draws nothing until one is set.
            if (Sprite is null)
                return;

            // Drawing happens in the symbol's own space, so the clip moves against its position:
            // with the symbol 1 up, the clip is centred 1 down and the window stays still.
            painter.PushClip(Rect.Around(-Node.LocalPosition.XY, Window));
            painter.DrawSprite(Sprite, Rect.Around(Vec2.Zero, Sprite.Size * (Height / MathF.Max(Sprite.Size.X, Sprite.Size.Y))), Color);
            painter.PopClip();
        }
    }
}
