namespace Tessivar.Engine;

/// <summary>What components ask of the running world's physics: rays, and who meets whom.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>Solid colliders on these layers hold up what comes down on them, and let everything else through.</summary>
    public static LayerMask OneWayLayers
    {
        get => Rules.OneWayLayers;
        set => Rules.OneWayLayers = value;
    }

    private static ContactRules Rules => World.Current.Physics.Rules;

    /// <summary>
    /// The nearest collider on the given layers, triggers included, as placed right now. From inside one, the hit is at distance 0.
    /// </summary>
    public static RayHit Raycast(Vec2 origin, Vec2 direction, float length, LayerMask layers, Node? except = null) =>
        World.Current.Physics.Raycast(origin, direction.Normalized, length, layers, except);

    /// <summary>Switches all contacts between two layers off or on, in every scene from now on.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) => Rules.IgnoreLayers(first, second, ignore);

    public static bool LayersMeet(int first, int second) => Rules.LayersMeet(first, second);

    /// <summary>Switches the contacts between two colliders off or on. Hiding either does not undo it.</summary>
    public static void Ignore(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }
}
