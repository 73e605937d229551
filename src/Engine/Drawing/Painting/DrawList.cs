/*
 * Gathers a frame's polygons as triangles in shared vertex and index lists, cut into batches at
 * each change of page or blending, once BeginFrame has emptied them.
 */
using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>One frame as triangles, to be drawn in order over black.</summary>
public sealed class DrawList(TexturePages pages)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    public TexturePages Pages => pages;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// With nothing drawn yet this is page 0; an untextured ribbon asks for it so as to stay in the
    /// running batch.
    /// </summary>
    internal int CurrentPage => batches.Count == 0 ? 0 : batches[^1].Page;

    internal void BeginFrame()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Pages.BeginFrame();
    }

    internal void AddPolygon(int page, bool additive, ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
            return;
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Additive != additive)
            batches.Add(new DrawBatch(page, additive, vertices.Count, 0, indices.Count, 0));

        // Taken by reference after any Add, so that the counts below change the stored batch and
        // not a copy.
        ref DrawBatch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        for (int i = 2; i < corners.Length; i++)
        {
            // A fan around the first corner: a quad joining a batch of 4 vertices adds 4, 5, 6 and
            // 4, 6, 7.
            indices.Add(batch.VertexCount);
            indices.Add(batch.VertexCount + i - 1);
            indices.Add(batch.VertexCount + i);
        }
        vertices.AddRange(corners);
        batch.VertexCount += corners.Length;
        batch.IndexCount = indices.Count - batch.FirstIndex;
    }
}
