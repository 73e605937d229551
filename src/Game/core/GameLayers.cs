namespace Tessivar.Game;

/// <summary>The game's layers, and which of them meet before any scene changes that.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int Ui = Layers.Ui;

    /// <summary>The hero's body. It passes through monsters, pickups and platforms.</summary>
    public const int Player = 6;

    /// <summary>What the hero stands with, and the only part of him that platforms hold.</summary>
    public const int Feet = 7;
    public const int Monster = 8;
    public const int Ground = 9;
    public const int Platform = 10;
    public const int MovingPlatform = 11;

    /// <summary>Unseen walls that turn patrols and stop the hero's run.</summary>
    public const int Monster_Wall = 12;
    public const int Effect = 13;

    /// <summary>The hero's hitboxes.</summary>
    public const int Attack = 14;
    public const int Goods = 15;

    /// <summary>Breakable things that the hero walks through: rocks, chests, orbs.</summary>
    public const int Trap = 16;
    public const int NPC = 17;
    public const int Portal = 18;

    /// <summary>Enemy missiles.</summary>
    public const int Projectile = 19;
    public const int Wall = 20;

    /// <summary>Spikes, swamp and other zones of a room that act on the hero's body.</summary>
    public const int Hazard = 21;

    /// <summary>Enemy hitboxes.</summary>
    public const int EnemyAttack = 22;
    public const int Story = 23;
    public const int Minimap = 24;

    /// <summary>The menu over a town character.</summary>
    public const int Menu = 25;

    /// <summary>The bars, fades and buttons over a story's stage.</summary>
    public const int StoryScreen = 26;

    public static readonly LayerMask GroundOnly = LayerMask.Of(Ground);
    public static readonly LayerMask Floors = LayerMask.Of(Ground, Platform, MovingPlatform);
    public static readonly LayerMask Walls = LayerMask.Of(Ground, Monster_Wall);

    private static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["UI"] = Ui,
        [nameof(Player)] = Player,
        [nameof(Feet)] = Feet,
        [nameof(Monster)] = Monster,
        [nameof(Ground)] = Ground,
        [nameof(Platform)] = Platform,
        [nameof(MovingPlatform)] = MovingPlatform,
        [nameof(Monster_Wall)] = Monster_Wall,
        [nameof(Effect)] = Effect,
        [nameof(Attack)] = Attack,
        [nameof(Goods)] = Goods,
        [nameof(Trap)] = Trap,
        [nameof(NPC)] = NPC,
        [nameof(Portal)] = Portal,
        [nameof(Projectile)] = Projectile,
        [nameof(Wall)] = Wall,
        [nameof(Story)] = Story,
    };

    // The feet meet floors only: they report to the hero too, who would otherwise hear of every trigger twice.
    private static readonly (int Layer, LayerMask Ignored)[] StartingMatrix =
    [
        (Player, LayerMask.Of(Player, Monster, Effect, Platform, MovingPlatform, Goods, Trap)),
        (Feet, ~Floors),
        (Effect, LayerMask.Of(Effect, Goods)),
        (Monster, LayerMask.Of(Monster, Effect, Goods, Trap)),
        (Goods, LayerMask.Of(Goods, Monster_Wall, MovingPlatform, Trap)),
        (Attack, LayerMask.Of(Attack)),
        (Ground, LayerMask.Of(Platform)),
        (Ui, ~LayerMask.Of(Ui)),
    ];

    public static int Named(string name) =>
        ByName.TryGetValue(name, out int layer) ? layer : throw new ContentException($"There is no layer named \"{name}\".");

    public static void Ignore(string first, string second, bool ignore = true) => Physics.IgnoreLayers(Named(first), Named(second), ignore);

    /// <summary>Sets up the running world's layer matrix; called once, when the game starts.</summary>
    public static void ApplyStartingMatrix()
    {
        Physics.OneWayLayers = LayerMask.Of(Platform, MovingPlatform);
        foreach (var (layer, ignored) in StartingMatrix)
        {
            for (int other = 0; other < Layers.Count; other++)
            {
                if (ignored.Has(other))
                    Physics.IgnoreLayers(layer, other);
            }
        }
    }
}
