/*
 * Turns Raylib's polled state into calls on the run. Each read compares window and pointer with
 * what the fields kept from the read before and passes on the differences, while keys and
 * characters are drained from Raylib's queues. Focus is read first and capture settled last, so a
 * lost focus frees the pointer in the same call.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Passes on to a run what each poll of the window has brought: pointer, keys, text, size, focus, closing.</summary>
internal sealed class InputReader(Window window, Run run)
{
    /// <summary>Capturing and freeing the pointer moves it; the jump arrives within this many polls.</summary>
    private const int PollsToSettle = 2;

    /// <summary>
    /// NaN equals nothing, so the first read passes on a position even if the pointer rests at
    /// zero.
    /// </summary>
    private Vector2 _lastPosition = new(float.NaN);
    private Vector2 _capturedAt;
    private int _unsettledPolls;
    private bool _captured;
    private bool _held;
    private bool _focused = true;
    private bool _minimized;

    /// <summary>Call after each poll: Raylib forgets keys and clicks at the next one.</summary>
    public void Read()
    {
        run.Input.ScreenSize = Raylib.IsWindowMinimized() ? run.Input.ScreenSize : window.Size;
        ReadWindow();
        ReadPointer();
        ReadKeys();
        Capture(run.Input.PointerCaptured && _focused);
    }

    private static Key? KeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        _ => null,
    };

    private void ReadWindow()
    {
        if (Raylib.IsWindowFocused() != _focused)
        {
            _focused = !_focused;
            run.NotifyFocus(_focused);
        }

        if (Raylib.IsWindowMinimized() != _minimized)
        {
            _minimized = !_minimized;
            run.NotifyPause(_minimized);
        }

        if (Raylib.WindowShouldClose())
        {
            run.RequestQuit();
        }
    }

    private void ReadPointer()
    {
        var position = Raylib.GetMousePosition();
        // The position is still stored below, so the jump is swallowed and the next difference
        // starts from the settled place.
        if (_unsettledPolls > 0)
        {
            _unsettledPolls--;
        }
        else if (position != _lastPosition && _captured)
        {
            run.Input.MoveBy((position - _lastPosition) * new Vector2(1, -1));
        }
        else if (position != _lastPosition)
        {
            // Raylib measures Y downwards from the top, the run upwards: in a window 960 high, 100
            // becomes 860.
            run.Input.MoveTo(position with { Y = window.Size.Y - position.Y });
        }

        _lastPosition = position;
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != _held)
        {
            _held = !_held;
            if (_held)
            {
                run.Input.Press();
            }
            else
            {
                run.Input.Release();
            }
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            run.Input.TurnWheel(notches);
        }
    }

    private void ReadKeys()
    {
        // Several keys can arrive in one poll, so the queue is emptied; those that KeyOf does not
        // map are dropped.
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (KeyOf((KeyboardKey)code) is { } key)
            {
                run.Input.PressKey(key);
            }
        }

        // A held key enters that queue once, so its repeats are asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            run.Input.PressKey(Key.Backspace);
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            run.Input.Type(char.ConvertFromUtf32(character));
        }
    }

    private void Capture(bool wanted)
    {
        if (wanted == _captured)
        {
            return;
        }

        (_captured, _unsettledPolls) = (wanted, PollsToSettle);
        if (wanted)
        {
            // ReadPointer has just stored this position; freeing the pointer puts it back there.
            _capturedAt = _lastPosition;
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)_capturedAt.X, (int)_capturedAt.Y);
        }
    }
}
