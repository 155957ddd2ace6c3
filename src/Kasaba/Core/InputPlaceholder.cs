using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>Shows a caption label inside an input field while nothing has been typed into it.</summary>
public sealed class InputPlaceholder : Behaviour
{
    private readonly InputField _field;
    private readonly Label _caption;

    public InputPlaceholder(InputField field, Label caption)
    {
        _field = field;
        _caption = caption;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds) => _caption.SetShown(_field.Text.Length == 0 && !_field.IsFocused);
}
