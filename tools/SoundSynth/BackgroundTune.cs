namespace SoundSynth;

/// <summary>
/// The calm looping background tune: sixteen bars in C major at 96 beats a minute (40 s), a
/// soft pad, a round bass, a kalimba-like arpeggio and a gentle melody. Everything is written
/// into a circular buffer, so the tails of the last bar ring on into the first and the file loops
/// without a seam.
/// </summary>
public static class BackgroundTune
{
    public const int SampleRate = 22050;
    private const double Beat = 60.0 / 96.0;
    private const int BeatsPerBar = 4;

    // Each bar: the pad chord (close voicing around middle C) and the bass root.
    private static readonly (int[] Chord, int Bass)[] Bars =
    [
        ([60, 64, 67], 48), // C
        ([57, 60, 64], 45), // Am
        ([57, 60, 65], 41), // F
        ([55, 59, 62], 43), // G
        ([60, 64, 67], 48), // C
        ([55, 59, 64], 40), // Em
        ([57, 60, 65], 41), // F
        ([55, 59, 62], 43), // G
        ([57, 60, 64], 45), // Am
        ([55, 59, 64], 40), // Em
        ([57, 60, 65], 41), // F
        ([60, 64, 67], 48), // C
        ([57, 62, 65], 38), // Dm
        ([55, 59, 62], 43), // G
        ([57, 60, 65], 41), // F
        ([55, 59, 62], 43), // G, leading back to C at the loop
    ];

    // Melody notes: (bar, beat in bar, length in beats, MIDI note).
    private static readonly (int Bar, double Beat, double Length, int Note)[] Melody =
    [
        (0, 0, 1.5, 76), (0, 1.5, 0.5, 74), (0, 2, 1, 72), (0, 3, 1, 67),
        (1, 0, 1, 69), (1, 1, 1, 72), (1, 2, 1.5, 76), (1, 3.5, 0.5, 74),
        (2, 0, 2, 72), (2, 2, 1, 69), (2, 3, 1, 72),
        (3, 0, 1.5, 74), (3, 1.5, 0.5, 71), (3, 2, 2, 67),
        (4, 0, 1.5, 79), (4, 1.5, 0.5, 76), (4, 2, 1, 79), (4, 3, 1, 81),
        (5, 0, 1, 79), (5, 1, 1, 76), (5, 2, 2, 71),
        (6, 0, 1, 69), (6, 1, 1, 72), (6, 2, 1, 77), (6, 3, 1, 76),
        (7, 0, 3, 74),
        (8, 0, 1, 76), (8, 1, 1, 81), (8, 2, 1, 79), (8, 3, 1, 76),
        (9, 0, 1.5, 79), (9, 1.5, 0.5, 76), (9, 2, 1, 74), (9, 3, 1, 71),
        (10, 0, 1, 72), (10, 1, 1, 77), (10, 2, 1.5, 81), (10, 3.5, 0.5, 79),
        (11, 0, 3, 76),
        (12, 0, 1, 77), (12, 1, 1, 76), (12, 2, 1, 74), (12, 3, 1, 69),
        (13, 0, 1, 71), (13, 1, 1, 74), (13, 2, 2, 79),
        (14, 0, 1.5, 81), (14, 1.5, 0.5, 79), (14, 2, 1, 77), (14, 3, 1, 72),
        (15, 0, 2, 74), (15, 2, 1, 71), (15, 3, 1, 67),
    ];

    private static readonly (double Multiple, double Weight)[] PadTimbre = [(1, 1), (2, 0.22), (3, 0.07)];
    private static readonly (double Multiple, double Weight)[] BassTimbre = [(1, 1), (2, 0.18)];
    private static readonly (double Multiple, double Weight)[] MelodyTimbre = [(1, 1), (2, 0.16), (3, 0.05)];
    private static readonly (double Multiple, double Weight)[] PluckTimbre = [(1, 1), (2, 0.28), (4, 0.07)];

    public static double Seconds => Bars.Length * BeatsPerBar * Beat;

