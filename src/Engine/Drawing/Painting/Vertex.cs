using System.Numerics;
using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>A corner in output pixels (y down), with a colour and a place on its texture page.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
