using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>Does on spare cores, while the player looks at the first scene, what would otherwise stall a load or a fight.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Compiles the assemblies' methods in the order given, and then the physics library's, whose rarer paths (such as a fast
    /// body's time of impact) would otherwise be compiled in the middle of a fight. It runs none of them, nor any static constructor.
    /// </summary>
    public static Task Code(params Assembly[] assemblies) => InBackground(() =>
    {
        IEnumerable<Assembly> all = assemblies.Append(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly).Distinct();
        foreach (Type type in all.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(HasOwnCode))
            {
                // The runtime passes over a virtual method that has no entry point yet.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });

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
