namespace Tessivar.Content;

/// <summary>The monsters of the mine.</summary>
public static class MineMonsters
{
    public static Rig SlimeFigure() => Blob.Build("slime", width: 74, height: 56, eyesX: 12, eyesY: -22)
        .WithBlobMotions()
        .Animate("attack", Blob.Pounce(windUp: 0.5f, reach: 60));

    public static Node Slime()
    {
        var slime = new MonsterBuilder<Monster_Slime>(MonsterIds.Slime, SlimeFigure(), body: new(0.7f, 0.55f), Species.Slime);
        slime.Enemy.AttackCol = slime.Hitbox(from: 0.1f, to: 0.98f, height: 0.6f);
        return slime.Walker();
    }

    public static Rig BatFigure() => Flyer.Build("bat", middle: -20, shoulder: 10, eyes: new(2, -22))
        .WithFlyerMotions()
        .Animate("ready", Flyer.Gather())
        .Animate("attack", Flyer.Dive());

    public static Rig HellRootFigure()
    {
        const int Segments = 3;
        const float Length = 20;
        const float Taper = 0.9f;
        float neck = Stalk.Top(Segments, Length, Taper);
        Pose stance = Pose.Of(Stalk.Bend(-16, 13), "jaw".Turn(8));
        return Stalk.Build("hell-root", Segments, Length, Taper, baseWidth: 80)
            .Stamp("jaw", "jaw", 0, neck, on: Stalk.Crown).Behind(Stalk.Crown)
            .Stamp("eyes", "eyes", 24, neck - 21, on: Stalk.Crown)
            .Sway("jaw".Turn(6), 0.9f)
            .WithStalkMotions(stance)
            .Animate("attack", Stalk.Lash(stance,
                coiled: Pose.Of(Stalk.Bend(-30, -2), Stalk.Crown.Turn(8), "jaw".Turn(64)),
                struck: Pose.Of(Stalk.Bend(44, 16), "stalk-*".Shift(0, -5), Stalk.Crown.Turn(-66).Size(1.15f), "jaw".Turn(0))));
    }

    public static Node HellRoot()
    {
        var root = new MonsterBuilder<Monster_HellRoot>(MonsterIds.HellRoot, HellRootFigure(), body: new(0.6f, 1.05f), Species.Plant);
        root.Enemy.AttackCol = root.Hitbox(from: 0.15f, to: 1.25f, height: 0.85f);
        return root.Rooted();
    }
}
