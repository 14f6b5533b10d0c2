namespace Velmaran;

/// <summary>The one window. The stage is painted straight into its surface.</summary>
sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const int IconSide = 128;

    /// <summary>The size below which the layout grows cramped, in the window's own coordinates.</summary>
    const int CrampedWidth = 960, CrampedHeight = 540;

    readonly SDL_Window* window;
    TextInput? typingInto;

    /// <summary>The window's pixels, or the detour's, as long as SDL keeps the same surface.</summary>
    (nint Surface, nint Pixels, int Width, int Height, Frame Frame, nint Detour)? painted;

    GameWindow(SDL_Window* window)
    {
        this.window = window;
        FitDisplay();
        SDL_DisableScreenSaver();
        SetIcon();
    }

    /// <summary>Null where there is no display; SDL's error then says why.</summary>
    public static GameWindow? TryOpen()
    {
        SDL_SetAppMetadata("Velmaran", BuildInfo.Version, "velmaran");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The field draws the composition at its caret. On X11 SDL reaches the input method only through XIM, and there
        // the composition comes to the window only where the input method offers the on-the-spot style.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With the X input extension SDL takes each button from the mouse itself and again from the pointer the
        // server makes of all mice. A window manager that grabs the pointer to focus on click holds back the
        // pointer's copy until the mouse's own press and release are through, so SDL sends the click twice, and
        // both copies look alike (mouse 0, one window, the same server time). The core events come once under
        // every window manager, through XWayland too. The game takes nothing from the extension that they lack:
        // the wheel comes as buttons, and touch and pens as the pointer. Other drivers ignore the hint.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;

        // On X11 a plain shared image saves loading the whole OpenGL stack.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var scale = FirstScale();
        // Hidden until its first frame is painted, so that it never shows black while the game starts.
        var window = SDL_CreateWindow(
            "Velmaran", (int)(1280 * scale), (int)(720 * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return window is null ? null : new(window);
    }

    /// <summary>Whether the title bar is the game's to draw, as on Wayland, rather than the window manager's.</summary>
    public bool DrawsTitleBar { get; } = SDL_GetCurrentVideoDriver() == "wayland";

    /// <summary>The window's own coordinates, in which the pointer moves, to one design unit.</summary>
    public float PointsPerUnit(Stage stage) => stage.Scale / SDL_GetWindowPixelDensity(window);

    /// <summary>Paints what has changed, if anything has, and sends only that to the display.</summary>
    public void Present(Scene scene)
    {
        if (scene.Present(this).Count > 0)
            PlaceCandidates(scene.Stage);
    }

    /// <summary>Shows the window with what was painted last.</summary>
    public void Reveal()
    {
        SDL_ShowWindow(window);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// The frame that holds what was painted last. A new surface, as after a resize, gets a new frame, which the stage
    /// paints whole. Any order of colours but ours takes a detour, on which SDL converts.
    /// </summary>
    public Frame FrameFor(Stage stage)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            throw new InvalidOperationException($"The window cannot be painted: {SDL_GetError()}");
        if (painted is { } kept && (kept.Surface, kept.Pixels, kept.Width, kept.Height) == ((nint)surface, surface->pixels, surface->w, surface->h))
            return kept.Frame;

        Forget();
        stage.Resize(surface->w, surface->h);
        var detour = HoldsFrame(surface) ? null : SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var frame = FrameOver(detour is null ? surface : detour);
        painted = ((nint)surface, surface->pixels, surface->w, surface->h, frame, (nint)detour);
        return frame;
    }

    public void Show(IReadOnlyList<PixelRect> changed)
    {
        var surface = (SDL_Surface*)painted!.Value.Surface;
        var detour = (SDL_Surface*)painted.Value.Detour;
        var rects = changed.Select(rect => new SDL_Rect { x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height }).ToArray();
        fixed (SDL_Rect* first = rects)
        {
            for (var i = 0; detour is not null && i < rects.Length; i++)
                SDL_BlitSurface(detour, &first[i], surface, &first[i]);
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        }
    }

    /// <summary>
    /// Keeps the window, frame and all, within the room its display leaves beside panels, and the minimum size too:
    /// a minimum beyond that room would push the window's far side off the screen, where no button can be reached.
    /// </summary>
    public void FitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
        {
            KeepMinimum(CrampedWidth, CrampedHeight);
            return;
        }

        // The frame is known only once a window manager has put one round the window.
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        var widest = Math.Max(1, room.w - left - right);
        var highest = Math.Max(1, room.h - top - bottom);
        var least = (Width: Math.Min(CrampedWidth, widest), Height: Math.Min(CrampedHeight, highest));
        KeepMinimum(least.Width, least.Height);

        // A full screen or a maximised window is the system's to place.
        const SDL_WindowFlags placed = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        int width, height;
        if ((SDL_GetWindowFlags(window) & placed) != 0 || !SDL_GetWindowSize(window, &width, &height))
            return;
        var fit = (Width: Math.Clamp(width, least.Width, widest), Height: Math.Clamp(height, least.Height, highest));
        if (fit != (width, height))
            SDL_SetWindowSize(window, fit.Width, fit.Height);

        // Grown to the minimum, a window that was centred can hang over the bottom; without a window manager nobody
        // else moves it back.
        int x, y;
        if (!SDL_GetWindowPosition(window, &x, &y))
            return;
        var inX = Math.Clamp(x, room.x + left, room.x + left + widest - fit.Width);
        var inY = Math.Clamp(y, room.y + top, room.y + top + highest - fit.Height);
        if ((inX, inY) != (x, y))
            SDL_SetWindowPosition(window, inX, inY);
    }

    /// <summary>The input method is on only while an input has the focus; otherwise it would swallow the space bar.</summary>
    public void FollowFocus(Stage stage)
    {
        if (stage.Input.Focused == typingInto)
            return;
        typingInto = stage.Input.Focused;
        SDL_ClearComposition(window);
        if (typingInto is null)
            SDL_StopTextInput(window);
        else
            SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        Forget();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Sets the minimum size only when it changes: each setting sends the window manager the size hints anew, and
    /// fluxbox, given them between the two halves of a maximise or a restore, forgets the width to restore.
    /// </summary>
    void KeepMinimum(int width, int height)
    {
        int keptWidth, keptHeight;
        if (!SDL_GetWindowMinimumSize(window, &keptWidth, &keptHeight) || (keptWidth, keptHeight) != (width, height))
            SDL_SetWindowMinimumSize(window, width, height);
    }

    /// <summary>The display's own scale, as far as the window then still fits on it.</summary>
    static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f)) : scale;
    }

    static bool HoldsFrame(SDL_Surface* surface) =>
        surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    static Frame FrameOver(SDL_Surface* surface) => new(surface->w, surface->h, surface->pixels, surface->pitch);

    void Forget()
    {
        if (painted is not { } kept)
            return;
        kept.Frame.Dispose();
        SDL_DestroySurface((SDL_Surface*)kept.Detour);
        painted = null;
    }

    void PlaceCandidates(Stage stage)
    {
        if (typingInto is not { CaretBounds: var caret })
            return;
        var scale = PointsPerUnit(stage);
        var area = new SDL_Rect { x = (int)(caret.X * scale), y = (int)(caret.Y * scale), w = 1, h = (int)(caret.Height * scale) };
        SDL_SetTextInputArea(window, &area, 0);
    }

    void SetIcon()
    {
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var frame = FrameOver(icon))
            frame.Paint(new Seal("明", IconSide));
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
