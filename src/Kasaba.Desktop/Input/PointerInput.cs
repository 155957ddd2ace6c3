using Kasaba.Desktop.Rendering;
using Kasaba.Platform;
using Kasaba.Platform.Scripting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The mouse as a finger: presses, moves and releases go to the game, which makes a tap of a press
/// released in place and a drag of one that moves over something draggable (a slider, the map);
/// the wheel scrolls (or zooms) what is under the pointer.
/// </summary>
public sealed class PointerInput
{
    private const float WheelNotch = 120f;

    private bool _pressed;
    private bool _polledDown;
    private int? _wheel;
    private Point _lastMove;

    /// <summary>Told each press, release and scroll before the game hears of it.</summary>
    public SessionRecorder? Recorder { get; set; }

    /// <summary>Hands the frame's presses, moves, releases and scrolls to the runtime.</summary>
    public void Update(MouseState mouse, Letterbox box, GameRuntime runtime, bool windowActive)
    {
        var wheel = mouse.ScrollWheelValue;
        var delta = wheel - (_wheel ?? wheel);
        _wheel = wheel;
        if (delta != 0 && box.ToCanvas(mouse.X, mouse.Y, out var at))
        {
            Recorder?.Scroll(at.X, at.Y, -delta / WheelNotch);
            runtime.ScrollAt(at.X, at.Y, 0f, -delta / WheelNotch); // the wheel turned up shows what is above
        }

        if (SdlPointerEvents.IsWatching)
        {
            while (SdlPointerEvents.TryDequeue(out var e)) Button(e.Down, e.X, e.Y, box, runtime);
        }
        else
        {
            // Without SDL's events: the state as it is now (a click shorter than a frame can be missed).
            var down = mouse.LeftButton == ButtonState.Pressed && windowActive;
            if (down != _polledDown) Button(down, mouse.X, mouse.Y, box, runtime);
            _polledDown = down;
        }

        // A held button that moves drags; the position is read once a frame, which is as often as anything is drawn.
        if (_pressed && mouse.Position != _lastMove)
        {
            _lastMove = mouse.Position;
            box.ToCanvas(mouse.X, mouse.Y, out var point);
            runtime.PointerMove(point.X, point.Y);
        }
    }

    /// <summary>The window lost the mouse (focus gone): a press in progress ends without a tap.</summary>
    public void Cancel(GameRuntime runtime)
    {
        if (!_pressed) return;
        _pressed = false;
        Recorder?.PointerCancel();
        runtime.PointerCancel();
    }

    private void Button(bool down, int x, int y, Letterbox box, GameRuntime runtime)
    {
        var onCanvas = box.ToCanvas(x, y, out var point);
        if (down)
        {
            if (!onCanvas) return;
            _pressed = true;
            _lastMove = new Point(x, y);
            Recorder?.PointerDown(point.X, point.Y);
            runtime.PointerDown(point.X, point.Y);
            return;
        }
        if (!_pressed) return;
        _pressed = false;
        // Released on a bar beside the canvas: no tap, but a drag still ends where the pointer left it.
        if (onCanvas || runtime.IsDragging)
        {
            Recorder?.PointerUp(point.X, point.Y, runtime.IsDragging);
            runtime.PointerUp(point.X, point.Y);
        }
        else
        {
            Recorder?.PointerCancel();
            runtime.PointerCancel();
        }
    }
}
