/*
 * Offers one computer strategy as a set of thin forwards that keep no state of their own. The
 * steps of a land's turn go to LandTurn, and the scoring of fields goes to FieldEvaluation.
 * ForLand is the entry for one land's whole move; the others expose single steps and scores.
 */
namespace Game;

/// <summary>The easy and medium computer strategy (the tutorial plays it too): free merges, one tower per turn.</summary>
public static class AITypeB
{
    /// <summary>
    /// The one setting that marks this strategy: it goes with each LandTurn call that takes a flag.
    /// Changing it would alter all of those steps together.
    /// </summary>
    private const bool Hard = false;

    public static void ForLand(int farbe, int landNr) => LandTurn.ForLand(farbe, landNr, Hard);

    public static int[] culmulateFighters(int farbe, int landNr, int[] fighterCount) =>
        LandTurn.culmulateFighters(farbe, landNr, fighterCount, Hard);

    /// <summary>
    /// No flag is passed here, nor in newFighter, so a change to either step in LandTurn is not
    /// limited to this strategy by its caller.
    /// </summary>
    public static int[] cleanBancruptFields(int farbe, int landNr, int[] fighterCount) =>
        LandTurn.cleanBancruptFields(farbe, landNr, fighterCount);

    public static int[] placeAttackAndDefendFighters(int farbe, int landNr, int[] fighterCount) =>
        LandTurn.placeAttackAndDefendFighters(farbe, landNr, fighterCount, Hard);

    public static int placeFighter(int farbe, int landNr, int fighterTyp) =>
        LandTurn.placeFighter(farbe, landNr, fighterTyp, Hard);

    public static int newFighter(int farbe, int landNr) => LandTurn.newFighter(farbe, landNr);

    public static void placeRestOfFighters(int farbe, int landNr, int[] fighterCount) =>
        LandTurn.placeRestOfFighters(farbe, landNr, fighterCount, Hard);

    public static void placeTower(int farbe, int landNr) => LandTurn.placeTower(farbe, landNr, Hard);

    /// <summary>
    /// From here on the calls go to FieldEvaluation without the flag, so the scores cannot depend
    /// on it through their arguments.
    /// </summary>
    public static void calculateAttackPoints(List<Feld> borderFelder, List<Feld> neighbourFelder, int fighterType) =>
        FieldEvaluation.calculateAttackPoints(borderFelder, neighbourFelder, fighterType);

    public static void calculateThreatPoints(List<Feld> borderFelder, List<Feld> neighbourFelder) =>
        FieldEvaluation.calculateThreatPoints(borderFelder, neighbourFelder);

    public static void calculateDefencePoints(List<Feld> borderFelder, List<Feld> neighbourFelder, int fighterType, int farbe) =>
        FieldEvaluation.calculateDefencePoints(borderFelder, neighbourFelder, fighterType, farbe);

    public static void CalculateSpalten(int farbe, int landNr) => FieldEvaluation.CalculateSpalten(farbe, landNr);

    public static void CalculateZeilen(int farbe, int landNr) => FieldEvaluation.CalculateZeilen(farbe, landNr);

    public static void calculateBottleneckFields(int farbe, int landNr) => FieldEvaluation.calculateBottleneckFields(farbe, landNr);
}
