namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>Where <see cref="Shot"/> writes; null takes no pictures.</summary>
    public string? ShotFolder { get; set; }

    /// <summary>Takes pictures at twice the canvas's size.</summary>
    public bool LargeShots { get; set; }

    public int ShotsTaken { get; private set; }

    /// <summary>The texts that did not fit their boxes in a picture, each once.</summary>
    public List<string> Overflowing { get; } = [];

    /// <summary>Writes a picture of this moment, if pictures were asked for. A slash in the name becomes a dash in the file's.</summary>
    public void Shot(string name)
    {
        foreach (var label in World.All<Label>().Where(label => label.Overflows))
        {
            string fault = $"\"{label.Text}\" does not fit \"{label.Node}\"";
            if (!Overflowing.Contains(fault))
                Overflowing.Add(fault);
            SayOnce($"warning: {fault}");
        }
        if (ShotFolder is null)
            return;

        string path = Path.Combine(ShotFolder, name.Replace('/', '-') + ".png");
        Photographer.Take(World, LargeShots).SavePng(path);
        ShotsTaken++;
        Say(path);
    }
}