    public static float[] Render()
    {
        var length = (int)Math.Round(Seconds * SampleRate);
        var dry = new double[length];
        var sparkle = new double[length]; // melody and arpeggio, which also get the echo

        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var (chord, bass) = Bars[bar];
            var barStart = bar * BeatsPerBar * Beat;

            foreach (var note in chord)
            {
                // Two voices a few cents apart make the pad breathe.
                foreach (var detune in new[] { -0.04, 0.04 })
                {
                    AddTone(dry, barStart, (BeatsPerBar * Beat) + 0.9, Synth.Midi(note + detune), PadTimbre, 0.055,
                        t => Sustain(t, 0.45, BeatsPerBar * Beat, 0.9));
                }
            }

            for (var half = 0; half < 2; half++)
            {
                AddTone(dry, barStart + (half * 2 * Beat), (2 * Beat) + 0.2, Synth.Midi(bass), BassTimbre, 0.26,
                    t => Synth.Strike(t, 0.025, 0.55, (2 * Beat) + 0.2, 0.25));
            }

            // A quiet arpeggio in eighths from the second line on, an octave above the pad.
            if (bar >= 4)
            {
                int[] pattern = [0, 1, 2, 1, 0, 1, 2, 1];
                for (var step = 0; step < pattern.Length; step++)
                {
                    var start = barStart + (step * Beat / 2);
                    AddTone(sparkle, start, 0.7, Synth.Midi(chord[pattern[step]] + 12), PluckTimbre, step % 2 == 0 ? 0.07 : 0.05,
                        t => Synth.Strike(t, 0.006, 0.16, 0.7, 0.2));
                }
            }
        }

        foreach (var (bar, beat, lengthInBeats, note) in Melody)
        {
            var start = ((bar * BeatsPerBar) + beat) * Beat;
            var duration = (lengthInBeats * Beat) + 0.35;
            AddTone(sparkle, start, duration, Synth.Midi(note), MelodyTimbre, 0.2,
                t => Synth.Strike(t, 0.03, 0.55 + (0.25 * lengthInBeats), duration, 0.35),
                vibrato: true);
        }

        var echoed = CircularEcho(sparkle, delay: 0.75 * Beat, feedback: 0.3, mix: 0.28);
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = (float)(dry[i] + echoed[i]);
        }

        return samples;
    }

    // Held envelope: smooth attack, flat while the chord lasts, smooth release after it.
    private static double Sustain(double t, double attack, double hold, double release)
    {
        if (t < 0 || t >= hold + release)
        {
            return 0;
        }

        var fadeOut = t <= hold ? 1 : 0.5 + (0.5 * Math.Cos(Math.PI * (t - hold) / release));
        return Synth.FadeIn(t, attack) * fadeOut;
    }

    // Adds one note into the loop buffer; samples past the end wrap to the start.
    private static void AddTone(
        double[] buffer,
        double start,
        double duration,
        double frequency,
        (double Multiple, double Weight)[] timbre,
        double level,
        Func<double, double> envelope,
        bool vibrato = false)
    {
        var first = (int)Math.Round(start * SampleRate);
        var count = (int)(duration * SampleRate);
        double phase = 0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            // A slow, shallow vibrato that sets in after the attack.
            var bend = vibrato ? 1 + (0.0025 * Synth.FadeIn(t, 0.4) * Math.Sin(2 * Math.PI * 5 * t)) : 1;
            phase += 2 * Math.PI * frequency * bend / SampleRate;
            double sum = 0;
            foreach (var (multiple, weight) in timbre)
            {
                sum += weight * Math.Sin(multiple * phase);
            }

            buffer[(first + i) % buffer.Length] += level * envelope(t) * sum;
        }
    }

    // A feedback echo run round the loop until its tail has settled, so it wraps seamlessly.
    private static double[] CircularEcho(double[] input, double delay, double feedback, double mix)
    {
        var n = input.Length;
        var d = (int)(delay * SampleRate);
        var wet = new double[n];
        for (var pass = 0; pass < 8; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                var previous = wet[((i - d) % n + n) % n];
                wet[i] = (feedback * previous) + (input[((i - d) % n + n) % n] * (1 - feedback));
            }
        }

        var output = new double[n];
        for (var i = 0; i < n; i++)
        {
            output[i] = input[i] + (mix * wet[i]);
        }

        return output;
    }
}
