namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's statics, put back between tests.</summary>
public static class ShooterState
{
    public static void Reset()
    {
        GameStatistics.instance = null;
        GameLevelBar.instance = null;
        GameManager.instance = null;
        BallPlayer.instance = null;
        ADsGroup.instance = null;
        AlertToast.instance = null;
        SoundManager.instance = null;
        FieldView.instance = null;
    }
}
