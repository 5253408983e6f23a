using Platform;

namespace Game;

/// <summary>The level goal. Its test measures the progress; only the end of the computer's turn turns a reached goal into a win.</summary>
public class GameGoal
{
    public const int CONQUER_COMPLETE_AREA = 0;
    public const int CONQUER_PART_AREA = 1;
    public const int CONQUER_COLOR = 2;
    public const int EARN_MONEY = 3;

    public int modus;
    public List<Feld>? goalFields;
    public int goalFarbe;
    public int goalMoney;
    public List<SceneObject> zielfahnenPrefabs = new();
    private int conquerColorMax;

    /// <summary>Modes 0, 2 and 3: <paramref name="variableGoal"/> is both the goal colour and the goal money.</summary>
    public GameGoal(int modus, int variableGoal)
    {
        this.modus = modus;
        goalFarbe = variableGoal;
        goalMoney = variableGoal;
    }

    /// <summary>A goal of marked fields: always mode 1, whatever is passed.</summary>
    public GameGoal(int modus, List<Feld>? goalFields)
    {
        this.modus = CONQUER_PART_AREA;
        this.goalFields = goalFields ?? new List<Feld>();
    }

    /// <summary>Writes the progress into G.gameGoalProgress and answers whether the goal is reached.</summary>
    public bool checkGameGoal()
    {
        bool reached = false;
        switch (modus)
        {
            case CONQUER_COMPLETE_AREA:
            {
                IdentifyLands.Start();
                int owned = FieldsInLands(G.HUMAN_FARBE);
                int total = 0;
                for (int x = 1; x <= G.x_Max; x++)
                    for (int y = 1; y <= G.y_Max; y++)
                        if (G.feldAt(x, y)?.farbe > 0) total++;
                // A board with no coloured field has nothing to conquer: no progress, never reached.
                if (total == 0)
                {
                    G.gameGoalProgress = 0;
                    break;
                }
                float needed = (float)(total * 0.75);
                G.gameGoalProgress = owned / needed;
                reached = G.gameGoalProgress >= 1.0f;
                break;
            }
            case CONQUER_PART_AREA:
            {
                var fields = goalFields ?? new List<Feld>();
                int held = 0;
                foreach (var f in fields) if (f.farbe == G.HUMAN_FARBE) held++;
                reached = held == fields.Count;
                G.gameGoalProgress = fields.Count == 0 ? 0 : held / (float)fields.Count;
                if (reached) Log.Write("Spielziel erreicht: Zielfelder besetzt");
                break;
            }
            case CONQUER_COLOR:
            {
                IdentifyLands.Start();
                int left = FieldsInLands(goalFarbe);
                if (left > conquerColorMax) conquerColorMax = left;
                G.gameGoalProgress = conquerColorMax >= 1 ? 1f - left / (float)conquerColorMax : 0f;
                reached = left == 0;
                if (reached) Log.Write("Spielziel erreicht: Zielfarbe vernichtet");
                break;
            }
            case EARN_MONEY:
            {
                IdentifyLands.Start();
                int richest = 0;
                if (G.HUMAN_FARBE >= 0 && G.HUMAN_FARBE < G.playerLandsList.Count)
                    for (int n = 0; n < G.playerLandsList[G.HUMAN_FARBE].Count; n++)
                        richest = Math.Max(richest, G.getFactoryPointsOfLand(new Land(G.HUMAN_FARBE, n)));
                G.gameGoalProgress = goalMoney >= 1 ? richest / (float)goalMoney : 0f;
                reached = richest >= goalMoney;
                break;
            }
        }
        return reached;
    }

    private static int FieldsInLands(int farbe)
    {
        if (farbe < 0 || farbe >= G.playerLandsList.Count) return 0;
        int sum = 0;
        foreach (var land in G.playerLandsList[farbe]) sum += land.Count;
        return sum;
    }

    /// <summary>Makes every goal flag hop; a goal without flags shows nothing.</summary>
    public void highlightTriggerFields()
    {
        if (zielfahnenPrefabs == null) return;
        foreach (var o in zielfahnenPrefabs)
            o?.GetComponent<ZielfahnePrefabController>()?.jump();
    }
}
