namespace MergeGarage.Ads;

/// <summary>The older event facade, kept beside <see cref="ThirdPartAppLogEventTool"/>: every operation is empty and nothing calls it.</summary>
public static class ThirdPartEventSynTool
{
    public static void SynCarModelNum(int num) { }

    public static void SynWatchVideoWin() { }

    public static void SynWatchVideoWinCSJ() { }

    public static void SynFinishMap(int num, int Level) { }

    public static void SynFinish_multimap(int num, int Level) { }

    public static void SynBuyGainCard(int Level) { }

    public static void SynBuyDiscountCard(int Level) { }

    public static void SynCharge(int Level) { }

    public static void SynTimeItem(int Level) { }

    public static void SynEvent(ThirdPartEventType type) { }
}
