namespace MergeGarage.Ads;

/// <summary>A reminder the planner worked out: its text, its local time and whether it repeats daily.</summary>
public readonly record struct PlannedNotification(string Message, DateTime At, bool RepeatDaily);
