using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>Hands a world's triangles to SDL, in a window or with no display at all.</summary>
public sealed unsafe partial class SdlRenderer : IDisposable
{
    private const string SoftwareDriver = "software";

    private readonly SDL_Renderer* renderer;
    private readonly Painter painter;
    private readonly List<nint> textures = [];
    private (int Width, int Height)? outputSize;

    /// <param name="driver">SDL's render drivers to try, between commas, or null for the best that works.</param>
    public SdlRenderer(SDL_Window* window, string? driver = null)
    {
        renderer = SDL_CreateRenderer(window, driver);
        Require(renderer is not null, "start drawing");
        DriverName = SDL_GetRendererName(renderer) ?? "";
        IsSoftware = DriverName == SoftwareDriver;
        painter = new Painter(IsSoftware, Upload);
    }

    /// <summary>SDL's name for the driver that draws.</summary>
    public string DriverName { get; }

    /// <summary>Whether SDL's own rasteriser draws, which neither filters pictures nor blends premultiplied colours.</summary>
    public bool IsSoftware { get; }

    /// <summary>The triangles of the last frame that was built.</summary>
    public DrawList List => painter.List;

    /// <summary>The pixels drawn into. Asking SDL costs a trip to the driver, so it is asked again only after <see cref="NoteResized"/>.</summary>
    public (int Width, int Height) OutputSize => outputSize ??= MeasureOutput();

    /// <summary>Tells the renderer that the window's pixels may have changed in number.</summary>
    public void NoteResized() => outputSize = null;

    private (int Width, int Height) MeasureOutput()
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        return (Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>Makes <see cref="Present"/> wait for the screen's refresh; false if the driver cannot.</summary>
    public bool TrySetVSync(bool on) => SDL_SetRenderVSync(renderer, on ? 1 : 0);

    /// <summary>The screen point under a place in the window, given as shares of its size from the top left.</summary>
    public Vec2 ToScreen(Vec2 share) => Screen.FromOutput(share, OutputSize.Width, OutputSize.Height);

    public void Draw(World world)
    {
        Build(world);
        Submit();
    }

    /// <summary>The part of drawing that is ours: works out the frame's triangles, and uploads the pictures that are new.</summary>
    public void Build(World world)
    {
        (int width, int height) = OutputSize;
        world.Drawing.Draw(painter, width, height);
        if (IsSoftware)
            SnapToPixels(List.Vertices);
    }

    /// <summary>The part of drawing that is SDL's: draws the triangles that were last built.</summary>
    public void Submit()
    {
        DropTexturesFrom(List.Pages.Count);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = List.Vertices)
        fixed (int* indices = List.Indices)
        {
            foreach (DrawBatch batch in List.Batches)
            {
                var texture = (SDL_Texture*)textures[batch.Page];
                SDL_SetTextureBlendMode(texture, BlendModeOf(batch));
                SDL_RenderGeometry(renderer, texture,
                    (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>To be called when SDL reports that the graphics device was reset, which loses every texture.</summary>
    public void ForgetTextures()
    {
        DropTexturesFrom(0);
        List.Pages.Clear();
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        CloseOwnWindow();
    }

    private static void Require(bool succeeded, string action)
    {
        if (!succeeded)
            throw new InvalidOperationException($"Could not {action}: {SDL_GetError()}");
    }

    // The software driver cuts a rectangle's place and size down to whole pixels separately, which would open seams between tiles.
    private static void SnapToPixels(Span<Vertex> vertices)
    {
        var bias = new Vector2(0.49f);
        foreach (ref Vertex vertex in vertices)
            vertex.Position = Vector2.Truncate(vertex.Position + bias);
    }

    private SDL_BlendMode BlendModeOf(DrawBatch batch) =>
        (SDL_BlendMode)(batch.Additive ? SDL_BLENDMODE_ADD : IsSoftware ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED);

    private void Upload(TextureUpload picture)
    {
        while (textures.Count <= picture.Page)
            textures.Add((nint)CreatePage());
        if (IsSoftware)
            picture.Unpremultiply();

        var area = new SDL_Rect { x = picture.X, y = picture.Y, w = picture.Width, h = picture.Height };
        fixed (byte* bytes = picture.Bytes)
            SDL_UpdateTexture((SDL_Texture*)textures[picture.Page], &area, (nint)bytes, picture.Width * Pixels.BytesPerPixel);
    }

    private SDL_Texture* CreatePage()
    {
        SDL_Texture* texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            TexturePages.Size, TexturePages.Size);
        Require(texture is not null, "make a texture");
        return texture;
    }

    private void DropTexturesFrom(int page)
    {
        for (; textures.Count > page; textures.RemoveAt(textures.Count - 1))
            SDL_DestroyTexture((SDL_Texture*)textures[^1]);
    }
}
