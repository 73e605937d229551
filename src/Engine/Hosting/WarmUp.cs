using System.Reflection;

namespace Tessivar.Engine;

/// <summary>Does on spare cores, while the player looks at the first scene, what would otherwise stall a load or a fight.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Compiles the assemblies' methods in the order given, and then the physics library's, whose rarer paths (such as a fast
    /// body's time of impact) would otherwise be compiled in the middle of a fight; then the generic code that they call over
    /// their own types. It runs none of the game's code, nor any of its static constructors.
    /// </summary>
    public static Task Code(params Assembly[] assemblies) => InBackground(() =>
        Compile([.. assemblies.Append(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes())]));

    /// <summary>As <see cref="Code"/> for the types given, on the calling thread; gives how many instantiations of generic code it compiled.</summary>
    public static int Compile(IReadOnlyCollection<Type> types)
    {
        List<MethodBase> methods = [.. types.Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))).Where(HasOwnCode)];
        methods.ForEach(Instantiations.Prepare);
        var generics = new Instantiations(types.Select(type => type.Assembly).ToHashSet());
        methods.ForEach(generics.CalledBy);
        return generics.Count;
    }

    /// <summary>Reads every sheet from the cache, and bakes those that it lacks, starting with the atlases named.</summary>
    public static Task Art(ArtLibrary library, params string[] first) => InBackground(() =>
    {
        foreach (Sheet sheet in first.Select(library.Atlas).Union(library.Atlases).SelectMany(atlas => atlas.Sheets))
            sheet.EnsureBaked();
    });

    private static bool HasOwnCode(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL;

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
