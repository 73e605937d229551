/*
 * Gives names to text ids that belong to story scenes.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int HeroName = 309;
    public const int UnknownSpeaker = 394;
    public const int SkipStory = 10990;
    public const int NextLine = 10991;
}
