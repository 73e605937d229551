namespace Tessivar.Workbench;

/// <summary>Every sprite exists that building the content, or a rule before this one by name, has asked for.</summary>
public sealed class UnknownSpritesRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (string name in Art.Library.UnknownNames)
            content.Report(name, "there is no such sprite");
    }
}
