namespace Tessivar.Workbench;

/// <summary>How many challenge rooms a run of tries met, and how many of them it won.</summary>
public sealed class ChallengeTally
{
    public const string Won = "cleared";

    public int Met { get; private set; }
    public int Cleared { get; private set; }

    public void Count(bool cleared)
    {
        Met++;
        Cleared += cleared ? 1 : 0;
    }
}
