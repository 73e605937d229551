namespace Tessivar.Workbench;

/// <summary>Something that the code relies on and the compiler cannot see. Deriving from it adds the rule to the check.</summary>
public abstract class ContentRule
{
    public abstract void Check(Inspection content);
}
