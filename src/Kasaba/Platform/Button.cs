namespace Kasaba.Platform;

/// <summary>A tappable control; a tap calls the bound operation while it is interactable.</summary>
public sealed class Button : View
{
    private bool _interactable = true;
    private Rgba _tint = Rgba.White;

    public bool Interactable { get => _interactable; set { if (_interactable != value) { _interactable = value; Changed(); } } }

    /// <summary>Multiplies the colours of the button's own box (the pressed look, a state colour).</summary>
    public Rgba Tint { get => _tint; set { if (_tint != value) { _tint = value; Changed(); } } }

    /// <summary>The operation a tap calls.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Sound played on a tap, before the operation; optional.</summary>
    public SoundSource? PressSound { get; set; }

    internal void Tap()
    {
        if (!_interactable) return;
        PressSound?.Play();
        OnPress?.Invoke();
    }
}
