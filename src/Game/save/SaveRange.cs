using System.Globalization;

namespace Tessivar.Game;

/// <summary>A number of one save file and the range that the rules allow it.</summary>
/// <remarks>A bound is asked for each value, with where that value is.</remarks>
public sealed record SaveRange(string File, string Path, bool IsWhole, Func<SaveRule.At, double> Least, Func<SaveRule.At, double> Most)
    : SaveRule(File, Path)
{
    /// <summary>A value that stands outside the range for a state of its own, such as 0 for a control never placed.</summary>
    public double? Apart { get; init; }

    /// <summary>Brings a value into the range, a whole one to a whole number first.</summary>
    protected override void Settle(Target target, SaveBounds bounds)
    {
        object was = target.Get();
        double value = Convert.ToDouble(was, CultureInfo.InvariantCulture);
        double now = value == Apart ? value : Math.Clamp(IsWhole ? Math.Floor(value) : value, Least(target.Where), Most(target.Where));
        target.Set(bounds.Keep(target.Field, was, Convert.ChangeType(now, target.Type, CultureInfo.InvariantCulture)));
    }
}
