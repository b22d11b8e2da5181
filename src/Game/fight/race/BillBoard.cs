namespace MergeGarage.Fight;

/// <summary>Keeps its object at the position of the transform it follows; rotation and scale stay its own.</summary>
public sealed class BillBoard : Behaviour
{
    public Transform? m_BindTrans;
    public Transform? m_Transform;

    /// <summary>The transform followed.</summary>
    public Transform? BindTrans
    {
        get => m_BindTrans;
        set => m_BindTrans = value;
    }

    protected override void Start() => m_Transform = Transform;

    // After the ordinary updates, so that it follows where the car ended up this frame.
    protected override void LateUpdate()
    {
        if (m_Transform == null || m_BindTrans == null) return;
        m_Transform.Position = m_BindTrans.Position;
    }
}
