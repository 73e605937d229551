using System.Collections;

namespace Tessivar.Game;

/// <summary>A list of one save file and the most entries that play gives it: a longer one keeps its first entries.</summary>
/// <remarks>Its entries have rules of their own, by the path of the list followed by "[]".</remarks>
public sealed record SaveLength(string File, string Path, Func<SaveRule.At, int> Most) : SaveRule(File, Path)
{
    protected override void Settle(Target target, SaveBounds bounds)
    {
        var list = (IList)target.Get();
        int most = Math.Max(Most(target.Where), 0);
        if (list.Count <= most)
            return;

        bounds.Cut(target.Field, list.Count, most);
        if (list.IsFixedSize)
        {
            target.Set(SaveContract.NewList(target.Type, list.Cast<object>().Take(most)));
            return;
        }
        while (list.Count > most)
            list.RemoveAt(list.Count - 1);
    }
}
