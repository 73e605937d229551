using System.Reflection;

namespace Tessivar.Engine;

/// <summary>
/// The methods of a library that the game's code can come to run: those that it calls, those that they call in turn, every
/// override in the library of a virtual or interface method among them, among them those of a generic type that one of them makes. A big library is mostly code that the game never runs,
/// and compiling all of it ahead would hold its code in memory for nothing.
/// </summary>
internal sealed class LibraryCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly Assembly library;
    private readonly ILookup<MethodBase, MethodBase> overrides;
    private readonly HashSet<MethodBase> reached = [];
    private readonly HashSet<MethodBase> outside = [];
    private readonly HashSet<Type> closedMade = [];
    private readonly Dictionary<MethodBase, List<MethodBase>> more = [];
    private readonly Stack<MethodBase> toRead = [];

    private LibraryCode(Assembly library)
    {
        this.library = library;
        overrides = Concrete(library).SelectMany(OverridesIn).ToLookup(pair => pair.Overridden, pair => pair.Override);
    }

    public static IReadOnlyCollection<MethodBase> ReachedFrom(IEnumerable<MethodBase> callers, Assembly library)
    {
        var code = new LibraryCode(library);
        foreach (MethodBase caller in callers)
            code.Read(caller);
        while (code.toRead.TryPop(out MethodBase? method))
            code.Read(method);
        return code.reached;
    }

    private void Read(MethodBase caller)
    {
        foreach (MethodBase called in CalledMethods.Of(caller))
            Reach(called);
    }

    /// <summary>A method of the library is read in turn; of any virtual or interface method, the library's overrides are reached.</summary>
    private void Reach(MethodBase method)
    {
        if (method.ContainsGenericParameters)
            return;
        bool isNew = method.Module.Assembly == library ? reached.Add(method) : outside.Add(method);
        if (!isNew)
            return;
        if (method.Module.Assembly == library)
            toRead.Push(method);
        if (method is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made } && made.Assembly == library && closedMade.Add(made))
            MadeOne(made);
        MethodBase key = method is MethodInfo info ? info.GetBaseDefinition() : method;
        foreach (MethodBase other in overrides[key].Concat(more.GetValueOrDefault(key) ?? []).ToList())
            Reach(other);
    }

    /// <summary>
    /// A thing of a generic type of the library is made over some type: the library's own list of types has no such instantiation,
    /// so its overrides join those known, and those of a method already reached are reached.
    /// </summary>
    private void MadeOne(Type type)
    {
        foreach ((MethodBase overridden, MethodBase other) in OverridesIn(type))
        {
            if (!more.TryGetValue(overridden, out List<MethodBase>? known))
                more[overridden] = known = [];
            known.Add(other);
            if (reached.Contains(overridden) || outside.Contains(overridden))
                Reach(other);
        }
    }

    private static IEnumerable<Type> Concrete(Assembly library)
    {
        try
        {
            return library.GetTypes().Where(type => type is { IsClass: true } or { IsValueType: true } && !type.ContainsGenericParameters);
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Each method of the type with the virtual or interface method that it stands in for.</summary>
    private static IEnumerable<(MethodBase Overridden, MethodBase Override)> OverridesIn(Type type)
    {
        foreach (MethodInfo method in type.GetMethods(Declared).Where(method => method.IsVirtual))
            yield return (method.GetBaseDefinition(), method);
        foreach (Type contract in type.IsInterface ? [] : type.GetInterfaces())
        {
            InterfaceMapping map = type.GetInterfaceMap(contract);
            for (int i = 0; i < map.InterfaceMethods.Length; i++)
            {
                if (map.TargetMethods[i].DeclaringType == type)
                    yield return (map.InterfaceMethods[i], map.TargetMethods[i]);
            }
        }
    }
}
