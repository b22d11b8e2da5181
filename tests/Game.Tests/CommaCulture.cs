using System.Globalization;

namespace Game.Tests;

/// <summary>While in use, the machine writes decimals with a comma and groups with a dot; disposing puts the culture back.</summary>
internal sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo saved = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = saved;
}
