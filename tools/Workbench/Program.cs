namespace Tessivar.Workbench;

internal static class Program
{
    private static int Main() => 0;
}
