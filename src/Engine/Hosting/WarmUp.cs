using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>Does on spare cores, while the player looks at the first scene, what would otherwise stall a load or a fight.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Compiles the assemblies' methods, and then those of the physics library that they can reach, whose rarer paths (such as a
    /// fast body's time of impact) would otherwise be compiled in the middle of a fight; then the generic code that they call over
    /// their own types. It calls none of them. Compiling may set up a class's static fields ahead of its first use, which is why
    /// none of the game's reads the state of the game.
    /// </summary>
    public static Task Code(params Assembly[] assemblies) => InBackground(() =>
    {
        Compile([.. assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())], typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
        HandBackReflection();
    });

    /// <summary>
    /// As <see cref="Code"/> for the types given and what they reach of <paramref name="library"/>, on the calling thread and spare
    /// cores; gives how many instantiations of generic code it compiled.
    /// </summary>
    public static int Compile(IReadOnlyCollection<Type> types, Assembly? library = null)
    {
        List<MethodBase> methods = [.. types.Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))).Where(HasOwnCode)];
        if (library != null)
            methods.AddRange(LibraryCode.ReachedFrom(methods, library).Where(HasOwnCode));
        InParallel(methods);
        var generics = Instantiations.CalledBy(methods, types.Select(type => type.Assembly).Append(library).OfType<Assembly>().ToHashSet());
        InParallel(generics);
        return generics.Count;
    }

    /// <summary>
    /// Reads every sheet from the cache, and bakes those that it lacks, starting with the atlases named. Only theirs are kept in
    /// memory: the others are read again from the cache by the scene that shows them.
    /// </summary>
    public static Task Art(ArtLibrary library, params string[] first) => InBackground(() =>
    {
        foreach (Atlas atlas in first.Select(library.Atlas).Union(library.Atlases))
        {
            foreach (Sheet sheet in atlas.Sheets)
            {
                sheet.EnsureBaked();
                if (!first.Contains(atlas.Name))
                    sheet.LetGo();
            }
        }
    });

    /// <summary>
    /// Reading every method leaves some 20 MB of reflection behind, which lived long enough to reach the oldest generation and would
    /// otherwise wait there for the next full collection: the scene loaded next would grow the heap past it. The first scene is
    /// on show and asks little of the game's thread, so the pause is not felt.
    /// </summary>
    private static void HandBackReflection() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    internal static bool HasOwnCode(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL;

    // The game's thread and the sound's keep a core each; each of the others takes the next method in order.
    private static void InParallel(IEnumerable<MethodBase> methods) =>
        Parallel.ForEach(Partitioner.Create(methods, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) }, Prepare);

    /// <summary>Compiles a method that can be compiled, and passes over one that cannot.</summary>
    private static void Prepare(MethodBase method)
    {
        try
        {
            // The runtime passes over a virtual method that has no entry point yet.
            method.MethodHandle.GetFunctionPointer();
            Type[] arguments = GenericArguments(method);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or NotSupportedException or InvalidOperationException
                                          or BadImageFormatException or MissingMethodException or FileNotFoundException or FileLoadException)
        {
            // Such as an instantiation whose constraints the runtime checks only here.
        }
    }

    /// <summary>Its type's generic arguments and then its own, as the runtime takes them.</summary>
    internal static Type[] GenericArguments(MethodBase method)
    {
        Type[] ofType = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        return method.IsGenericMethod ? [.. ofType, .. method.GetGenericArguments()] : ofType;
    }

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
