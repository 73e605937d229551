/*
 * Adds the floating texts' tag, the same text as TextFont.PoolTag.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string TextFont = "TextFont";
}
