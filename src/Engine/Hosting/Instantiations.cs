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
    private readonly HashSet<Type> types = [];

    /// <summary>The instantiations that <paramref name="callers"/> call, and those that they call, in the order found.</summary>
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
            if (called is ConstructorInfo && HasValueTypeArgument(called))
                WholeType(called.DeclaringType!, depth - 1);
        }
    }

    /// <summary>
    /// A type made over a value type is reached later through its interfaces and overrides, which no IL names: all of it is
    /// compiled. So are the comparers that a table or a sort finds for its value types by reflection.
    /// </summary>
    private void WholeType(Type type, int depth)
    {
        if (!types.Add(type))
            return;
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters && !method.IsAbstract && seen.Add(method) && depth > 0)
                Follow(method, depth - 1);
        }
        foreach (Type argument in type.GetGenericArguments().Where(argument => argument.IsValueType && !argument.IsByRefLike))
        {
            foreach (Type comparer in DefaultComparers(argument))
                WholeType(comparer, depth);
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
