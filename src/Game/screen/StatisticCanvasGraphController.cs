using Platform;

namespace Game;

/// <summary>The statistics screen's chart; the replay asks it to show the records up to the one on the board.</summary>
public class StatisticCanvasGraphController : Behaviour
{
    /// <summary>The last record asked for, −1 for all.</summary>
    public int shownUntilRound = -1;

    public virtual void showData(int untilRound) => shownUntilRound = untilRound;

    /// <summary>Builds the chart from the recorded turns and shows the statistics screen.</summary>
    public virtual void CreateStatisticGraph() { }
}
