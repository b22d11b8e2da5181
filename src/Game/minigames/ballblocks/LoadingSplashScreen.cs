using System.Collections;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The splash: waits its 2.6 s and goes on with nothing.</summary>
public sealed class LoadingSplashScreen : Behaviour
{
    public const float Seconds = 2.6f;

    protected override void Start() => StartCoroutine(Wait());

    private static IEnumerator Wait()
    {
        yield return new WaitForSeconds(Seconds);
    }
}
