using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

public sealed unsafe partial class SdlRenderer
{
    private SDL_Window* ownWindow;

    /// <summary>A renderer that needs no display and no graphics card. It draws as a window would if the machine has OpenGL.</summary>
    public static SdlRenderer Headless(int width = Screen.Width, int height = Screen.Height, bool software = false)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "start the offscreen video driver");
        SDL_Window* window = SDL_CreateWindow("", width, height, 0);
        Require(window is not null, "make an offscreen window");
        return new SdlRenderer(window, software ? SoftwareDriver : $"opengl,opengles2,{SoftwareDriver}") { ownWindow = window };
    }

    /// <summary>What has been drawn since the last <see cref="Present"/>.</summary>
    public Pixels Capture()
    {
        SDL_Surface* surface = SDL_RenderReadPixels(renderer, null);
        Require(surface is not null, "read the picture back");
        var pixels = new Pixels(surface->w, surface->h);
        fixed (byte* bytes = pixels.Bytes)
        {
            SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)bytes, pixels.Width * Pixels.BytesPerPixel);
        }
        SDL_DestroySurface(surface);
        return pixels;
    }

    /// <summary>Waits until all that was submitted has been drawn, which a driver may otherwise put off.</summary>
    public void Finish()
    {
        var onePixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &onePixel));
    }

    private void CloseOwnWindow()
    {
        if (ownWindow is null)
            return;
        SDL_DestroyWindow(ownWindow);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
