namespace MergeGarage.Fight;

/// <summary>What a stretch of track looks like and allows: its sky and ground colours, its weather and its top speed.</summary>
public struct RegionTriggerData
{
    public Color skyColor;
    public int weather;
    public float maxSpeed;
    public Color GroundColor;

    public RegionTriggerData(Color sky, Color ground, int weather, float maxSpeed)
    {
        skyColor = sky;
        GroundColor = ground;
        this.weather = weather;
        this.maxSpeed = maxSpeed;
    }
}
