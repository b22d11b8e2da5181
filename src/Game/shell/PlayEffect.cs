namespace MergeGarage.Shell;

/// <summary>A played effect: lives for its total time, then destroys its object and runs its callback once.</summary>
public sealed class PlayEffect : Behaviour
{
    /// <summary>Seconds of life; 0 or less means the owner removes it.</summary>
    public float m_fTotalTime;

    /// <summary>Seconds lived.</summary>
    public float m_fCurTime;

    private Action? m_CallBack;

    /// <summary>Plays the effect <paramref name="eType"/> at the local position <paramref name="vPos"/>, under <paramref name="FollowObj"/> when given.</summary>
    /// <returns>The effect's component; null when the template does not exist.</returns>
    /// <remarks><paramref name="vDir"/> is not used: effects start unrotated.</remarks>
    public static PlayEffect? PlayGameEffect(string eType, Vector3 vPos, Vector3 vDir, GameObject? FollowObj, float TotalTime, Action? action)
    {
        var obj = ResourceMgr.LoadEffect(eType);
        if (obj == null) return null;
        if (FollowObj != null) obj.Transform.SetParent(FollowObj.Transform, false);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = vPos;
        obj.Transform.LocalRotation = Quaternion.Identity;
        var effect = obj.GetOrAddComponent<PlayEffect>();
        effect.m_CallBack = action;
        effect.Init(TotalTime);
        return effect;
    }

    /// <summary>Starts the life over; the object is switched off and on so that its particles start from the beginning.</summary>
    public void Init(float TotalTime)
    {
        m_fTotalTime = TotalTime;
        m_fCurTime = 0f;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>Destroys the effect's object when it is active.</summary>
    public void Release()
    {
        if (GameObject.ActiveSelf) Destroy(GameObject);
    }

    protected override void Update()
    {
        if (m_fTotalTime <= 0f) return;
        if (m_fTotalTime > m_fCurTime)
        {
            m_fCurTime += Time.DeltaTime;
            return;
        }
        m_fCurTime = 0f;
        Release();
        var callback = m_CallBack;
        m_CallBack = null;
        callback?.Invoke();
    }
}
