namespace Tessivar.Content;

/// <summary>The monsters of the swamp.</summary>
public static class SwampMonsters
{
    public static Rig TentacleFigure()
    {
        Pose stance = Pose.Of(Stalk.Bend(-14, 2), "stalk-4".Turn(18), "stalk-5".Turn(30), "stalk-6".Turn(36));
        return Stalk.Build("tentacle", segments: 7, length: 27, taper: 0.88f, baseWidth: 92)
            .Eyes(7, -16, on: "base")
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Stalk.Bend(-12, -17),
                struck: Pose.Of(Stalk.Bend(58, 6), "stalk-1".Turn(18), "stalk-*".Shift(0, -3)),
                windUp: 0.55f));
    }

    public static Node Tentacle()
    {
        Species species = Species.Plant.Tinted(0xc77ac4);
        var tentacle = new MonsterBuilder<Monster_Tentacle>(MonsterIds.Tentacle, TentacleFigure(), body: new(0.7f, 1.4f), species);
        tentacle.Enemy.AttackCol = tentacle.Hitbox(from: 0.15f, to: 1.65f, height: 0.7f, Attacks.Shove(2));
        return tentacle.Rooted();
    }
}
