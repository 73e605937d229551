namespace Tessivar.Workbench;

/// <summary>The hero that the numbers of a chapter aim at, as he leaves it; the table of docs/data.md.</summary>
public sealed record ReferenceHero(int Level, int Attack, int Defence, int Health)
{
    private static readonly ReferenceHero[] AfterChapter =
        [new(12, 55, 28, 330), new(24, 110, 58, 480), new(36, 190, 100, 680), new(48, 310, 160, 900)];

    public static ReferenceHero Of(int chapter) => AfterChapter[chapter - 1];
}
