using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Kasaba.Platform.Motion;

namespace Kasaba.Career;

/// <summary>
/// What moves in the job card game: when the pictures are shuffled the eight tiles grow back into
/// place, one a little after another, and the time bar runs down with the clock, red in its last
/// seconds. Both go by the frame step, so they take the same steps on the screen and in a test.
/// </summary>
public sealed class JobGameMotion : Behaviour
{
    /// <summary>Seconds the first tile takes to grow back; each later one takes <see cref="PopStagger"/> more.</summary>
    public const float PopSeconds = 0.16f;

    public const float PopStagger = 0.025f;

    /// <summary>How small a tile starts when the pictures are shuffled.</summary>
    public const float SmallestScale = 0.72f;

    private const float FaintestPicture = 0.25f;

    private static readonly Rgba RunningColour = new(61, 180, 201);
    private static readonly Rgba LastSecondsColour = new(247, 127, 100);

    private readonly JobGame _game;
    private readonly Shape _bar;
    private readonly float _barWidth;
    private readonly Image[] _pictures;

    public JobGameMotion(JobGame game, Shape bar, Image[] pictures)
    {
        _game = game;
        _bar = bar;
        _barWidth = bar.Owner.Layout.Size.X;
        _pictures = pictures;
        StepsEveryFrame = true;
        game.Shuffled += Pop;
    }

    private void Pop()
    {
        for (var i = 0; i < _pictures.Length; i++)
        {
            var picture = _pictures[i];
            var tile = picture.Owner.Parent!;
            var seconds = PopSeconds + i * PopStagger;
            tile.Scale = new Vector3(SmallestScale, SmallestScale, 1f);
            tile.ScaleTo(Vector2.One, seconds, Easing.EaseOutCubic);
            picture.Alpha = FaintestPicture;
            Tween.To(picture, static p => p.Alpha, static (p, v) => p.Alpha = v, 1f, seconds, Easing.EaseOutCubic);
        }
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        var limit = JobTables.TimeLimit(_game.DifficultyLevel);
        var share = Math.Clamp(_game.Second / limit, 0f, 1f);
        var layout = _bar.Owner.Layout;
        // A sliver never shorter than its rounded ends, and gone when the time is.
        layout.Size.X = share <= 0 ? 0 : Math.Max(layout.Size.Y, _barWidth * share);
        _bar.Owner.Layout = layout;
        _bar.Fill = _game.Second <= JobGame.RedClockSeconds ? LastSecondsColour : RunningColour;
    }
}
