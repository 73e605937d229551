namespace Tessivar.Workbench;

/// <summary>Something heavy to time. Deriving from it adds the scene to the bench command.</summary>
public abstract class BenchScene
{
    public abstract string Name { get; }

    /// <summary>How many frames are timed when the command names no number.</summary>
    public virtual int Frames => 600;

    /// <summary>Gets the game to where the scene can be loaded. Its time does not count.</summary>
    public virtual void Prepare(Driver game) => game.Boot();

    /// <summary>Loads the scene; this and its first picture are the scene's loading time.</summary>
    public abstract void Load(Driver game);

    /// <summary>Plays on from the load to the moment that is to be timed.</summary>
    public virtual void Arrange(Driver game)
    {
    }

    /// <summary>Runs before each frame, untimed, to press keys or keep a fight going.</summary>
    public virtual void Act(Driver game, int frame)
    {
    }
}
