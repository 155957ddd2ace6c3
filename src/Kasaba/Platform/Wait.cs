namespace Kasaba.Platform;

/// <summary>What a routine waits for: a number of seconds, or the end of the frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    public static readonly Wait EndOfFrame = new(0f);

    public static Wait ForSeconds(float seconds) => new(seconds);
}
