namespace Tessivar.Desktop;

/// <summary>The game's program, which lies beside its assemblies wherever they are run from, the Workbench's included.</summary>
public static class OwnProgram
{
    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory,
        typeof(OwnProgram).Assembly.GetName().Name + (OperatingSystem.IsWindows() ? ".exe" : ""));
}
