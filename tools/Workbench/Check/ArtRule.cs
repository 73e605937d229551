namespace Tessivar.Workbench;

/// <summary>Every sprite of every sheet bakes.</summary>
public sealed class ArtRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (string fault in Art.Library.FindFaults())
            content.Report("art", fault);
    }
}
