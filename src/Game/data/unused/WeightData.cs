using System.Globalization;

namespace Game;

/// <summary>A weighted run of integers from a start to an end value; nothing creates one.</summary>
public sealed class WeightData
{
    public readonly List<int> values = new();

    public int weight;

    private readonly int start;
    private readonly int end;

    public WeightData(int start, int end, int weight)
    {
        this.start = start;
        this.end = end;
        this.weight = weight;
        for (int v = start; v <= end; v++) values.Add(v);
    }

    /// <summary>"start-end,weight".</summary>
    public override string ToString() =>
        start.ToString(CultureInfo.InvariantCulture) + "-" + end.ToString(CultureInfo.InvariantCulture) + "," + weight.ToString(CultureInfo.InvariantCulture);
}
