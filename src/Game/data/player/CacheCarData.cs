namespace MergeGarage.Data;

/// <summary>One car waiting for a free garage slot.</summary>
public sealed class CacheCarData
{
    /// <summary>The car level; -1 for the big free box.</summary>
    public int carId;

    public CarBoxType BoxType;

    /// <summary>The gift box is already open.</summary>
    public bool IsOpen;

    public void Init(int carId, CarBoxType boxType, bool isOpen)
    {
        this.carId = carId;
        BoxType = boxType;
        IsOpen = isOpen;
    }
}
