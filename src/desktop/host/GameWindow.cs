using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Vorn.Engine.Texture;

namespace Vorn.Desktop;

/// <summary>This machine cannot show the game. The message is one line, fit for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message.ReplaceLineEndings(" "));

/// <summary>
/// A native window that draws whichever run is current on its thread. <see cref="DesktopHost"/> plays a game in one; a
/// tool that has a run of its own passes <see cref="Draw"/> to <see cref="Runtime.Frame"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int LeastWidth = 480;
    const int LeastHeight = 270;

    readonly SDL_GLContextState* context;
    readonly Gpu gpu;
    readonly FrameRenderer renderer;
    (bool VerticalSync, bool NeverSleep)? applied;

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(string title, int width = Screen.Width, int height = Screen.Height)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = (SDL_Window*)NativeProcess.Quietly(() => (nint)SDL_CreateWindow(title, width, height, Flags));
        context = Handle is null ? null : (SDL_GLContextState*)NativeProcess.Quietly(() => (nint)SDL_GL_CreateContext(Handle));
        if (context is null)
            throw Failure("the graphics driver does not offer OpenGL 3.3");

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        renderer = new FrameRenderer(gpu);
    }

    /// <summary>How many textures, buffers and other OpenGL objects are alive, for tests that look for leaks.</summary>
    public int GpuObjectCount => gpu.LiveObjects;

    /// <summary>For <see cref="Host.PaintCamera"/>.</summary>
    public CameraPainter PaintCamera => renderer.PaintCamera;

    internal SDL_Window* Handle { get; }

    internal bool HasKeyboard => SDL_GetKeyboardFocus() == Handle;

    /// <summary>In the units of pointer events, which on a dense screen are larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Draws the current run as it stands and shows the picture.</summary>
    public void Draw()
    {
        ApplySettings();
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        renderer.Draw(framebuffer: 0, width, height);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Waits until all that was drawn is done, for whoever times a frame.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>The current run as a window of the given size would show it.</summary>
    public Texture Capture(int width = Screen.Width, int height = Screen.Height) => renderer.Capture(width, height);

    public void SavePng(string path, int width = Screen.Width, int height = Screen.Height) =>
        File.WriteAllBytes(path, Capture(width, height).EncodePng());

    public void Dispose()
    {
        // Every OpenGL object goes with its context.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    void ApplySettings()
    {
        if (applied == (Video.VerticalSync, Video.NeverSleep))
            return;

        applied = (Video.VerticalSync, Video.NeverSleep);
        SDL_GL_SetSwapInterval(Video.VerticalSync ? 1 : 0);
        _ = Video.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Connects to the display, unless that is done already.</summary>
    internal static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        NativeProcess.ShareOnePool();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no display SDL would settle for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!NativeProcess.Quietly<bool>(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)))
            throw Failure("there is no display to open a window on");
    }

    static NoWindowException Failure(string reason) => new($"{reason} ({SDL_GetError()})");
}
