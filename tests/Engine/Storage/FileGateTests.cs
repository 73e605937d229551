/*
 * Walks the calls of the compiled program and fails for each one, made from a source outside the
 * storage folder, that FileReach gives a reason for. One method is exempt, and only for starting a
 * program. A second test guards the walk itself, so that an empty result cannot come from calls
 * that were not read. The third feeds FileReach a table of members with known answers, among them
 * near misses that look like file access but are not.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.IO.MemoryMappedFiles;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivar.Tests;

/// <summary>
/// No code of the program outside its storage layer reaches a file, by whatever member it would: the compiled program is read, and
/// each member that it calls is judged by what it is, not by a list of banned names.
/// </summary>
public sealed class FileGateTests
{
    // The folder that .editorconfig lifts the ban for.
    private static readonly string Storage = Path.Combine(CompiledProgram.Sources, "Engine", "Storage") + Path.DirectorySeparatorChar;

    // The bake's child is the one program that the game starts, from this method alone.
    private const string TheBakesStart = "Tessivar.Engine.ApartBake.Start";

    [Fact]
    public void NoCodeOutsideTheStorageLayerCallsAMemberThatReachesAFile()
    {
        // A call is placed by the path of its source file, not by its namespace. The exemption
        // needs both the caller and the kind of callee to match, so a file opened in that same
        // method would still be reported. Distinct and Order keep the message short and steady
        // when one call occurs many times.
        string[] reaching = [.. CompiledProgram.Calls()
            .Where(call => !call.Source.StartsWith(Storage, StringComparison.Ordinal) && FileReach.Of(call.Callee) is not null)
            .Where(call => !(NameOf(call.Caller) == TheBakesStart && FileReach.StartsAProgram(call.Callee)))
            .Select(call => $"{call}, which {FileReach.Of(call.Callee)}").Distinct().Order()];

        Assert.True(reaching.Length == 0, $"Only the storage layer may reach a file:\n{string.Join('\n', reaching)}");
    }

    [Fact]
    public void TheWalkReadsEveryProjectUnderSrcAndSeesTheStorageLayerAndTheBakeReachFiles()
    {
        // The separator at the end keeps a project's folder from also matching a sibling whose
        // name merely begins the same way.
        string[] projects = [.. Directory.EnumerateFiles(CompiledProgram.Sources, "*.csproj", SearchOption.AllDirectories)
            .Select(project => Path.GetDirectoryName(project)! + Path.DirectorySeparatorChar).Order()];
        ProgramCall[] calls = [.. CompiledProgram.Calls()];

        // Keeps the projects with at least one call and compares them with the full list in the
        // same order, so a project that the walk misses shows up in the failure.
        Assert.Equal(projects, projects.Where(project => calls.Any(call => call.Source.StartsWith(project, StringComparison.Ordinal))));
        Assert.Contains(calls, call => call.Source.StartsWith(Storage, StringComparison.Ordinal) && call.Callee.DeclaringType == typeof(FileStream));
        // The exemption names its method by text; this ties it to a call that really exists.
        Assert.Contains(calls, call => NameOf(call.Caller) == TheBakesStart && FileReach.StartsAProgram(call.Callee));
    }

    /// <summary>
    /// Each row holds a description for the failure message, a member, and whether it reaches a
    /// file. The false rows try the exceptions in FileReach: GetAttribute has a namespaceURI that
    /// ends like an address, the request message is let off by its namespace, and DrawPath has a
    /// parameter named path that is not text.
    /// </summary>
    public static TheoryData<string, MethodBase, bool> Members => new()
    {
        { "a face read from a file", Method(() => SKTypeface.FromFile("", 0)), true },
        { "a bitmap decoded from a file", Method(() => SKBitmap.Decode("")), true },
        { "Skia's data of a file", Method(() => SKData.Create("")), true },
        { "a codec of a file", Method(() => SKCodec.Create("")), true },
        { "Skia's own file stream", typeof(SKFileStream).GetConstructor([typeof(string)])!, true },
        { "an XML reader of a file", Method(() => XmlReader.Create("")), true },
        { "an XML document loaded by address", Method(() => XDocument.Load("")), true },
        { "an XML document loaded by file name", typeof(XmlDocument).GetMethod(nameof(XmlDocument.Load), [typeof(string)])!, true },
        { "a program started", Method(() => Process.Start("")), true },
        { "a file mapped", Method(() => MemoryMappedFile.CreateFromFile("")), true },
        { "a temporary file made", Method(() => Path.GetTempFileName()), true },
        { "code loaded from a file", Method(() => Assembly.LoadFrom("")), true },
        { "code run from a file", typeof(AppDomain).GetMethod(nameof(AppDomain.ExecuteAssembly), [typeof(string)])!, true },
        { "an archive opened", Method(() => ZipFile.OpenRead("")), true },
        { "a free space asked for", typeof(DriveInfo).GetProperty(nameof(DriveInfo.AvailableFreeSpace))!.GetMethod!, true },
        { "a file opened by SDL", Sdl(nameof(SDL_IOFromFile), typeof(SDL.Utf8String)), true },
        { "a picture loaded by SDL", Sdl(nameof(SDL_LoadBMP), typeof(byte).MakePointerType()), true },
        { "a file read whole by SDL", Sdl(nameof(SDL_LoadFile), typeof(SDL.Utf8String)), true },
        { "a window's title set by SDL", Sdl(nameof(SDL_SetWindowTitle), typeof(SDL.SDL_Window).MakePointerType()), false },
        { "a path's name taken apart", Method(() => Path.GetFileName("")), false },
        { "a path's parts joined", Method(() => Path.Combine("", "")), false },
        { "an outline read from its SVG text", Method(() => SKPath.ParseSvgPathData("")), false },
        { "an XML attribute in a namespace", typeof(XmlReader).GetMethod(nameof(XmlReader.GetAttribute), [typeof(string), typeof(string)])!, false },
        { "an exception that names a file", typeof(FileNotFoundException).GetConstructor([typeof(string), typeof(string)])!, false },
        { "a request to a web address", typeof(HttpRequestMessage).GetConstructor([typeof(HttpMethod), typeof(string)])!, false },
        { "an address parsed", typeof(Uri).GetConstructor([typeof(string)])!, false },
        { "a reader of a stream", typeof(StreamReader).GetConstructor([typeof(Stream)])!, false },
        { "a path drawn", typeof(SKCanvas).GetMethod(nameof(SKCanvas.DrawPath), [typeof(SKPath), typeof(SKPaint)])!, false },
    };

    /// <summary>
    /// The check for a reason binds tighter than the equality, so two booleans are compared:
    /// whether Of gave a reason and whether the row expects one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void AMemberIsJudgedByWhatItIs(string what, MethodBase member, bool reachesAFile) =>
        Assert.True(FileReach.Of(member) is not null == reachesAFile, $"{what}, {member.DeclaringType}.{member.Name}: {FileReach.Of(member) ?? "no file"}");

    /// <summary>
    /// Gives the full type name, a dot and the method's name, the form that TheBakesStart is
    /// written in. Parameters are left out, so overloads share one name.
    /// </summary>
    private static string NameOf(MethodBase method) => $"{method.DeclaringType}.{method.Name}";

    /// <summary>
    /// Picks an overload by its first parameter's type, and throws when none fits. The name is
    /// compared first, so methods of other names that take no parameters are not indexed.
    /// </summary>
    private static MethodBase Sdl(string name, Type first) =>
        typeof(SDL.SDL3).GetMethods().First(method => method.Name == name && method.GetParameters()[0].ParameterType == first);

    /// <summary>
    /// The lambda arrives as an expression tree that is read and not run, so no row opens a file or
    /// starts a program; its arguments only choose the overload. The body must be a single method
    /// call: a constructor or a property would fail the cast, which is why those rows use
    /// reflection.
    /// </summary>
    private static MethodBase Method(System.Linq.Expressions.Expression<Action> call) =>
        ((System.Linq.Expressions.MethodCallExpression)call.Body).Method;
}
