namespace Tessivar.Workbench;

/// <summary>
/// Puts the hero, or a wall, at a distance from an enemy and plays frames, to find by halving where a sense of the enemy begins:
/// the edge of its chase box or of its attack box, across and upward, the reach behind it at which a chase turns it, or of its
/// patrol ray.
/// </summary>
public sealed class SenseProbe(Driver game, Player hero)
{
    /// <summary>How finely an edge is found.</summary>
    public const float Grain = 0.005f;

    /// <summary>Farther than any sense reaches, and within the training room's floor from where the enemy is put.</summary>
    public const float Farthest = 11;

    public Player Hero => hero;

    /// <summary>
    /// The distance to the right of the enemy up to which <paramref name="sensed"/> holds with the hero there. Each try plays two
    /// frames with him there, and <paramref name="forget"/> undoes between them what the enemy did before it sensed him: some kinds
    /// decide on what they sensed a frame before, so the second frame acts on what the first sensed.
    /// </summary>
    /// <remarks>The enemy is put near the left wall, so that the floor to its right is longer than any sense reaches.</remarks>
    public float Edge(Enemy enemy, Func<bool> sensed, Action forget) => Edge(distance => Place(enemy, distance), sensed, forget);

    /// <summary>The same halving, with what is tried put at each distance by <paramref name="put"/>, before each frame.</summary>
    public float Edge(Action<float> put, Func<bool> sensed, Action forget)
    {
        (float near, float far) = (0, Farthest);
        while (far - near > Grain)
        {
            float middle = (near + far) / 2;
            put(middle);
            game.Frames();
            forget();
            put(middle);
            game.Frames();
            if (sensed())
                near = middle;
            else
                far = middle;
        }
        return (near + far) / 2;
    }

    /// <summary>
    /// The height above the middle of the enemy's boxes, <paramref name="lift"/> above its position, up to which
    /// <paramref name="sensed"/> holds with the hero there, right over that middle, tried as
    /// <see cref="Edge(Enemy, Func{bool}, Action)"/> tries. He feels no gravity and has no body while he is tried, so that neither a
    /// fall nor the rock overhead moves him from where he is put.
    /// </summary>
    public float Rise(Enemy enemy, float lift, Func<bool> sensed, Action forget)
    {
        float gravity = hero.MyRigidbody.GravityScale;
        (hero.MyRigidbody.GravityScale, hero.MyBoxCollider.Enabled) = (0, false);
        try
        {
            return Edge(up => PlaceAt(enemy, new Vec2(0, lift + up)), sensed, forget);
        }
        finally
        {
            (hero.MyRigidbody.GravityScale, hero.MyBoxCollider.Enabled) = (gravity, true);
        }
    }

    /// <summary>
    /// Puts the hero <paramref name="right"/> of the enemy, at the height of the middle of its body, where its boxes are centred,
    /// and still.
    /// </summary>
    public void Place(Enemy enemy, float right) => PlaceAt(enemy, new Vec2(right, enemy.MyBoxCollider.Size.Y * 0.5f));

    private void PlaceAt(Enemy enemy, Vec2 offset)
    {
        hero.Position = enemy.Position.XY + offset;
        hero.MyRigidbody.Velocity = Vec2.Zero;
    }
}
