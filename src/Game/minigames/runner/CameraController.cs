/*
 * Keeps the camera at the X and Z offset from the player that Start measures. Update closes a
 * share of any drift each frame, one axis at a time, and leaves the height as it began. Following
 * ends when the player's isCameraFollow goes false, as it does at game over.
 */
using Engine.Rendering;

namespace MergeGarage.Minigames.Runner;

/// <summary>Follows the player across the ground at its own height, with a random background colour per run.</summary>
public sealed class CameraController : Behaviour
{
    public float cameraFollowSpeed = 1f;
    public PlayerController? playerController;
    /// <summary>Background colours, one drawn per run; at least one.</summary>
    public List<Color> colors = new();

    private Transform? playerTransform;
    /// <summary>
    /// The camera's running position; Update writes it back whole, so a move made elsewhere is
    /// overwritten while following.
    /// </summary>
    private Vector3 newPosition;
    private float initialDeltaX, initialDeltaZ;

    protected override void Start()
    {
        playerTransform = playerController?.Transform;
        var main = Camera.Main;
        if (main != null && colors.Count > 0) main.BackgroundColor = colors[RandomSource.Range(0, colors.Count)];
        newPosition = Transform.Position;
        if (playerTransform == null) return;
        initialDeltaX = playerTransform.Position.X - Transform.Position.X;
        initialDeltaZ = playerTransform.Position.Z - Transform.Position.Z;
    }

    protected override void Update()
    {
        if (playerTransform == null || playerController == null || !playerController.isCameraFollow) return;
        var player = playerTransform.Position;
        var here = Transform.Position;
        float dz = player.Z - here.Z - initialDeltaZ;
        // A drift of 2 at speed 1 over a 0.02 s frame moves 0.04; under 1 the axis rests.
        if (MathF.Abs(dz) >= 1f) newPosition.Z += dz * cameraFollowSpeed * Time.DeltaTime;
        float dx = player.X - here.X - initialDeltaX;
        if (MathF.Abs(dx) >= 1f) newPosition.X += dx * cameraFollowSpeed * Time.DeltaTime;
        Transform.Position = newPosition;
    }
}
