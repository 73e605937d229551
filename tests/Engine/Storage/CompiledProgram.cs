using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Tessivar.Tests;

/// <summary>A call that the compiled program makes: the method that makes it, the source file that method was built from, and the
/// member that it calls.</summary>
public sealed record ProgramCall(MethodBase Caller, string Source, MethodBase Callee)
{
    public override string ToString() =>
        $"{Caller.DeclaringType}.{Caller.Name} ({Path.GetRelativePath(CompiledProgram.Root, Source)}) calls " +
        $"{Callee.DeclaringType}.{Callee.Name}({string.Join(", ", Callee.GetParameters().Select(p => $"{p.ParameterType.Name} {p.Name}"))})";
}

/// <summary>
/// The assemblies built from src/, as the tests' folder holds them, read from their IL and their symbols rather than from what the
/// runtime loads: every call, the taking of every method's address and every object made, with the source file of the method that
/// does it.
/// </summary>
internal static class CompiledProgram
{
    /// <summary>The repository's folder, known from where this file was compiled.</summary>
    public static string Root { get; } = RootOf();

    public static string Sources { get; } = Path.Combine(Root, "src") + Path.DirectorySeparatorChar;

    private static readonly Lazy<IReadOnlyList<Assembly>> assemblies = new(Find);

    /// <summary>Every assembly in the tests' folder whose symbols name a source file under src/.</summary>
    public static IReadOnlyList<Assembly> Assemblies => assemblies.Value;

    // The operand's length of every instruction, from the runtime's own table of them.
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private static readonly HashSet<short> Calling =
        [OpCodes.Call.Value, OpCodes.Callvirt.Value, OpCodes.Newobj.Value, OpCodes.Ldftn.Value, OpCodes.Ldvirtftn.Value, OpCodes.Jmp.Value];

    /// <summary>Every call that a method body of the program makes.</summary>
    public static IEnumerable<ProgramCall> Calls() => Assemblies.SelectMany(CallsOf);

    private static string RootOf([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", ".."));

    private static IReadOnlyList<Assembly> Find() => [.. Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
        .Where(file => SourcesOf(file).Any(source => source.StartsWith(Sources, StringComparison.Ordinal)))
        .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))];

    private static string[] SourcesOf(string assembly)
    {
        string symbols = Path.ChangeExtension(assembly, ".pdb");
        if (!File.Exists(symbols))
            return [];
        using var stream = File.OpenRead(symbols);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(stream);
        MetadataReader pdb = provider.GetMetadataReader();
        return [.. pdb.Documents.Select(document => Path.GetFullPath(pdb.GetString(pdb.GetDocument(document).Name)))];
    }

    private static List<ProgramCall> CallsOf(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        using var symbolsStream = File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"));
        using var provider = MetadataReaderProvider.FromPortablePdbStream(symbolsStream);
        MetadataReader metadata = pe.GetMetadataReader();
        MetadataReader pdb = provider.GetMetadataReader();
        Module module = assembly.ManifestModule;
        var calls = new List<ProgramCall>();
        foreach (TypeDefinitionHandle typeHandle in metadata.TypeDefinitions)
        {
            TypeDefinition type = metadata.GetTypeDefinition(typeHandle);
            foreach (MethodDefinitionHandle methodHandle in type.GetMethods())
            {
                MethodDefinition method = metadata.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress == 0)
                    continue;
                MethodBase caller = module.ResolveMethod(MetadataTokens.GetToken(methodHandle))!;
                string source = SourceOf(pdb, methodHandle) ?? SourceOf(metadata, pdb, Outermost(metadata, typeHandle)) ?? "";
                Type[]? typeArguments = caller.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
                Type[]? methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
                foreach (int token in CalledTokens(pe.GetMethodBody(method.RelativeVirtualAddress).GetILReader()))
                    calls.Add(new(caller, source, module.ResolveMethod(token, typeArguments, methodArguments)!));
            }
        }
        return calls;
    }

    private static IEnumerable<int> CalledTokens(BlobReader il)
    {
        var tokens = new List<int>();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            if (code == 0xFE)
                code = unchecked((short)(0xFE00 | il.ReadByte()));
            OperandType operand = Operands[code];
            if (Calling.Contains(code))
            {
                tokens.Add(il.ReadInt32());
                continue;
            }
            // Read apart: the count of a switch's targets is read before the offset is.
            int length = operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 * il.ReadInt32(),
                _ => 4,
            };
            il.Offset += length;
        }
        return tokens;
    }

    private static string? SourceOf(MetadataReader pdb, MethodDefinitionHandle method)
    {
        MethodDebugInformation information = pdb.GetMethodDebugInformation(method.ToDebugInformationHandle());
        DocumentHandle document = information.Document.IsNil
            ? information.GetSequencePoints().Select(point => point.Document).FirstOrDefault(handle => !handle.IsNil)
            : information.Document;
        return document.IsNil ? null : Path.GetFullPath(pdb.GetString(pdb.GetDocument(document).Name));
    }

    // A method that has no line of its own, such as a property's made by the compiler, was built from its type's file.
    private static string? SourceOf(MetadataReader metadata, MetadataReader pdb, TypeDefinitionHandle type) =>
        metadata.GetTypeDefinition(type).GetMethods().Select(method => SourceOf(pdb, method)).FirstOrDefault(source => source is not null)
        ?? metadata.GetTypeDefinition(type).GetNestedTypes().Select(nested => SourceOf(metadata, pdb, nested)).FirstOrDefault(source => source is not null);

    private static TypeDefinitionHandle Outermost(MetadataReader metadata, TypeDefinitionHandle type)
    {
        while (metadata.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } declaring)
            type = declaring;
        return type;
    }
}
