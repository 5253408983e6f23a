/*
 * Paints a whole package into one in-memory RGB buffer, three bytes a pixel with the top row
 * first, and then encodes that buffer as a PNG by hand. Write works out each tile's place and cell
 * size and lays a field's marks over one another, so the order of its calls decides what stays
 * visible. Everything is drawn through Fill, which alone touches the pixels. Png then compresses
 * the finished rows and wraps them in checksummed chunks.
 */
using System.IO.Compression;
using Game;

namespace LevelGenerator;

/// <summary>
/// Draws the fifteen levels of a package side by side into a PNG, three rows of five as the world
/// map shows them: fields in the game's colours, goal fields white, trigger fields with a black
/// ring, barrier walls striped, mines black, money presents gold, surprises white dots,
/// bankrupt fields crossed, and the easy extra fields outlined in pink.
/// </summary>
public static class ContactSheet
{
    private const int BoardPx = 252;
    private const int TilePx = BoardPx + 16;
    private const int HeaderPx = 14;

    public static void Write(IReadOnlyList<LevelDraft> levels, string title, string file)
    {
        var width = 5 * TilePx + 8;
        var height = 3 * (TilePx + HeaderPx) + 8;
        var img = new byte[width * height * 3];
        Fill(img, width, 0, 0, width, height, (235, 235, 228));
        for (var k = 0; k < levels.Count; k++)
        {
            // Integer division keeps cells on whole pixels, and the two extra fields leave a sea
            // margin: a longest side of 40 gives 252 / 42 = 6 pixels, while sides up to 19 reach
            // the cap of 12.
            var l = levels[k];
            // Small boards are drawn larger, so that every board fills its tile.
            var cellPx = Math.Min(12, BoardPx / Math.Max(l.XMax + 2, l.YMax + 2));
            // Levels run left to right, then down: k = 7 is column 2, row 1, so ox = 8 + 2 * 268 =
            // 544 and oy = 8 + 282 = 290.
            var ox = 8 + (k % 5) * TilePx;
            var oy = 8 + (k / 5) * (TilePx + HeaderPx);
            DrawNumber(img, width, ox, oy, k, (40, 40, 40));
            // Board size packed into one number, so 24 by 18 reads 2418. The offset of 20 clears a
            // two-digit index, which takes 16 pixels.
            DrawNumber(img, width, ox + 20, oy, l.XMax * 100 + l.YMax, (110, 110, 110));
            var by = oy + HeaderPx;
            Fill(img, width, ox, by, (l.XMax + 2) * cellPx, (l.YMax + 2) * cellPx, (20, 40, 70));
            for (var x = 1; x <= l.XMax; x++)
                for (var y = 1; y <= l.YMax; y++)
                {
                    var c = new Cell(x, y);
                    var px = ox + x * cellPx;
                    // Board y grows upwards but image rows grow downwards, so y = YMax lands in
                    // row 1, just below the margin.
                    var py = by + (l.YMax + 1 - y) * cellPx;
                    var wall = l.Bonuses.Any(b => b.Kind == BonusKinds.ToggleBarrier && b.Area.Contains(c));
                    if (l.Farbe[x, y] == 0 && !wall) continue;
                    var col = Rgb(Conf.getColor(l.Farbe[x, y]));
                    Fill(img, width, px, py, cellPx - 1, cellPx - 1, col);
                    if (wall)
                        for (var i = 0; i < cellPx - 1; i += 2) Fill(img, width, px, py + i, cellPx - 1, 1, (20, 40, 70));
                    if (l.Easy.Contains(c)) Frame(img, width, px, py, cellPx, (255, 120, 200));
                    // Inset by one pixel, so the outline drawn by Frame stays visible round the
                    // white.
                    if (l.GoalFields.Contains(c)) Fill(img, width, px + 1, py + 1, cellPx - 3, cellPx - 3, (255, 255, 255));
                    if (l.Bonuses.Any(b => b.Triggers.Contains(c))) Frame(img, width, px, py, cellPx, (0, 0, 0));
                    if (l.Mine[x, y]) Fill(img, width, px + 1, py + 1, cellPx / 2, cellPx / 2, (0, 0, 0));
                    if (l.PresentMoney[x, y]) Fill(img, width, px + 1, py + 1, cellPx / 2, cellPx / 2, (255, 215, 0));
                    if (l.PresentSurprise[x, y]) Fill(img, width, px + cellPx / 3, py + cellPx / 3, cellPx / 3, cellPx / 3, (255, 255, 255));
                    if (l.Bankrott[x, y])
                        for (var i = 0; i < cellPx - 1; i++)
                        {
                            Fill(img, width, px + i, py + i, 1, 1, (0, 0, 0));
                            Fill(img, width, px + cellPx - 2 - i, py + i, 1, 1, (0, 0, 0));
                        }
                }
        }
        File.WriteAllBytes(file, Png(img, width, height));
    }

