using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>
/// Compiles the generic code that the game's methods call over its own types, such as a set of keys or a table keyed by an
/// enum. Compiling a method compiles none of that: each instantiation over a value type has code of its own, compiled the
/// first time that it runs, which is in the middle of a frame. It is found in the IL of the methods that call it, and of those that it calls.
/// </summary>
internal sealed class Instantiations(IReadOnlySet<Assembly> own)
{
    // Deep enough for a sort, which goes through four or five methods of its own before it compares two items.
    private const int Depth = 8;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<MethodBase> seen = [];
    private readonly HashSet<Type> types = [];

    /// <summary>How many instantiated methods have been compiled.</summary>
    public int Count => seen.Count;

    /// <summary>Compiles the instantiations that <paramref name="caller"/> calls, and those that they call.</summary>
    public void CalledBy(MethodBase caller) => Follow(caller, Depth);

    /// <summary>Compiles a method that can be compiled, and passes over one that cannot.</summary>
    public static void Prepare(MethodBase method)
    {
        try
        {
            // The runtime passes over a virtual method that has no entry point yet.
            method.MethodHandle.GetFunctionPointer();
            Type[] arguments = Arguments(method);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or NotSupportedException or InvalidOperationException
                                          or BadImageFormatException or MissingMethodException)
        {
        }
    }

    private void Follow(MethodBase caller, int depth)
    {
        foreach (MethodBase called in CalledMethods.Of(caller))
        {
            if (!IsInstantiation(called) || !seen.Add(called))
                continue;
            Prepare(called);
            if (depth == 0 || !IsWorthFollowing(called))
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
            if (method.ContainsGenericParameters || !seen.Add(method))
                continue;
            Prepare(method);
            if (depth > 0 && IsWorthFollowing(method))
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

    private bool IsWorthFollowing(MethodBase method) => HasValueTypeArgument(method) || own.Contains(method.Module.Assembly);

    private static bool IsInstantiation(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true });

    private static bool HasValueTypeArgument(MethodBase method) => Arguments(method).Any(argument => argument.IsValueType);

    /// <summary>Its type's generic arguments and then its own, as the runtime takes them.</summary>
    private static Type[] Arguments(MethodBase method)
    {
        Type[] ofType = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        return method.IsGenericMethod ? [.. ofType, .. method.GetGenericArguments()] : ofType;
    }
}
