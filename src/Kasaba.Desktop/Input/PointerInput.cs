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
    private Vector2 _pressPoint;
    private bool _pressOnCanvas;
    private int _wheel;
    private bool _wheelKnown;

    /// <summary>Reads the mouse once a frame and hands taps and scrolls to the runtime.</summary>
    public void Update(MouseState mouse, Letterbox box, GameRuntime runtime, bool windowActive)
    {
        if (!_wheelKnown)
        {
            _wheel = mouse.ScrollWheelValue;
            _wheelKnown = true;
        }
        var onCanvas = box.ToCanvas(mouse.X, mouse.Y, out var point);

        var wheelDelta = mouse.ScrollWheelValue - _wheel;
        _wheel = mouse.ScrollWheelValue;
        if (wheelDelta != 0 && onCanvas && windowActive)
            runtime.ScrollAt(point.X, point.Y, 0f, -wheelDelta / WheelNotch); // wheel up shows what is above

        var down = mouse.LeftButton == ButtonState.Pressed;
        if (down && !_pressed)
        {
            _pressed = true;
            _pressPoint = point;
            _pressOnCanvas = onCanvas && windowActive;
        }
        else if (!down && _pressed)
        {
            _pressed = false;
            if (_pressOnCanvas && onCanvas && Vector2.Distance(point, _pressPoint) <= TapSlop)
                runtime.Tap(_pressPoint.X, _pressPoint.Y);
        }
    }
}
