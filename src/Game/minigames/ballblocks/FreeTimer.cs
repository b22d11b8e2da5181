namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>A timer that runs on fixed steps and wraps to 0 past half an hour; nothing reads it.</summary>
public sealed class FreeTimer : Behaviour
{
    public const float WrapSeconds = 1800f;

    public float timer = 60f;

    protected override void FixedUpdate()
    {
        timer += Time.FixedDeltaTime;
        if (timer > WrapSeconds) timer = 0f;
    }
}
