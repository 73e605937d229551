namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>Where <see cref="Shot"/> writes; null takes no pictures.</summary>
    public string? ShotFolder { get; set; }

    /// <summary>Writes a picture of this moment, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        // TODO: draw the world into ShotFolder.
    }
}
