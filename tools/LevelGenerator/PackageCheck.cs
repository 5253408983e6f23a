/*
 * Rebuilds packages in memory and compares them byte for byte with what the committed callback
 * returns for the same number. Make is the path from package number to bytes, and Program writes
 * its files through it too, so a check and a write with the same inputs agree. Fingerprint hashes
 * the committed bytes, which ties a balance report to the packages it was played on.
 */
using Game;

namespace LevelGenerator;

/// <summary>Whether the committed packages and balance report are what the generator makes now.</summary>
public static class PackageCheck
{
    public const int Packages = 60;

    /// <summary>What differs, one line each; empty when the packages (and the report, where given) fit.</summary>
    public static List<string> Differences(long seed, WorldMapData map, ExtraFields extra, Func<int, byte[]?> committed, string? reportText)
    {
        var differ = new List<string>();
        for (var p = 0; p < Packages; p++)
        {
            var made = Make(p, seed, map, extra);
            var have = committed(p);
            // A package that is not there (null) counts as a difference, just as changed bytes do.
            if (have == null || !have.AsSpan().SequenceEqual(made))
                differ.Add($"{LevelPackageNames.getNameOfLevelNumber(p)}.bin differs from what the generator makes");
        }
        // The tutorial's package is drawn from a fixed plan of its own.
        var tutorial = committed(TutorialPackage.NUMBER);
        if (tutorial == null || !tutorial.AsSpan().SequenceEqual(TutorialPackage.Bytes()))
            differ.Add($"{LevelPackageNames.getNameOfLevelNumber(TutorialPackage.NUMBER)}.bin differs from what the generator makes");
        // Null skips the report check. A text without a fingerprint line leaves line null, which
        // never equals want, so it is reported.
        if (reportText != null)
        {
            var line = reportText.Split('\n').Select(l => l.TrimEnd('\r')).FirstOrDefault(l => l.StartsWith(BalanceReport.FingerprintLabel, StringComparison.Ordinal));
            // Taken from the committed bytes, not the newly made ones, so a report can fit its
            // packages even while those differ from the generator.
            var want = FingerprintLine(committed);
            if (line != want) differ.Add($"the balance report was not made from these packages (it says \"{line}\", they are \"{want}\"); run --tune or --balance");
        }
        return differ;
    }

    public static byte[] Make(int package, long seed, WorldMapData map, ExtraFields extra) =>
        PackageWriter.ToBytes(PackageWriter.ToMeta(Regions.CountryOf(package), PackageGenerator.Generate(package, seed, map, extra)));

    public static string FingerprintLine(Func<int, byte[]?> committed) => $"{BalanceReport.FingerprintLabel}`{Fingerprint(committed)}`";

    /// <summary>
    /// Hashes packages 0 to 59 in that order, without the tutorial's. A missing package adds no
    /// bytes, and the first 16 hex digits stand for 8 of the 32 hash bytes.
    /// </summary>
    public static string Fingerprint(Func<int, byte[]?> committed)
    {
        using var sha = System.Security.Cryptography.SHA256.Create();
        for (var p = 0; p < Packages; p++)
        {
            var bytes = committed(p) ?? Array.Empty<byte>();
            sha.TransformBlock(bytes, 0, bytes.Length, null, 0);
        }
        // The hash can only be read once the final block is closed; this one adds no data.
        sha.TransformFinalBlock(Array.Empty<byte>(), 0, 0);
        return Convert.ToHexString(sha.Hash!)[..16].ToLowerInvariant();
    }
}
