/*
 * Drains the window library's queue once per turn of the host's loop and turns it into host state
 * and game input. PumpEvents passes each event to Handle, which records close requests, focus and
 * visibility in fields, and leaves whatever it has no case for to HandleInput. Once the queue is
 * empty, UpdatePause compares those fields, through IsAway, with the lifecycle and pauses or
 * resumes the run.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

// The window's events: input for the game, size changes, and leaving and coming back.
public sealed unsafe partial class DesktopHost
{
    private void PumpEvents(bool wait)
    {
        SDL_Event input;
        if (wait && SDL_WaitEvent(&input))
        {
            Handle(in input);
        }

        // Even after a wait the rest of the queue is emptied, so a batch is handled whole.
        while (SDL_PollEvent(&input))
        {
            Handle(in input);
        }

        // Focus lost and regained within one batch cancels out here and causes no pause.
        UpdatePause();
    }

    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _closeRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Resized();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                _isHidden = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _isHidden = false;
                break;
            // While paused the loop steps no frames, so an uncovered window is redrawn here; the
            // loop's ShowDrawn then presents it.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when Lifecycle.IsPaused:
                Draw();
                break;
            default:
                HandleInput(in input);
                break;
        }
    }

    private void HandleInput(in SDL_Event sdl)
    {
        // Read before translating, because TryTranslate may change it, and the comparison below
        // needs the earlier value.
        var wasHeld = _input.IsButtonHeld;
        if (!_input.TryTranslate(in sdl, out var input))
        {
            return;
        }

        if (input.Kind == InputEventKind.PointerDown)
        {
            // A press in the window brings it back even where no window manager hands it the focus.
            _hasFocus = true;
            // Resuming now, not at the end of the batch, puts the resume ahead of the press being
            // posted.
            UpdatePause();
        }

        // Capture changes only when the held state flips.
        if (wasHeld != _input.IsButtonHeld)
        {
            _window.CapturePointer(_input.IsButtonHeld);
        }

        InputQueue.Post(input);
    }

    /// <summary>Pauses or resumes when the window leaves or comes back; the game hears only real changes.</summary>
    private void UpdatePause()
    {
        if (IsAway == Lifecycle.IsPaused || Lifecycle.IsQuitting)
        {
            return;
        }

        if (IsAway)
        {
            ReleasePointer();
            Lifecycle.SetPaused(true);
            // Saved after SetPaused, so preferences written during that call are included.
            Preferences.Save();
            _audio?.SetPaused(true);
            Log.Info("Paused.");
        }
        else
        {
            _audio?.SetPaused(false);
            Lifecycle.SetPaused(false);
            Log.Info("Resumed.");
        }
    }

    private void ReleasePointer()
    {
        if (_input.IsButtonHeld)
        {
            _input.ReleaseButton();
            _window.CapturePointer(false);
        }
    }

    /// <summary>
    /// Also called at startup, before content is registered. Null differs from either setting, so
    /// the next Draw applies vertical sync again; the window is refreshed before its sizes are
    /// passed on to input and screen.
    /// </summary>
    private void Resized()
    {
        // On another display the refresh rate may differ.
        _verticalSync = null;
        _window.Refresh();
        _input.PixelsPerPoint = _window.PixelsPerPoint;
        _input.PixelSize = new Vector2(_window.PixelWidth, _window.PixelHeight);
        Screen.Resize(_window.PixelWidth, _window.PixelHeight);
    }
}
