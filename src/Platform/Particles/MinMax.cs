namespace Platform;

/// <summary>A value drawn between two bounds each time it is used; a single number converts to a constant.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);
    public float Sample(Random random) => Min == Max ? Min : Min + (float)random.NextDouble() * (Max - Min);
    public float Mid => (Min + Max) / 2;
}
