using Kasaba.Platform;

namespace Kasaba.Career;

/// <summary>
/// What moves in the job card game: the eight tiles grow back into place one after another when
/// the pictures are shuffled, and the time bar runs down with the clock, red in its last seconds.
/// Driven by the frame step, so it takes the same steps on the screen and in a test.
/// </summary>
public sealed class JobGameMotion : Behaviour
{
    /// <summary>Seconds one tile takes to grow back.</summary>
    public const float PopSeconds = 0.16f;

    /// <summary>Seconds between two tiles starting to grow.</summary>
    public const float PopStagger = 0.025f;

    private const float SmallestScale = 0.72f;

    private static readonly Rgba RunningColour = new(61, 180, 201);
    private static readonly Rgba LastSecondsColour = new(247, 127, 100);

    private readonly JobGame _game;
    private readonly Slider _bar;
    private readonly Image[] _pictures;
    private float _sinceShuffle = float.MaxValue;

    public JobGameMotion(JobGame game, Slider bar, Image[] pictures)
    {
        _game = game;
        _bar = bar;
        _pictures = pictures;
        StepsEveryFrame = true;
        game.Shuffled += () => _sinceShuffle = 0;
    }

    /// <summary>Whether the tiles are still moving after the last shuffle.</summary>
    public bool IsMoving => _sinceShuffle < PopSeconds + PopStagger * (_pictures.Length - 1);

    protected internal override void OnFrame(float deltaSeconds)
    {
        _bar.MaxValue = JobTables.TimeLimit(_game.DifficultyLevel);
        _bar.Value = Math.Max(0, _game.Second);
        _bar.FillColour = _game.Second <= JobGame.RedClockSeconds ? LastSecondsColour : RunningColour;

        if (_sinceShuffle == float.MaxValue) return;
        var moving = IsMoving;
        for (var i = 0; i < _pictures.Length; i++)
        {
            var t = Math.Clamp((_sinceShuffle - i * PopStagger) / PopSeconds, 0f, 1f);
            var eased = 1f - (1f - t) * (1f - t) * (1f - t);
            var scale = SmallestScale + (1f - SmallestScale) * eased;
            _pictures[i].Owner.Parent!.Scale = new(scale, scale, 1f);
            _pictures[i].Alpha = 0.25f + 0.75f * eased;
        }
        _sinceShuffle = moving ? _sinceShuffle + deltaSeconds : float.MaxValue;
    }
}
