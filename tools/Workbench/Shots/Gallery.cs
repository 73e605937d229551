namespace Tessivar.Workbench;

/// <summary>A family of views. Deriving from it adds them to the shots command.</summary>
public abstract class Gallery
{
    /// <summary>A world is running while this is walked, but each view gets a fresh one.</summary>
    public abstract IEnumerable<View> Views { get; }

    /// <summary>Whether all its views show the game's words, and so are taken in every language; a view may say so alone.</summary>
    public virtual bool HasWords => false;
}
