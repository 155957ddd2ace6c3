using Kasaba.Desktop.Rendering;
using Kasaba.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The mouse as a finger: a press and release at (nearly) the same point of the canvas is a tap,
/// the wheel scrolls what is under the pointer.
/// </summary>
public sealed class PointerInput
{
    /// <summary>How far, in canvas pixels, the pointer may move between press and release and still tap.</summary>
    private const float TapSlop = 16f;

    private const float WheelNotch = 120f;

    private bool _pressed;
    private bool _pressOnCanvas;
    private Vector2 _pressPoint;
    private bool _polledDown;
    private int? _wheel;

    /// <summary>Hands the frame's taps and scrolls to the runtime.</summary>
    public void Update(MouseState mouse, Letterbox box, GameRuntime runtime, bool windowActive)
    {
        var wheel = mouse.ScrollWheelValue;
        var delta = wheel - (_wheel ?? wheel);
        _wheel = wheel;
        if (delta != 0 && box.ToCanvas(mouse.X, mouse.Y, out var at))
            runtime.ScrollAt(at.X, at.Y, 0f, -delta / WheelNotch); // the wheel turned up shows what is above

        if (SdlPointerEvents.IsWatching)
        {
            while (SdlPointerEvents.TryDequeue(out var e)) Button(e.Down, e.X, e.Y, box, runtime);
            return;
        }
        // Without SDL's events: the state as it is now (a click shorter than a frame can be missed).
        var down = mouse.LeftButton == ButtonState.Pressed && windowActive;
        if (down != _polledDown) Button(down, mouse.X, mouse.Y, box, runtime);
        _polledDown = down;
    }

    private void Button(bool down, int x, int y, Letterbox box, GameRuntime runtime)
    {
        var onCanvas = box.ToCanvas(x, y, out var point);
        if (down)
        {
            _pressed = true;
            _pressOnCanvas = onCanvas;
            _pressPoint = point;
            return;
        }
        if (!_pressed) return;
        _pressed = false;
        if (_pressOnCanvas && onCanvas && Vector2.Distance(point, _pressPoint) <= TapSlop)
            runtime.Tap(_pressPoint.X, _pressPoint.Y);
    }
}
