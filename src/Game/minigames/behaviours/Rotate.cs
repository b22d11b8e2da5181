using Engine.Physics;
using Engine.Rendering;

namespace MergeGarage.Minigames.Behaviours;

/// <summary>Turns its object about its vertical axis while the pointer drags it: by the sum of the drag's x and y.</summary>
/// <remarks>A press counts when the main camera's ray through the pointer hits the object's collider.</remarks>
public sealed class Rotate : Behaviour
{
    public float _sensitivity = 5f;
    public Vector3 _mouseReference, _mouseOffset, _rotation;
    public bool _isRotating;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && PointerIsOnMe()) OnMouseDown();
        if (_isRotating)
        {
            var pointer = new Vector3(Input.MousePosition, 0f);
            _mouseOffset = pointer - _mouseReference;
            _rotation = new Vector3(0f, -(_mouseOffset.X + _mouseOffset.Y) * _sensitivity, 0f);
            Transform.Rotate(_rotation);
            _mouseReference = pointer;
        }
        if (Input.GetMouseButtonUp(0)) OnMouseUp();
    }

    public void OnMouseDown()
    {
        _isRotating = true;
        _mouseReference = new Vector3(Input.MousePosition, 0f);
    }

    public void OnMouseUp() => _isRotating = false;

    private bool PointerIsOnMe()
    {
        var cam = Camera.Main;
        if (cam == null) return false;
        return Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), out var hit) && hit.Collider.Transform.IsChildOf(Transform);
    }
}
