namespace SoundSynth;

/// <summary>The short interface sounds, each a few tenths of a second at 44.1 kHz.</summary>
public static class Effects
{
    public const int SampleRate = 44100;

    // Bell-like partials; the upper ones die away faster, as on a struck bar.
    private static readonly (double Multiple, double Weight)[] Bell = [(1, 1), (2, 0.32), (3, 0.12), (4.16, 0.05)];
    private static readonly (double Multiple, double Weight)[] Soft = [(1, 1), (2, 0.12)];

    /// <summary>Dialog opening: a bright two-note chime, G5 then C6.</summary>
    public static float[] Alert()
    {
        var samples = Buffer(0.6);
        AddBellNote(samples, 0.00, 0.58, Synth.Midi(79), Bell, 0.006, 0.16, 1.0);
        AddBellNote(samples, 0.13, 0.45, Synth.Midi(84), Bell, 0.006, 0.16, 0.9);
        return samples;
    }

    /// <summary>Result panel: a softer rising three-note chime of near-pure tones.</summary>
    public static float[] AlertRising()
    {
        var samples = Buffer(0.6);
        AddBellNote(samples, 0.00, 0.58, Synth.Midi(76), Soft, 0.018, 0.12, 0.8);
        AddBellNote(samples, 0.09, 0.49, Synth.Midi(79), Soft, 0.018, 0.12, 0.85);
        AddBellNote(samples, 0.18, 0.40, Synth.Midi(84), Soft, 0.018, 0.14, 0.9);
        return samples;
    }

    /// <summary>Passing note: a tiny upward blip.</summary>
    public static float[] Blip() =>
        Sweep(0.085, 1150, 1650, attack: 0.004, halfLife: 0.03, harmonic: 0.15);

    /// <summary>Message: one short bell ding on A5.</summary>
    public static float[] Ding()
    {
        var samples = Buffer(0.42);
        AddBellNote(samples, 0.00, 0.42, Synth.Midi(81), [(1, 1), (2, 0.45), (3, 0.18), (5.4, 0.04)], 0.004, 0.1, 1.0);
        return samples;
    }

    /// <summary>Button: a soft pop falling quickly in pitch.</summary>
    public static float[] Click()
    {
        var samples = Sweep(0.06, 1000, 360, attack: 0.002, halfLife: 0.011, harmonic: 0.1);
        AddNoise(samples, 0.012, 0.12, seed: 7);
        return samples;
    }

    /// <summary>Closing: a longer pop that slides down.</summary>
    public static float[] Close() =>
        Sweep(0.17, 820, 240, attack: 0.004, halfLife: 0.04, harmonic: 0.2);

    /// <summary>A light, high wooden tap.</summary>
    public static float[] Tap()
    {
        var samples = Buffer(0.05);
        AddBellNote(samples, 0, 0.05, 1760, [(1, 1), (1.52, 0.35), (2.4, 0.1)], 0.002, 0.007, 1.0);
        AddNoise(samples, 0.008, 0.15, seed: 11);
        return samples;
    }

    /// <summary>A second tap, lower and a little longer.</summary>
    public static float[] TapLow()
    {
        var samples = Buffer(0.07);
        AddBellNote(samples, 0, 0.07, 660, [(1, 1), (1.5, 0.3), (2.3, 0.08)], 0.0025, 0.011, 1.0);
        AddNoise(samples, 0.01, 0.1, seed: 13);
        return samples;
    }

    /// <summary>A failed try: two low notes falling a minor third, E4 then C#4, with a hollow timbre.</summary>
    public static float[] Error()
    {
        var samples = Buffer(0.55);
        (double Multiple, double Weight)[] hollow = [(1, 1), (3, 0.3), (5, 0.12)];
        AddBellNote(samples, 0.00, 0.26, Synth.Midi(64), hollow, 0.008, 0.09, 0.9);
        AddBellNote(samples, 0.20, 0.35, Synth.Midi(61), hollow, 0.008, 0.12, 1.0);
        return samples;
    }

    private static float[] Buffer(double seconds) => new float[(int)(seconds * SampleRate)];

    private static void AddBellNote(
        float[] samples,
        double start,
        double duration,
        double frequency,
        ReadOnlySpan<(double Multiple, double Weight)> partials,
        double attack,
        double halfLife,
        double level)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min(samples.Length - first, (int)(duration * SampleRate));
        var release = Math.Min(0.05, duration * 0.4);
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            double sum = 0;
            foreach (var (multiple, weight) in partials)
            {
                var envelope = Synth.Strike(t, attack, halfLife / Math.Sqrt(multiple), duration, release);
                sum += weight * envelope * Math.Sin(2 * Math.PI * frequency * multiple * t);
            }

            samples[first + i] += (float)(level * sum);
        }
    }

    // A tone gliding exponentially from one pitch to another, with a struck envelope.
    private static float[] Sweep(double duration, double from, double to, double attack, double halfLife, double harmonic)
    {
        var samples = Buffer(duration);
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / SampleRate;
            var frequency = from * Math.Pow(to / from, t / duration);
            phase += 2 * Math.PI * frequency / SampleRate;
            var envelope = Synth.Strike(t, attack, halfLife, duration, duration * 0.35);
            samples[i] = (float)(envelope * (Math.Sin(phase) + (harmonic * Math.Sin(2 * phase))));
        }

        return samples;
    }

    // A short smoothed noise burst for the transient of clicks and taps.
    private static void AddNoise(float[] samples, double duration, double level, int seed)
    {
        var random = new Random(seed);
        var count = Math.Min(samples.Length, (int)(duration * SampleRate));
        double smoothed = 0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            smoothed += 0.35 * (((random.NextDouble() * 2) - 1) - smoothed);
            samples[i] += (float)(level * Synth.Strike(t, 0.001, duration / 4, duration, duration / 2) * smoothed);
        }
    }
}
