/*
 * Declares an empty static class, with no members and no behaviour.
 */
namespace Tessivar.Content;

public static class Placeholder;
