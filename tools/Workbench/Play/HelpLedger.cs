using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>Counts each help that a scenario gives the game, so that its report says how often and how much.</summary>
public sealed class HelpLedger
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>Records one giving. The amount, if any, is summed under its unit ("health", "s of clock").</summary>
    /// <returns>Whether this help is given for the first time.</returns>
    public bool Give(string what, double amount = 0, string unit = "")
    {
        var entry = entries.Find(entry => entry.What == what && entry.Unit == unit);
        bool first = entry is null;
        if (entry is null)
            entries.Add(entry = new(what, unit));
        entry.Times++;
        entry.Amount += amount;
        return first;
    }

    public int TimesGiven(string what) => entries.Where(entry => entry.What == what).Sum(entry => entry.Times);

    /// <summary>One line a help: what it is, then how often it was given and how much.</summary>
    public IEnumerable<string> Lines() => entries.Select(entry => $"help: {entry.What} ({entry.Tally()})");

    private sealed class Entry(string what, string unit)
    {
        public string What { get; } = what;
        public string Unit { get; } = unit;
        public int Times { get; set; }
        public double Amount { get; set; }

        public string Tally()
        {
            string times = Times == 1 ? "given once" : string.Create(CultureInfo.InvariantCulture, $"given {Times:N0} times");
            return Unit.Length == 0 ? times : string.Create(CultureInfo.InvariantCulture, $"{times}, {Amount:N0} {Unit}");
        }
    }
}
