namespace Tessivar.Game;

/// <summary>Whose collection goal is to be recounted.</summary>
public enum Quest_Type
{
    Main,
    Daily,
}
