namespace Tessivar.Engine;

/// <summary>The running world's two random streams, kept apart so that a change of decoration never changes a seeded run.</summary>
public static class Rng
{
    public static RandomSource Rules
    {
        get => World.Current.RulesRandom;
        set => World.Current.RulesRandom = value;
    }

    public static RandomSource Decor => World.Current.DecorRandom;
}
