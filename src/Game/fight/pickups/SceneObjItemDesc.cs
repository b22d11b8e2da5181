namespace MergeGarage.Fight;

/// <summary>One collectable item of a pick-up group: its object and where it stood when the group was placed.</summary>
public sealed class SceneObjItemDesc
{
    /// <summary>Degrees per second that a shown item spins about its own z axis.</summary>
    public const float cfg_fRotateSpeed = 180f;

    /// <summary>The world position recorded at placement; the pick-up checks measure from it.</summary>
    public Vector3 vPos;

    /// <summary>The local Euler angles recorded at placement; a shown item gets them back.</summary>
    public Vector3 vAngle;

    public Transform? Trans;

    public void ResestPos()
    {
        if (Trans != null) Trans.Position = vPos;
    }

    public void ResetAngle()
    {
        if (Trans != null) Trans.LocalEulerAngles = vAngle;
    }

    /// <summary>Records where the item stands now.</summary>
    public void RefreshInfo()
    {
        if (Trans != null) vPos = Trans.Position;
    }

    public void DoRotation(float dt) => Trans?.Rotate(new Vector3(0f, 0f, dt * cfg_fRotateSpeed));

    /// <summary>A hidden item has a zero scale.</summary>
    public bool IsShown => Trans != null && Trans.LocalScale.X > 0f;
}
