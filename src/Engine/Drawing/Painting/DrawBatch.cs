namespace Tessivar.Engine;

/// <summary>A run of triangles on one texture page: one draw call. Its indices count from its first vertex.</summary>
public record struct DrawBatch(int Page, bool Additive, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
