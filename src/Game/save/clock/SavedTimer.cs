namespace Tessivar.Game;

/// <summary>One moment that a save keeps as text, with the latest that it may lie at for a given trusted present.</summary>
/// <param name="File">The save's file, which <paramref name="Save"/> writes.</param>
/// <param name="Fresh">Its new-game value, which an unreadable text becomes.</param>
/// <param name="Latest">The furthest that it is ever set from a present: that present and the timer's own period.</param>
internal sealed record SavedTimer(string File, string Field, string Text, string Fresh, Func<DateTime, DateTime> Latest,
    Action<string> Replace, Action Save);
