namespace Tessivar.Content;

/// <summary>Ore rocks, which stand on their origin.</summary>
public static class Rocks
{
    /// <summary>Of a kind drawn from the stage's mix.</summary>
    public static Node Random() => Build(new Stone());

    /// <param name="kind">An id of the StoneType table.</param>
    public static Node Of(string kind, bool tutorial = false) =>
        Build(new Stone { Unique_Id = kind, FixedType = true, Tutorial = tutorial });

    private static Node Build(Stone stone)
    {
        stone.ObjectSpriteRenderer = Props.Picture("rock_plain_1");
        stone.IdleObject = new("Whole", stone.ObjectSpriteRenderer, new Flinch(stone));
        stone.BrokenObject = new Node("Rubble", Props.Picture("rock_rubble")).Hidden();
        return Props.Target("Rock", Tags.Stone, new(0.9f, 0.7f), stone).With(stone.IdleObject, stone.BrokenObject);
    }
}
