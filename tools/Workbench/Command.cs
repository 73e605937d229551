namespace Tessivar.Workbench;

/// <summary>One of the Workbench's commands. Deriving from it is all it takes to add one.</summary>
public abstract class Command
{
    public abstract string Name { get; }
    public abstract string Usage { get; }

    /// <summary>Says whether all went well, having printed what did not.</summary>
    public abstract bool Run(Arguments arguments);
}
