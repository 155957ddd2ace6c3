/*
 * Renders each sound to a float array, scales it in place to a set peak and saves it as a WAV
 * file. Main settles the repo root first, runs the effect delegates one at a time, then handles
 * the tune at its own sample rate. Normalise has to come before Write, because WavWriter clips
 * whatever lies outside -1 to 1.
 */
namespace SoundSynth;

/// <summary>
/// Synthesises the game's sounds into assets/sounds/NAME.wav (16-bit PCM mono): nine short
/// effects at 44.1 kHz, peaking at -6 dBFS, and the looping background tune at 22.05 kHz,
/// peaking at -12 dBFS. Run from anywhere inside the repo: dotnet run --project tools/SoundSynth
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A path argument is used without the project-file check that FindRoot makes.
        var root = args.Length > 0 ? Path.GetFullPath(args[0]) : FindRoot();
        if (root is null)
        {
            Console.Error.WriteLine("SoundSynth: run from inside the repo, or pass the repo root");
            return 1;
        }

        var output = Path.Combine(root, "assets", "sounds");
        Directory.CreateDirectory(output);

        (string Name, Func<float[]> Make)[] effects =
        [
            ("AlertSound", Effects.Alert),
            ("AlertSound2", Effects.AlertRising),
            ("AlertSound3", Effects.Blip),
            ("AlertSound4", Effects.Ding),
            ("ClickSound", Effects.Click),
            ("CloseSound", Effects.Close),
            ("TapSound", Effects.Tap),
            ("Tap2Sound", Effects.TapLow),
            ("ErrorSound", Effects.Error),
        ];

        long total = 0;
        foreach (var (name, make) in effects)
        {
            var samples = make();
            // Changes the array in place; -6 dBFS puts the peak near 10^(-6/20) = 0.501 of full
            // scale.
            Synth.Normalise(samples, -6);
            total += Write(output, name, samples, Effects.SampleRate);
        }

        var music = BackgroundTune.Render();
        Synth.Normalise(music, -12);
        total += Write(output, "BackgroundSound", music, BackgroundTune.SampleRate);

        // The extra 1 counts the tune, which is not in the effects array; integer division rounds
        // the KiB down.
        Console.WriteLine($"SoundSynth: wrote {effects.Length + 1} sounds ({total / 1024} KiB) to assets/sounds");
        return 0;
    }

    private static long Write(string directory, string name, float[] samples, int sampleRate)
    {
        var bytes = WavWriter.Write(Path.Combine(directory, name + ".wav"), samples, sampleRate);
        Console.WriteLine($"  {name}.wav  {(double)samples.Length / sampleRate:0.000} s  {sampleRate} Hz");
        return bytes;
    }

    private static string? FindRoot()
    {
        // Climbs from the working directory towards the drive root, so the nearest ancestor
        // holding the project file wins.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "tools", "SoundSynth", "SoundSynth.csproj")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
