namespace MergeGarage.Content;

/// <summary>Paint laid over the body in the accent colour.</summary>
public enum CarStripe
{
    None,
    /// <summary>Two racing stripes over bonnet, roof and boot.</summary>
    Twin,
    /// <summary>One wide stripe down the middle.</summary>
    Centre,
    /// <summary>A band along the flanks.</summary>
    Side,
    /// <summary>Flame tongues licking back from the nose.</summary>
    Flames,
}
