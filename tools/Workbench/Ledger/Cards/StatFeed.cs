namespace Tessivar.Workbench;

/// <summary>
/// What a line of a piece (a jewel, an enchant) feeds, read off the bench as a number; a share of it is told in percent of what it
/// was without the line, else in points of it.
/// </summary>
public sealed record StatFeed(Func<CardBench, double> Read, bool IsShare);
