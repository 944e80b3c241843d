using Kerbside.Desktop.Gpu;
using Kerbside.Desktop.Rendering;
using Kerbside.Desktop.Windowing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>The game's one window: it draws the scene and the interface, and posts what the player does.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kerbside";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int DrawsPerTrim = 120;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private bool waitsToShow;
    private int draws;
    private Scene? drawnScene;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GpuTexture.AnisotropyAvailable = SDL_GL_ExtensionSupported("GL_EXT_texture_filter_anisotropic");
        MachineFacts.Publish(graphicsDevice: Gl.GetStringS(StringName.Renderer));
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        ReadSize();
        input = new WindowInput(window);
        renderer = new Renderer(Show);
    }

    /// <summary>The size of the 3D view as a share of the window's.</summary>
    public float RenderScale => Display.RenderScale;

    /// <summary>Opens the window, or says in one line why it cannot.</summary>
    public static GameWindow? TryOpen(out string problem)
    {
        problem = "";
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            problem = "Kerbside needs a display, and none could be opened.";
            SDL_Quit();
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window = SDL_CreateWindow(Title, Display.DefaultWidth, Display.DefaultHeight, Flags);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            problem = $"Kerbside needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).";
            SDL_Quit();
            return null;
        }

        return new GameWindow(window, context);
    }

    /// <summary>Makes <see cref="Draw"/> wait for the display's refresh, where a graphics card draws.</summary>
    public void KeepInStepWithDisplay() => SDL_GL_SetSwapInterval(Machine.DrawsInSoftware ? 0 : 1);

    /// <summary>Posts the player's input to the game. Closing the window asks the game to quit.</summary>
    public void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Machine.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    ReadSize();
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    Machine.ReportLowMemory();
                    break;
                default:
                    input.Post(happened);
                    break;
            }
        }

        input.FollowTextFocus();
        input.FollowCapture();
    }

    /// <summary>
    /// Draws the present moment. A software rasteriser finishes the picture on its own threads while the next frame begins,
    /// so there it is shown during the next draw, or by <see cref="Show"/>.
    /// </summary>
    public void Draw()
    {
        // A scene arrives at the end of a frame. Until it has run one, its camera and its light are not yet set.
        if (Stage.Active != drawnScene)
        {
            drawnScene = Stage.Active;
            Show();
            return;
        }

        renderer.Draw();
        Gl.Flush();
        waitsToShow = true;
        if (++draws % DrawsPerTrim == 0)
        {
            NativeHeap.Trim();
        }

        if (!Machine.DrawsInSoftware)
        {
            Show();
        }
    }

    /// <summary>Shows the picture that was drawn last, unless it has been shown.</summary>
    public void Show()
    {
        if (waitsToShow)
        {
            waitsToShow = false;
            renderer.Compose();
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>Draws the present moment and writes it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        renderer.Draw();
        renderer.Compose();
        (int width, int height) = (Display.Width, Display.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
        {
            void* pixels = (void*)bitmap.GetAddress(0, row);
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        SDL_GL_SwapWindow(window);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Resize(int width, int height)
    {
        Show();
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        PumpEvents();
        ReadSize();

        // The driver takes on the new size with the next swap.
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ShaderCollection.Compiler = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void ReadSize()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height);
    }
}
