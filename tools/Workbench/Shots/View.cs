namespace Tessivar.Workbench;

/// <summary>
/// Something to look at. <paramref name="Arrange"/> gets a booted game with no scene; the picture is taken when it returns,
/// unless it took pictures of its own with <see cref="Driver.Shot"/>.
/// </summary>
public sealed record View(string Name, Action<Driver> Arrange)
{
    /// <summary>Whether it shows the game's words, and so is taken in every language.</summary>
    public bool HasWords { get; init; }
}
