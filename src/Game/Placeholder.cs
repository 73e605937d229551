/*
 * Declares an empty static class that has no members or behaviour.
 */
namespace Tessivar.Game;

public static class Placeholder;
