using System.Reflection;

namespace Tessivar.Workbench;

/// <summary>The pose strips of every rig in the content, named "figure/SHEET".</summary>
public sealed class FigureGallery : Gallery
{
    public override IEnumerable<View> Views =>
        Figures.Select(build => build().Data).DistinctBy(data => data.Name).Select(data => PoseStrips.ViewOf($"figure/{data.Name}", data));

    /// <summary>The content's public static methods that take nothing and give a rig.</summary>
    public static IEnumerable<Func<Rig>> Figures => typeof(Rig).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.ReturnType == typeof(Rig) && method.GetParameters().Length == 0)
        .Select(method => method.CreateDelegate<Func<Rig>>());
}
