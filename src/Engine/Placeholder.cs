/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Tessivar.Engine;

public static class Placeholder;
