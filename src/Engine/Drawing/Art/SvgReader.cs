using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>
/// Reads SVG documents into pictures with the SVG library in a load context of its own, which is let go of once the art is baked.
/// A first start bakes every sheet, and the library's code, types and statics then stayed for the whole sitting, some 15 MB; a start
/// that finds its art in the cache never loads it.
/// </summary>
internal static class SvgReader
{
    // The parser keeps state in statics, so one document is read at a time.
    private static readonly Lock Gate = new();
    private static Library? library;

    /// <summary>The picture lives as long as the reading: null when the document is not one.</summary>
    public static Reading Read(string document)
    {
        lock (Gate)
        {
            library ??= new Library();
            return library.Read(document);
        }
    }

    /// <summary>Unloads the library if it was loaded, and says so; a sheet baked after loads it again.</summary>
    public static bool LetGo()
    {
        lock (Gate)
        {
            if (library is null)
                return false;
            library.Unload();
            library = null;
            return true;
        }
    }

    private sealed class Library
    {
        private const string Reader = "Svg.Skia.SKSvg";
        private const string Read_ = "FromSvg";

        private readonly Context context = new();
        private readonly Type reader;
        private readonly MethodInfo fromSvg;

        public Library()
        {
            reader = context.LoadFromAssemblyName(new AssemblyName(Context.Entry)).GetType(Reader, throwOnError: true)!;
            fromSvg = reader.GetMethod(Read_, [typeof(string)])
                ?? throw new MissingMethodException(Reader, Read_);
        }

        public Reading Read(string document)
        {
            var svg = (IDisposable)Activator.CreateInstance(reader)!;
            try
            {
                return new(svg, (SKPicture?)fromSvg.Invoke(svg, BindingFlags.DoNotWrapExceptions, null, [document], null));
            }
            catch
            {
                svg.Dispose();
                throw;
            }
        }

        public void Unload() => context.Unload();
    }

    /// <summary>Holds the SVG library and the parsers that only it uses; the drawing library stays the game's, as its pictures do.</summary>
    private sealed class Context() : AssemblyLoadContext("svg", isCollectible: true)
    {
        public const string Entry = "Svg.Skia";

        private static readonly string[] Own = [Entry, "Svg.Model", "Svg.Custom", "Svg.SceneGraph", "Svg.Animation", "ShimSkiaSharp", "ExCSS"];

        protected override Assembly? Load(AssemblyName name)
        {
            if (!Own.Contains(name.Name))
                return null;
            string path = Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }

    /// <summary>A document read: its reader owns the picture, and disposes of it with itself.</summary>
    public sealed class Reading(IDisposable reader, SKPicture? picture) : IDisposable
    {
        public SKPicture? Picture { get; } = picture;

        public void Dispose() => reader.Dispose();
    }
}
