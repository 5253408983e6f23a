using System.Security.Cryptography;
using System.Text;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.AI;

/// <summary>
/// Whole computer moves on crowded 40 × 40 boards, pinned by fingerprints recorded before the rules' land queries
/// learnt to remember their answers: any speed-up must leave every choice, and every rating on the fields, as it was.
/// </summary>
public class TurnFingerprintTests : CoreFixture
{
    // Coins fly only where their template exists, and each draws from the seeded source: always have them.
    public TurnFingerprintTests() => LightBoard.Use();

    /// <summary>The board as a player sees it, plus money, land numbers and the rating values left on the fields.</summary>
    private static string Fingerprint()
    {
        var sb = new StringBuilder(TextBoard.Describe());
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.spielfeld[x, y];
                sb.Append(f.factoryPoints).Append(',').Append(f.landNr).Append(',').Append(f.attackPoints).Append(',')
                    .Append(f.defensePoints).Append(',').Append(f.threatpoints).Append(',')
                    .Append(f.bottleNeckPointsAttack).Append(',').Append(f.bottleNeckPointsDefence).Append(';');
            }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sb.ToString())))[..16];
    }

    private static List<(int farbe, int landNr)> ComputerLands()
    {
        var lands = new List<(int, int)>();
        for (int c = 2; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) lands.Add((c, n));
        return lands;
    }

    [Theory]
    [InlineData(true, "A253769C91DE77E1")]
    [InlineData(false, "0B9896ED009490AD")]
    public void Each_land_move_on_a_fresh_crowded_board_matches_its_record(bool hard, string expected)
    {
        GeneratedBoard.Build(seed: 11, size: 40, crowded: true);
        int count = ComputerLands().Count;
        var prints = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            _ = new HeadlessHost();
            GameState.Reset();
            GeneratedBoard.Build(seed: 11, size: 40, crowded: true);
            var (farbe, landNr) = ComputerLands()[i];
            Rng.Seed(500 + i);
            if (hard) AITypeA.ForLand(farbe, landNr);
            else AITypeB.ForLand(farbe, landNr);
            prints.Append(Fingerprint());
        }
        string all = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(prints.ToString())))[..16];
        Assert.Equal(expected, all);
    }

    [Theory]
    [InlineData(CalculateFighters.AI_TYPE_A, 11, "635A0648B46DCE87 7558C24D964D8A92 9D947F336589E793")]
    [InlineData(CalculateFighters.AI_TYPE_B, 11, "4EE5BC279F6E2473 8562BE11878217D9 C69A5FC0A78F1D16")]
    [InlineData(CalculateFighters.AI_TYPE_A, 5, "BC176118B8449F7D 4E6617C210236781 AE9E4AAF46DD8256")]
    public void Three_whole_rounds_with_bonuses_match_their_record(int strategy, int seed, string expected)
    {
        CalculateFighters.AI_type = strategy;
        G.isTestMode = true;
        GeneratedBoard.Build(seed, size: 40, crowded: seed == 11);
        BonusBoard.OwnEveryDecider();
        Rng.Seed(77);
        var prints = new List<string>();
        for (int round = 0; round < 3; round++)
        {
            ComputerTurnTests.PlayRed();
            ComputerTurnTests.RunComputerTurn();
            prints.Add(Fingerprint());
        }
        Assert.Equal(expected, string.Join(' ', prints));
    }
}
