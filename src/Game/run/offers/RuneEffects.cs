namespace Tessivar.Game;

/// <summary>The coloured effects that show a rune changing hands. They play on the screen layer.</summary>
public static class RuneEffects
{
    private const float BurstSeconds = 1;

    public static List<string> Colors { get; } = ["Red", "Blue", "Green", "Yellow"];

    /// <summary>Sends a missile from a point of the screen layer to where a point of the world is seen.</summary>
    public static void Launch(string tag, Vec3 from, Vec3 target, float speed)
    {
        if (PlayerObjectPooler.Instance.Show(tag, from)?.Get<Rune_Missile>() is { } missile)
            (missile.TargetPos, missile.Second, missile.Speed) = (target, BurstSeconds, speed);
    }
}
