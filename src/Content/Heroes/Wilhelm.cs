namespace Tessivar.Content;

/// <summary>One of the heroes that Marsen can change into.</summary>
public static class Wilhelm
{
    // TODO: a figure of their own.
    internal static Rig Figure() => Marsen.Figure()
        .Animate("attack_4", Biped.Uppercut(Biped.Armed, hit: 0.3f, seconds: 0.8f))
        .Animate("skill_1", Biped.Cast(Biped.Armed))
        .Animate("skill_2", Biped.Thrust(Biped.Armed));
}
