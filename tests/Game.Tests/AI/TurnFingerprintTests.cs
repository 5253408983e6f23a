using System.Security.Cryptography;
using System.Text;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.AI;

/// <summary>
/// Whole computer moves on crowded 40 × 40 boards, pinned by fingerprints: any speed-up must leave every choice, and
/// every rating on the fields, as it was. Each runs with the game's templates (coins fly, views draw their looks)
/// and without them: looks draw from the cosmetic source, so the prints are the same.
/// </summary>
public sealed class TurnFingerprintTests : CoreFixture, IDisposable
{
    // The tests after these find the game's templates as registration leaves them.
    public void Dispose() => Registry.Discover(typeof(GameInfo).Assembly);

    private static void Views(bool on)
    {
        if (on) LightBoard.Use();
        else Templates.ClearAll();
    }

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
    [InlineData(true, true, "C5533DB113E4C042")]
    [InlineData(true, false, "C5533DB113E4C042")]
    [InlineData(false, true, "44B2768465A5D190")]
    [InlineData(false, false, "44B2768465A5D190")]
    public void Each_land_move_on_a_fresh_crowded_board_matches_its_record(bool hard, bool views, string expected)
    {
        GeneratedBoard.Build(seed: 11, size: 40, crowded: true);
        int count = ComputerLands().Count;
        var prints = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            _ = new HeadlessHost();
            GameState.Reset();
            Views(views);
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
    [InlineData(CalculateFighters.AI_TYPE_A, 11, true, "2E205F3215A1DBDC 044B6775BF003E9D B926A8A9AA0CBF9F")]
    [InlineData(CalculateFighters.AI_TYPE_A, 11, false, "2E205F3215A1DBDC 044B6775BF003E9D B926A8A9AA0CBF9F")]
    [InlineData(CalculateFighters.AI_TYPE_B, 11, true, "6F68428CD6A1D49C 13AD8BF36F65A3AA 2FEC1F5F2CC5EF7C")]
    [InlineData(CalculateFighters.AI_TYPE_B, 11, false, "6F68428CD6A1D49C 13AD8BF36F65A3AA 2FEC1F5F2CC5EF7C")]
    [InlineData(CalculateFighters.AI_TYPE_A, 5, true, "AB3858719618E4DC 35FD8CC44E92A308 236909823FF271BE")]
    [InlineData(CalculateFighters.AI_TYPE_A, 5, false, "AB3858719618E4DC 35FD8CC44E92A308 236909823FF271BE")]
    public void Three_whole_rounds_with_bonuses_match_their_record(int strategy, int seed, bool views, string expected)
    {
        Views(views);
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
