using System.Diagnostics;

namespace Velmaran;

/// <summary>Sleeps until an event or a timer comes, and paints only when something has changed.</summary>
sealed unsafe class EventLoop(GameWindow window, Speakers speakers, Scene scene, GlyphsAhead glyphs)
{
    /// <summary>The music's queue is looked after at least this often, in seconds.</summary>
    const double LongestSleep = 1;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Stage stage = scene.Stage;
    bool closed;

    /// <summary>Something has come from the player since the heap was last trimmed.</summary>
    bool played;

    /// <summary>When the heap was last trimmed, in seconds.</summary>
    double trimmed;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        window.Present(scene);
        window.Reveal();

        // Whatever is slow to start waits until the player has something to look at, who looks before pressing.
        speakers.Open();
        Task.Run(() => SaveFormat.Write(new()));
        glyphs.Prepare(stage.Scale);

        while (!closed)
        {
            var pause = played ? Scene.PauseToPrepare(Now - trimmed) : LongestSleep;
            var sleep = stage.NeedsPaint ? 0 : Math.Clamp(stage.NextWake - Now ?? LongestSleep, 0, pause);
            SDL_Event next;
            bool arrived = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(sleep * 1000));

            // A pause with nothing from the player and nothing due: what the last panels let go can go back, and the pixels
            // beneath the next one and the glyphs it will likely draw can be made ready. A panel lives long enough to
            // outlast the collector's young generation, and left to itself the collector lets the older ones grow for a
            // long while, some 5 MB in the first half hour of play, before it looks there. The collection takes a
            // millisecond or two. Not the aggressive one, which gives back even the pages the next panel would take again
            // at once.
            if (!arrived && played && sleep >= pause)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                Allocator.GiveBackFreePages();
                Guard(() => scene.Prepare(window));
                glyphs.Prepare(stage.Scale);
                (played, trimmed) = (false, Now);
            }

            played |= arrived;
            Guard(() => stage.AdvanceTo(Now));
            for (; arrived; arrived = SDL_PollEvent(&next))
            {
                var current = next;
                Guard(() => Handle(current));
            }

            speakers.Refill();
            window.Present(scene);
        }
    }

    void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception fault)
        {
            scene.ReportFault(fault);
        }

        window.FollowFocus(stage);
    }

    void Handle(SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                stage.Invalidate();
                break;
            // At once, so that a click in the same round of events is taken at the new scale.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when e.window.data1 > 0 && e.window.data2 > 0:
                stage.Resize(e.window.data1, e.window.data2);
                break;
            // A window manager frames the window as it is shown, and may widen it beyond the room then or later; a
            // frame that alone reaches beyond the room comes with no resize.
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_USABLE_BOUNDS_CHANGED
                or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.FitDisplay();
                break;
            // On Wayland the title bar is the game's own, drawn on surfaces that hang on the window's, and the
            // compositor takes a change to them only together with the window's next frame.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
                when window.DrawsTitleBar:
                stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(At(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key) is { } key:
                input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    Point At(float x, float y) => new(x / window.PointsPerUnit(stage), y / window.PointsPerUnit(stage));
}
