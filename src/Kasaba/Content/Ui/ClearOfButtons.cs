using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>
/// Keeps a passing note off the buttons: while it is shown it takes the first of its places (from
/// the bottom up) that covers no button a player could press, and looks again whenever something is
/// shown or hidden under it (a panel opened, a button come or gone).
/// </summary>
internal sealed class ClearOfButtons : Behaviour
{
    private readonly float[] _tops;
    private Button[] _buttons = [];
    private long _checkedVersion = -1;

    /// <param name="tops">The note's places, best first: the top of its box at each.</param>
    public ClearOfButtons(params float[] tops)
    {
        _tops = tops;
        StepsEveryFrame = true;
    }

    protected override void OnFirstActivated() => _buttons = Collect(Scene.Root).ToArray();

    protected override void OnShown() => _checkedVersion = -1;

    protected internal override void OnFrame(float deltaSeconds)
    {
        var version = Scene.ShownVersion;
        if (version == _checkedVersion) return;
        var layout = Owner.Layout;
        var chosen = _tops[0];
        for (var i = 0; i < _tops.Length; i++)
        {
            if (CoversAButton(layout.Position.X, _tops[i], layout.Size.X, layout.Size.Y)) continue;
            chosen = _tops[i];
            break;
        }
        if (layout.Position.Y != chosen)
        {
            layout.Position.Y = chosen;
            Owner.Layout = layout;
        }
        _checkedVersion = Scene.ShownVersion;
    }

    private bool CoversAButton(float x, float y, float width, float height)
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var button = _buttons[i];
            if (!button.Owner.ActiveInHierarchy || !button.Interactable || IsMine(button.Owner)) continue;
            var r = button.Owner.WorldRect;
            if (r.X >= x + width || r.Right <= x || r.Y >= y + height || r.Bottom <= y) continue;
            // Pressable were the note not there: the tap at its centre reaches it, or the note itself.
            var centre = button.Owner.WorldCentre;
            var reached = Runtime.ButtonAt(centre.X, centre.Y);
            if (ReferenceEquals(reached, button) || (reached is not null && IsMine(reached.Owner))) return true;
        }
        return false;
    }

    private bool IsMine(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, Owner)) return true;
        return false;
    }

    private static IEnumerable<Button> Collect(SceneObject obj)
    {
        if (obj.Get<Button>() is { } button) yield return button;
        foreach (var child in obj.Children)
            foreach (var below in Collect(child)) yield return below;
    }
}
