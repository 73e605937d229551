using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>Finds room on one texture page by stacking pictures on the lowest stretch of narrow columns.</summary>
internal sealed class PagePacker
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[TexturePages.Size / ColumnWidth];

    // A scene's first picture places hundreds, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        int best = -1;
        y = TexturePages.Size - height + 1;
        for (int start = 0; start + columns <= heights.Length; start++)
        {
            int top = 0;
            for (int column = start; column < start + columns && top < y; column++)
                top = Math.Max(top, heights[column]);
            if (top < y)
                (best, y) = (start, top);
        }

        x = best * ColumnWidth;
        if (best >= 0)
            heights.AsSpan(best, columns).Fill(y + height);
        return best >= 0;
    }
}
