namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>Where <see cref="Shot"/> writes; null takes no pictures.</summary>
    public string? ShotFolder { get; set; }

    /// <summary>Takes pictures at twice the canvas's size.</summary>
    public bool LargeShots { get; set; }

    public int ShotsTaken { get; private set; }

    /// <summary>Writes a picture of this moment, if pictures were asked for. A slash in the name becomes a dash in the file's.</summary>
    public void Shot(string name)
    {
        foreach (var label in World.All<Label>().Where(label => label.Overflows))
            SayOnce($"warning: \"{label.Text}\" does not fit \"{label.Node}\"");
        if (ShotFolder is null)
            return;

        string path = Path.Combine(ShotFolder, name.Replace('/', '-') + ".png");
        Photographer.Take(World, LargeShots).SavePng(path);
        ShotsTaken++;
        Say(path);
    }
}