    private static (byte, byte, byte) Rgb(Platform.Color c) =>
        ((byte)Math.Round(c.R * 255), (byte)Math.Round(c.G * 255), (byte)Math.Round(c.B * 255));

    /// <summary>
    /// Clips to the image, with the height recovered from the buffer length, so a rectangle may
    /// stick out over the edge; a width or height of zero or less paints nothing.
    /// </summary>
    private static void Fill(byte[] img, int width, int x0, int y0, int w, int h, (byte r, byte g, byte b) c)
    {
        var height = img.Length / 3 / width;
        for (var y = Math.Max(0, y0); y < Math.Min(height, y0 + h); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(width, x0 + w); x++)
            {
                var i = (y * width + x) * 3;
                img[i] = c.r;
                img[i + 1] = c.g;
                img[i + 2] = c.b;
            }
    }

    private static void Frame(byte[] img, int width, int px, int py, int cellPx, (byte, byte, byte) c)
    {
        Fill(img, width, px, py, cellPx - 1, 1, c);
        Fill(img, width, px, py + cellPx - 2, cellPx - 1, 1, c);
        Fill(img, width, px, py, 1, cellPx - 1, c);
        Fill(img, width, px + cellPx - 2, py, 1, cellPx - 1, c);
    }

    // Digits of a 3 × 5 font, drawn at twice the size.
    private static readonly string[] Digits = { "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001", "111100111001111", "111100111101111", "111001001001001", "111101111101111", "111101111001111" };

    /// <summary>
    /// Needs n to be zero or more, since a minus sign has no glyph. Each glyph is read row by row:
    /// i = 7 is column 1 of row 2.
    /// </summary>
    private static void DrawNumber(byte[] img, int width, int x, int y, int n, (byte, byte, byte) c)
    {
        var text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var k = 0; k < text.Length; k++)
        {
            var glyph = Digits[text[k] - '0'];
            for (var i = 0; i < 15; i++)
                if (glyph[i] == '1') Fill(img, width, x + k * 8 + (i % 3) * 2, y + (i / 3) * 2, 2, 2, c);
        }
    }

    private static byte[] Png(byte[] rgb, int width, int height)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // PNG puts a filter byte before each row; 0 means the pixels are stored unfiltered.
            raw.WriteByte(0);
            raw.Write(rgb, y * width * 3, width * 3);
        }
        var packed = new MemoryStream();
        // Disposing the stream writes the last block and the checksum, so it must happen before
        // packed is read below.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw.ToArray());

        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        WriteBig(header, 0, width);
        WriteBig(header, 4, height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, but the checksum also covers the type, hence the joined
    /// body.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBig(len, 0, data.Length);
        s.Write(len);
        var body = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        var crc = new byte[4];
        WriteBig(crc, 0, (int)Crc32(body));
        s.Write(crc);
    }

    /// <summary>
    /// Highest byte first, as PNG demands: a width of 1348 becomes 0, 0, 5, 68.
    /// </summary>
    private static void WriteBig(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit from the lowest: it starts with all bits set and
    /// is inverted at the end.
    /// </summary>
    private static uint Crc32(byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
