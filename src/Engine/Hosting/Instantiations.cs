using System.Reflection;

namespace Tessivar.Engine;

/// <summary>
/// Finds the generic code that the game's methods call over its own types, such as a set of keys or a table keyed by an
/// enum. Compiling a method compiles none of that: each instantiation over a value type has code of its own, compiled the
/// first time that it runs, which is in the middle of a frame. It is read from the IL of the methods that call it, and of those that it calls.
/// </summary>
internal sealed class Instantiations(IReadOnlySet<Assembly> own)
{
    // Deep enough for a sort, which goes through four or five methods of its own before it compares two items.
    private const int Depth = 8;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<MethodBase> seen = [];
    private readonly HashSet<Type> compared = [];

    /// <summary>The instantiations that <paramref name="callers"/> call, and those that they call.</summary>
    public static IReadOnlyCollection<MethodBase> CalledBy(IEnumerable<MethodBase> callers, IReadOnlySet<Assembly> own)
    {
        var found = new Instantiations(own);
        foreach (MethodBase caller in callers)
            found.Follow(caller, Depth);
        return found.seen;
    }

    private void Follow(MethodBase caller, int depth)
    {
        foreach (MethodBase called in CalledMethods.Of(caller))
        {
            if (!IsInstantiation(called) || !HasCodeOfItsOwn(called) || !seen.Add(called) || depth == 0)
                continue;
            Follow(called, depth - 1);
            foreach (Type argument in WarmUp.GenericArguments(called).Where(argument => argument.IsValueType && !argument.IsByRefLike))
                Comparers(argument, depth - 1);
        }
    }

    /// <summary>
    /// A table, a set or a sort over a value type finds its default comparers by reflection, which no IL names: reading them
    /// here sets them up, and all of their code is compiled.
    /// </summary>
    private void Comparers(Type item, int depth)
    {
        if (!compared.Add(item))
            return;
        foreach (Type comparer in DefaultComparers(item))
        {
            foreach (MethodBase method in comparer.GetMethods(Declared).Concat<MethodBase>(comparer.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && !method.IsAbstract && seen.Add(method) && depth > 0)
                    Follow(method, depth - 1);
            }
        }
    }

    // Only their instances' types are the code that runs, and reading them runs nothing of the game's.
    private static IEnumerable<Type> DefaultComparers(Type item)
    {
        foreach (Type comparer in new[] { typeof(EqualityComparer<>), typeof(Comparer<>) })
        {
            object? instance;
            try
            {
                instance = comparer.MakeGenericType(item).GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null);
            }
            catch (Exception error) when (error is ArgumentException or TargetInvocationException or NotSupportedException)
            {
                continue;
            }
            if (instance != null)
                yield return instance.GetType();
        }
    }

    /// <summary>
    /// Over value types an instantiation has code of its own; over classes alone it shares that of the rest, which the
    /// runtime's libraries bring compiled, but the game's own does not.
    /// </summary>
    private bool HasCodeOfItsOwn(MethodBase method) => HasValueTypeArgument(method) || own.Contains(method.Module.Assembly);

    private static bool IsInstantiation(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true });

    private static bool HasValueTypeArgument(MethodBase method) => WarmUp.GenericArguments(method).Any(argument => argument.IsValueType);
}
