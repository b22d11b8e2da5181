/*
 * Calls Reset on eight shooter classes in turn, so that statics left by one test do not reach the
 * next.
 */
namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's statics, put back between tests.</summary>
public static class ShooterState
{
    public static void Reset()
    {
        GameStatistics.Reset();
        GameLevelBar.Reset();
        GameManager.Reset();
        BallPlayer.Reset();
        ADsGroup.Reset();
        AlertToast.Reset();
        SoundManager.Reset();
        FieldView.Reset();
    }
}
