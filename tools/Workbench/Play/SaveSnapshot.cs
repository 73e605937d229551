namespace Tessivar.Workbench;

/// <summary>The save files of one moment, to start the game from again and again.</summary>
public sealed class SaveSnapshot
{
    private const string Saves = "*.json";

    private readonly Dictionary<string, byte[]> files;

    private SaveSnapshot(Dictionary<string, byte[]> files) => this.files = files;

    /// <summary>Closes the game, so that everything is written, and keeps its files. Start it again to play on.</summary>
    public static SaveSnapshot Take(Driver game)
    {
        game.World.Quit();
        return new(Directory.GetFiles(game.DataPath, Saves).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
    }

    /// <summary>Puts the files back in place of whatever the game has saved since; the game is to be started afterwards.</summary>
    public void Restore(Driver game)
    {
        foreach (string save in Directory.GetFiles(game.DataPath, Saves))
            File.Delete(save);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(game.DataPath + name, bytes);
    }
}
