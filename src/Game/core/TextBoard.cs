using System.Globalization;
using System.Text;

namespace Game;

/// <summary>
/// A board written as text, for tests, benchmarks and the developer log. One string per row, the first row is
/// y = 1; fields are separated by blanks. A field is its colour digit 0..7 followed by any of:
/// <c>b</c> bank with optional money (<c>b12</c>, <c>b-5</c>), <c>t</c> tower, <c>r</c>N robot of level N that may
/// move, <c>R</c>N one that rests, <c>x</c> bankrupt, <c>$</c> money present, <c>?</c> harmless surprise,
/// <c>!</c> explosive surprise, <c>m</c> mine, <c>w</c> raised barrier (the digit is the colour it hides).
/// </summary>
public static class TextBoard
{
    /// <summary>Builds G.spielfeld with its frame ring, sets the size, identifies the lands and opens the money books.</summary>
    public static Feld[,] Build(params string[] rows)
    {
        var tokens = rows.Select(r => r.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).ToArray();
        int yMax = tokens.Length;
        int xMax = yMax == 0 ? 0 : tokens[0].Length;
        for (int i = 0; i < yMax; i++)
            if (tokens[i].Length != xMax) throw new ArgumentException($"row {i + 1} has {tokens[i].Length} fields, row 1 has {xMax}");

        var board = new Feld[xMax + 2, yMax + 2];
        for (int x = 0; x <= xMax + 1; x++)
            for (int y = 0; y <= yMax + 1; y++)
            {
                bool frame = x == 0 || y == 0 || x == xMax + 1 || y == yMax + 1;
                board[x, y] = frame ? new Feld(x, y, "X") : Parse(tokens[y - 1][x - 1], x, y);
            }
        G.spielfeld = board;
        G.x_Max = xMax;
        G.y_Max = yMax;
        IdentifyLands.Start();
        MoneyLedger.Rebase();
        return board;
    }

    private static Feld Parse(string token, int x, int y)
    {
        var f = new Feld(x, y);
        if (!char.IsDigit(token[0]) || token[0] > '7') throw new ArgumentException($"field ({x},{y}) \"{token}\" must start with a colour 0..7");
        f.farbe = token[0] - '0';
        int i = 1;
        while (i < token.Length)
        {
            char c = token[i++];
            switch (c)
            {
                case 'b':
                    f.factory = true;
                    int start = i;
                    if (i < token.Length && token[i] == '-') i++;
                    while (i < token.Length && char.IsDigit(token[i])) i++;
                    if (i > start) f.factoryPoints = int.Parse(token[start..i], CultureInfo.InvariantCulture);
                    break;
                case 't': f.tower = true; break;
                case 'r':
                case 'R':
                    if (i >= token.Length || !char.IsDigit(token[i])) throw new ArgumentException($"field ({x},{y}) \"{token}\": robot without level");
                    f.fighterType = token[i++] - '0';
                    f.isFighterMoveable = c == 'r';
                    break;
                case 'x': f.bankrott = true; break;
                case '$': f.presentMoney = true; break;
                case '?': f.presentSurprise = true; break;
                case '!': f.presentSurprise = true; f.isSurpriseExplosive = true; break;
                case 'm': f.tellerMine = true; break;
                case 'w': f.IsBarrier = true; break;
                default: throw new ArgumentException($"field ({x},{y}) \"{token}\": unknown mark '{c}'");
            }
        }
        return f;
    }

    /// <summary>The board in the same notation (barriers show as plain sea), for messages and the log.</summary>
    public static string Describe()
    {
        var sb = new StringBuilder();
        for (int y = 1; y <= G.y_Max; y++)
        {
            var cells = new List<string>();
            for (int x = 1; x <= G.x_Max; x++)
            {
                var f = G.feldAt(x, y);
                if (f == null) { cells.Add("-"); continue; }
                var t = new StringBuilder().Append(f.farbe);
                if (f.factory) t.Append('b').Append(f.factoryPoints.ToString(CultureInfo.InvariantCulture));
                if (f.tower) t.Append('t');
                if (f.fighterType > 0) t.Append(f.isFighterMoveable ? 'r' : 'R').Append(f.fighterType);
                if (f.bankrott) t.Append('x');
                if (f.presentMoney) t.Append('$');
                if (f.presentSurprise) t.Append(f.isSurpriseExplosive ? '!' : '?');
                if (f.tellerMine) t.Append('m');
                cells.Add(t.ToString());
            }
            sb.AppendLine(string.Join(' ', cells));
        }
        return sb.ToString();
    }
}
