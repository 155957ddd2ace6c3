using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The game's own account of its frames, asked for with <c>KASABA_FRAME_STATS=FILE</c>: one line a
/// presented frame, appended to FILE, holding the milliseconds since the start, the milliseconds spent
/// drawing that frame (the surface brought up to date and shown) and the bytes the window's thread
/// allocated since the line before, separated by tabs. Writing a line allocates nothing itself.
/// </summary>
public sealed class FrameStats : IDisposable
{
    public const string Variable = "KASABA_FRAME_STATS";

    // Enough lines to write at once that the disk is touched about once a second.
    private const int LinesPerFlush = 60;

    private readonly Stopwatch _clock;
    private readonly StreamWriter _writer;
    private readonly char[] _line = new char[96];
    private long _drawTicks;
    private long _drawStart;
    private long _allocatedBefore;
    private int _unflushed;

    private FrameStats(Stopwatch clock, StreamWriter writer)
    {
        _clock = clock;
        _writer = writer;
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The statistics the environment asks for, or null; a file that cannot be opened is told through <paramref name="warn"/>.</summary>
    public static FrameStats? FromEnvironment(Stopwatch clock, Action<string> warn)
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(path)) return null;
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            return new FrameStats(clock, new StreamWriter(stream, new UTF8Encoding(false), 1 << 16));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            warn($"kasaba: cannot write the frame statistics to {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Drawing starts (bringing the surface up to date, or showing it).</summary>
    public void BeginDrawing() => _drawStart = Stopwatch.GetTimestamp();

    public void EndDrawing() => _drawTicks += Stopwatch.GetTimestamp() - _drawStart;

    /// <summary>A frame was shown: its line is written.</summary>
    public void Presented()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var since = _clock.Elapsed.TotalMilliseconds;
        var drawing = _drawTicks * 1000.0 / Stopwatch.Frequency;
        _drawTicks = 0;
        var span = _line.AsSpan();
        var n = 0;
        Append(span, ref n, since);
        span[n++] = '\t';
        Append(span, ref n, drawing);
        span[n++] = '\t';
        (allocated - _allocatedBefore).TryFormat(span[n..], out var written, default, CultureInfo.InvariantCulture);
        n += written;
        span[n++] = '\n';
        _allocatedBefore = allocated;
        _writer.Write(span[..n]);
        if (++_unflushed < LinesPerFlush) return;
        _unflushed = 0;
        _writer.Flush();
    }

    public void Dispose() => _writer.Dispose();

    private static void Append(Span<char> line, ref int n, double milliseconds)
    {
        milliseconds.TryFormat(line[n..], out var written, "0.000", CultureInfo.InvariantCulture);
        n += written;
    }
}
