namespace Tessivar.Content;

/// <summary>The figures of the eleven characters.</summary>
public static class Townsfolk
{
    public static Rig Figure(string id) => Marsen.Figure();

    public static float Height(string id) => 1.2f;
}
