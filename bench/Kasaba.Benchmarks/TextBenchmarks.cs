/*
 * Times parsing and layout together: each call starts again from the markup string, while the
 * message and style are built once, outside the measured method.
 */
using BenchmarkDotNet.Attributes;
using Kasaba.Platform;

namespace Kasaba.Benchmarks;

/// <summary>Parsing and wrapping a long rich-text message, as a result panel shows it.</summary>
[MemoryDiagnoser]
public class TextBenchmarks
{
    private static readonly string Message = string.Concat(Enumerable.Repeat(
        "<color='#3DB4C9'>Mysterious Man: </color>Dude, can you crack the codes of the safes in my hand? " +
        "I'm sure it has <color='#C1AF80'>something valuable</color> in it. <size=40>Health 70 → 64</size> <i>and</i> ", 6));

    private static readonly TextStyle Style = new(44, new Rgba(90, 70, 50), false, false, TextAlign.Center, VerticalAlign.Middle, true);

    /// <summary>
    /// The block is returned so that BenchmarkDotNet consumes it and the work cannot be optimised
    /// away.
    /// </summary>
    [Benchmark]
    public TextBlock LongMessageLayout() =>
        TextLayout.Layout(RichText.Parse(Message), Style, 820, 900, ApproximateTextMeasurer.Instance, minSize: 24);
}
