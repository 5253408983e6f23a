/*
 * Decodes a PNG into RGBA bytes so that tests can look at single pixels of a screenshot. Read
 * walks the chunks, takes size and channel count from the header, gathers the compressed data,
 * inflates it, undoes the row filters and widens the result to four bytes a pixel. The private
 * constructor stores that array, and the indexer, DistinctColours and Differing all work from it.
 * Input it cannot decode is refused with InvalidDataException at several points on the way.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Desktop.Tests;

/// <summary>Just enough of a PNG reader for screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public int Width { get; }
    public int Height { get; }
    /// <summary>Four bytes a pixel, rows from the top.</summary>
    public byte[] Rgba { get; }

    private PngImage(int width, int height, byte[] rgba) { Width = width; Height = height; Rgba = rgba; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        // Row-major offset: in a picture 10 wide, pixel (2, 1) starts at byte (1 * 10 + 2) * 4 =
        // 48. Alpha is left out of the result.
        get { int i = (y * Width + x) * 4; return (Rgba[i], Rgba[i + 1], Rgba[i + 2]); }
    }

    public static PngImage Read(string path) => Read(File.ReadAllBytes(path));

    public static PngImage Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        int pos = 8;
        // A chunk takes at least 12 bytes: length, type and checksum, four each. Running out of
        // them ends the loop just as IEND does.
        while (pos + 12 <= file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            var type = Encoding.ASCII.GetString(file, pos + 4, 4);
            var data = file.AsSpan(pos + 8, length);
            // Moved on before the type is examined, so chunks of other types are simply skipped. A
            // 13-byte IHDR takes pos from 8 to 33.
            pos += 12 + length;
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                byte depth = data[8], colourType = data[9], interlace = data[12];
                if (depth != 8 || interlace != 0 || colourType is not (2 or 6))
                    throw new InvalidDataException($"unsupported PNG: depth {depth}, colour type {colourType}, interlace {interlace}");
                channels = colourType == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
        }
        if (channels == 0) throw new InvalidDataException("PNG without a header");

        // The IDAT chunks together form one zlib stream, so they are joined before inflating;
        // writing left the position at the end.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();
        int stride = width * channels;
        // Each row is preceded by one filter byte: two RGB pixels take 7 bytes, not 6.
        if (raw.Length < height * (stride + 1)) throw new InvalidDataException("PNG data too short");

        var pixels = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            var up = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            for (int i = 0; i < stride; i++)
            {
                // Left, above and above-left, in the same channel and already decoded, which is
                // why rows run downwards and bytes left to right. Neighbours outside the picture
                // count as 0.
                int a = i >= channels ? row[i - channels] : 0;
                int b = y > 0 ? up[i] : 0;
                int c = i >= channels && y > 0 ? up[i - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                };
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                row[i] = (byte)(src[i] + predicted);
            }
        }

        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            rgba[p * 4] = pixels[p * channels];
            rgba[p * 4 + 1] = pixels[p * channels + 1];
            rgba[p * 4 + 2] = pixels[p * channels + 2];
            rgba[p * 4 + 3] = channels == 4 ? pixels[p * channels + 3] : (byte)255;
        }
        return new PngImage(width, height, rgba);
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20 and 15 the
        // estimate is 15, so c wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    public int DistinctColours()
    {
        // Each colour is packed into one int without alpha, so pixels differing only in opacity
        // count once.
        var set = new HashSet<int>();
        for (int i = 0; i < Rgba.Length; i += 4) set.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        return set.Count;
    }

    /// <summary>How many pixels differ from the other picture's by more than <paramref name="tolerance"/> in a channel, and the largest difference.</summary>
    public (int Count, int Worst) Differing(PngImage other, int tolerance)
    {
        int count = 0, worst = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                var p = this[x, y]; var q = other[x, y];
                int d = Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B)));
                // Worst also takes in differences within the tolerance: with tolerance 3, a
                // difference of 3 raises it but is not counted.
                worst = Math.Max(worst, d);
                if (d > tolerance) count++;
            }
        return (count, worst);
    }
}
