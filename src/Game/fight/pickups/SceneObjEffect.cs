namespace MergeGarage.Fight;

/// <summary>A pooled eat effect: it plays for its delay, then switches itself off and is free again.</summary>
public sealed class SceneObjEffect : Behaviour
{
    /// <summary>Seconds left to play; 0 or less means free.</summary>
    public float m_fDelayTime;

    public bool isFree => m_fDelayTime <= 0f;

    public void StartDelayDestroy(float seconds) => m_fDelayTime = seconds;

    protected override void Update()
    {
        if (m_fDelayTime <= 0f) return;
        m_fDelayTime -= Time.DeltaTime;
        if (m_fDelayTime < 0f) GameObject.SetActive(false);
    }
}
