using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>Does on spare cores, while the player looks at the first scene, what would otherwise stall a load or a fight.</summary>
/// <remarks>Each task gives what it could not do; a step that fails is passed over, and the rest goes on.</remarks>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // 1 once the code has been read and until the game's thread has made the full collection that this leaves.
    private static int collectionOwed;

    /// <summary>
    /// Compiles the assemblies' methods, and then those of the physics library that they can reach, whose rarer paths (such as a
    /// fast body's time of impact) would otherwise be compiled in the middle of a fight; then the generic code that they call over
    /// their own types. It calls none of them. Compiling may set up a class's static fields ahead of its first use, which is why
    /// none of the game's reads the state of the game.
    /// </summary>
    public static Task<IReadOnlyList<string>> Code(params Assembly[] assemblies) => InBackground(failures =>
    {
        Attempt(failures, "compiling the game ahead", () =>
            Compile([.. assemblies.Distinct().SelectMany(TypesOf)], typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly));
        Interlocked.Exchange(ref collectionOwed, 1);
    });

    /// <summary>
    /// Reading every method leaves some 20 MB of reflection behind, which lived long enough to reach the oldest generation and would
    /// otherwise wait there for the next full collection: the scene loaded next would grow the heap past it. The collection is
    /// left to the game's thread while the title or a loading picture shows, where its pause is not felt; this says, once, that
    /// it is owed.
    /// </summary>
    public static bool TakeOwedCollection() => Interlocked.Exchange(ref collectionOwed, 0) == 1;

    /// <summary>
    /// Logs on the game's thread, once a warm-up has ended, each thing that it could not do; the task ends once they are handed to
    /// that thread, to be logged at its next frame.
    /// </summary>
    public static Task Tell(Task<IReadOnlyList<string>> warmUp, Host host) => warmUp.ContinueWith(ended =>
    {
        foreach (string failure in ended.Result)
            host.Post(() => Log.Warning($"The warm-up could not finish {failure}; the game goes on without it."));
    }, TaskContinuationOptions.OnlyOnRanToCompletion);

    /// <summary>
    /// As <see cref="Code"/> for the types given and what they reach of <paramref name="library"/>, on the calling thread and spare
    /// cores; gives how many instantiations of generic code it compiled.
    /// </summary>
    public static int Compile(IReadOnlyCollection<Type> types, Assembly? library = null)
    {
        List<MethodBase> methods = [.. types.Where(type => !type.ContainsGenericParameters && !IsLeftOut(type))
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
    /// memory: the others are read again from the cache by the scene that shows them. Where the library bakes apart, the atlases
    /// named are baked there first, and this waits for each sheet there.
    /// </summary>
    public static Task<IReadOnlyList<string>> Art(ArtLibrary library, params string[] first) => InBackground(failures =>
    {
        ApartBake? apart = library.Cache?.Filling;
        if (library.ApartFailure is { } unstarted)
            failures.Add(BakedInTheGame(unstarted));
        foreach (Atlas atlas in library.AtlasesFrom(first))
        {
            IReadOnlyList<Sheet> sheets = [];
            Attempt(failures, $"reading the atlas {atlas.Name}", () => sheets = atlas.Sheets);
            if (first.Contains(atlas.Name))
                apart?.Hurry(sheets.Select(sheet => sheet.CacheKey));
            foreach (Sheet sheet in sheets)
            {
                Attempt(failures, $"baking {sheet.Path}", () =>
                {
                    sheet.AwaitBakeApart();
                    sheet.EnsureBaked();
                    if (!first.Contains(atlas.Name))
                        sheet.LetGo();
                });
            }
        }

        if (apart?.Failure is { } failure)
            failures.Add(BakedInTheGame(failure));
        // Every sheet has been read or baked by now, so a cache that cannot keep them has shown it.
        if (library.Cache?.Unusable is { } unusable)
            failures.Add($"keeping the art ({unusable}), so every start bakes again what the cache lacks");
    });

    private static string BakedInTheGame(string why) => $"baking the art in a process of its own ({why}), so the game baked it";

    // A type that cannot be loaded is passed over with the rest of its assembly's still compiled.
    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static void Attempt(List<string> failures, string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            // On another thread and in the background: its only harm is the time that a scene will take to do it itself.
            failures.Add($"{what} ({error.GetType().Name}: {error.Message})");
        }
    }

    private static bool IsLeftOut(Type type) =>
        type.IsDefined(typeof(NotCompiledAheadAttribute), inherit: false) || type.DeclaringType is { } outer && IsLeftOut(outer);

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

    private static Task<IReadOnlyList<string>> InBackground(Action<List<string>> work) => Task.Factory.StartNew(() =>
    {
        List<string> failures = [];
        work(failures);
        return (IReadOnlyList<string>)failures;
    }, TaskCreationOptions.LongRunning);
}
