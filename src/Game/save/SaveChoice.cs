namespace Tessivar.Game;

/// <summary>A choice of one save file, written as its number: one that names no choice becomes the rule's.</summary>
public sealed record SaveChoice(string File, string Path, object Instead) : SaveRule(File, Path)
{
    protected override void Settle(Target target, SaveBounds bounds)
    {
        object was = target.Get();
        if (!Enum.IsDefined(target.Type, was))
            target.Set(bounds.Keep(target.Field, was, Instead));
    }
}
