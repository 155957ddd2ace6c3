using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The rows of a PNG of 8-bit RGBA without interlacing (how the game's pictures are rendered), read
/// one at a time, so that a picture drawn smaller is scaled as it is read and never held whole at its
/// file's size. Any other PNG is left to StbImageSharp.
/// </summary>
internal sealed class PngRows : IPictureRows, IDisposable
{
    private const int BytesPerPixel = 4;
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream _inflater;
    private readonly int _stride;
    private byte[] _previous;
    private byte[] _current;

    private PngRows(Stream png, int width, int height)
    {
        Width = width;
        Height = height;
        _stride = width * BytesPerPixel + 1;
        _previous = ArrayPool<byte>.Shared.Rent(_stride);
        _current = ArrayPool<byte>.Shared.Rent(_stride);
        Array.Clear(_previous, 0, _stride);
        _inflater = new ZLibStream(new ImageDataStream(png), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Opens the rows of <paramref name="png"/> when it is a PNG of that kind (false, the stream's place undefined, otherwise).</summary>
    public static bool TryOpen(Stream png, out PngRows? rows)
    {
        rows = null;
        Span<byte> header = stackalloc byte[8 + 8 + 13];
        if (png.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return false;
        if (!header[..8].SequenceEqual(Signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        // Bit depth 8, colour type 6 (RGBA), deflate, adaptive filtering, no interlacing.
        if (header[24] != 8 || header[25] != 6 || header[26] != 0 || header[27] != 0 || header[28] != 0) return false;
        if (width <= 0 || height <= 0 || width > 1 << 14 || height > 1 << 14) return false;
        Span<byte> crc = stackalloc byte[4];
        png.ReadExactly(crc);
        rows = new PngRows(png, width, height);
        return true;
    }

    /// <summary>The next row, unfiltered: <see cref="Width"/> pixels of straight RGBA.</summary>
    /// <exception cref="InvalidOperationException">The file ends early or names a filter PNG has not.</exception>
    public void Next(Span<byte> row)
    {
        (_previous, _current) = (_current, _previous);
        var line = _current.AsSpan(0, _stride);
        try
        {
            _inflater.ReadExactly(line);
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException)
        {
            throw new InvalidOperationException("the picture's data is cut short or broken", e);
        }
        Unfilter(line[0], line[1..], _previous.AsSpan(1, _stride - 1));
        line[1..].CopyTo(row);
    }

    public void Dispose()
    {
        _inflater.Dispose();
        ArrayPool<byte>.Shared.Return(_previous);
        ArrayPool<byte>.Shared.Return(_current);
    }

    private static void Unfilter(byte filter, Span<byte> x, ReadOnlySpan<byte> above)
    {
        const int b = BytesPerPixel;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = b; i < x.Length; i++) x[i] += x[i - b];
                break;
            case 2:
                for (var i = 0; i < x.Length; i++) x[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < b; i++) x[i] += (byte)(above[i] >> 1);
                for (var i = b; i < x.Length; i++) x[i] += (byte)((x[i - b] + above[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < b; i++) x[i] += above[i];
                for (var i = b; i < x.Length; i++) x[i] += Paeth(x[i - b], above[i], above[i - b]);
                break;
            default:
                throw new InvalidOperationException($"the picture names a row filter {filter} that PNG has not");
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        int p = left + up - upLeft;
        int pa = Math.Abs(p - left), pb = Math.Abs(p - up), pc = Math.Abs(p - upLeft);
        return pa <= pb && pa <= pc ? left : pb <= pc ? up : upLeft;
    }

    /// <summary>The compressed image data: the contents of the IDAT chunks, one after the other, the other chunks skipped.</summary>
    private sealed class ImageDataStream(Stream png) : Stream
    {
        private int _left;
        private bool _ended;
        private bool _inData;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (_ended || !NextChunk()) return 0;
            }
            var n = png.Read(buffer[..Math.Min(buffer.Length, _left)]);
            if (n == 0) throw new EndOfStreamException();
            _left -= n;
            return n;
        }

        /// <summary>Moves to the next IDAT chunk's data; false at the end of the image data.</summary>
        private bool NextChunk()
        {
            Span<byte> header = stackalloc byte[8];
            if (_inData) png.ReadExactly(header[..4]); // the CRC of the chunk just read
            while (true)
            {
                if (png.ReadAtLeast(header, 8, throwOnEndOfStream: false) < 8)
                {
                    _ended = true;
                    return false;
                }
                var length = BinaryPrimitives.ReadInt32BigEndian(header);
                if (length < 0) throw new InvalidDataException("a chunk of the picture has a negative length");
                if (header[4..].SequenceEqual("IDAT"u8))
                {
                    _inData = true;
                    _left = length;
                    if (length > 0) return true;
                    png.ReadExactly(header[..4]);
                    continue;
                }
                if (_inData)
                {
                    // The image data is one run of IDAT chunks: whatever follows it ends it.
                    _ended = true;
                    return false;
                }
                Skip(length + 4);
            }
        }

        private void Skip(int bytes)
        {
            if (png.CanSeek)
            {
                png.Seek(bytes, SeekOrigin.Current);
                return;
            }
            Span<byte> sink = stackalloc byte[256];
            while (bytes > 0)
            {
                var n = png.Read(sink[..Math.Min(bytes, sink.Length)]);
                if (n == 0) throw new EndOfStreamException();
                bytes -= n;
            }
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
