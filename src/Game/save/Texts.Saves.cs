namespace Tessivar.Game;

public static partial class Texts
{
    /// <summary>{0} the file, {1} why it could not be written.</summary>
    public const int SaveFailed = 5470;

    public const int SavesWrittenAgain = 5471;

    /// <summary>{0} the files kept aside, one a line.</summary>
    public const int ProgressKeptAside = 5472;

    /// <summary>{0} the data folder, made again after it was deleted or replaced while the game ran.</summary>
    public const int FolderMadeAgain = 5475;
}
