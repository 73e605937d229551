namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>Starts the game on the files that are there, and goes straight to a town in which nothing is being told.</summary>
    public void StartInTown()
    {
        Start();
        Load(SceneNames.Town);
        Frames();
    }
}
