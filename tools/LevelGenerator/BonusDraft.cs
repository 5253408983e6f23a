namespace LevelGenerator;

/// <summary>One bonus of a level being made: kind, trigger fields, area fields and price.</summary>
public sealed class BonusDraft
{
    public BonusDraft(int kind, List<Cell> triggers, List<Cell> area, int price)
    {
        Kind = kind;
        Triggers = triggers;
        Area = area;
        Price = price;
    }

    public int Kind { get; }
    public List<Cell> Triggers { get; }
    public List<Cell> Area { get; }
    public int Price { get; }
}
