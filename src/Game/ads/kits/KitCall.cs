namespace MergeGarage.Ads;

/// <summary>One call a simulated kit received or one report it made, at a time of game time in seconds.</summary>
public readonly record struct KitCall(float At, string Call);
