namespace SoundSynth;

/// <summary>Small building blocks: pitches, envelopes, additive tones, levels.</summary>
public static class Synth
{
    public static double Midi(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    /// <summary>Raised-cosine fade from 0 to 1 over <paramref name="length"/> seconds.</summary>
    public static double FadeIn(double t, double length) =>
        t <= 0 ? 0 : t >= length ? 1 : 0.5 - (0.5 * Math.Cos(Math.PI * t / length));

    /// <summary>
    /// A struck envelope: smooth attack, exponential decay with the given half-life, and a
    /// raised-cosine release that reaches exactly zero at <paramref name="duration"/>.
    /// </summary>
    public static double Strike(double t, double attack, double halfLife, double duration, double release)
    {
        if (t < 0 || t >= duration)
        {
            return 0;
        }

        var decay = Math.Pow(0.5, Math.Max(0, t - attack) / halfLife);
        var tail = Math.Min(1, (duration - t) / release);
        return FadeIn(t, attack) * decay * (0.5 - (0.5 * Math.Cos(Math.PI * tail)));
    }

    /// <summary>A sum of harmonics (multiple, weight) at a base frequency.</summary>
    public static double Partials(double frequency, double t, ReadOnlySpan<(double Multiple, double Weight)> partials)
    {
        double sum = 0;
        foreach (var (multiple, weight) in partials)
        {
            sum += weight * Math.Sin(2 * Math.PI * frequency * multiple * t);
        }

        return sum;
    }

    /// <summary>Scales the samples so the loudest one sits at <paramref name="dbfs"/>.</summary>
    public static void Normalise(float[] samples, double dbfs)
    {
        var peak = samples.Max(Math.Abs);
        if (peak <= 0)
        {
            return;
        }

        var gain = (float)(Math.Pow(10, dbfs / 20) / peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
