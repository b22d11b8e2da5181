namespace MergeGarage.Shell;

/// <summary>A named timer's handler without arguments.</summary>
public delegate void TimerManagerHandler();
