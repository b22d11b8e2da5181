using System.Collections;
using System.Numerics;

namespace Engine.Core;

/// <summary>Position, rotation and scale of an object, and its place among its parent's children.</summary>
public class Transform : Component, IEnumerable<Transform>
{
    internal List<Transform> children = new();
    private Transform? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;

    internal Transform? ParentInternal => parent;

    /// <summary>The parent transform, or null for a root. Setting it keeps the world values.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => parent is null ? localPosition : Vector3.Transform(localPosition, parent.LocalToWorld);
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>Maps local points to world points.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = parent is null ? local : local * parent.LocalToWorld;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by Euler angles in degrees, in local space.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * EulerMath.FromEuler(eulerDegrees);

    /// <summary>Moves by an offset in world space.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Turns so that the forward axis points at a world point.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = EulerMath.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    /// <summary>Moves the transform under a new parent.</summary>
    /// <param name="newParent">The new parent, or null to make it a root of its scene.</param>
    /// <param name="worldPositionStays">Keep world position, rotation and scale (true) or keep the local values (false).</param>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Can not parent '{Name}' under its own descendant '{newParent.Name}'.");

        bool wasActive = GameObject.ActiveInHierarchy;
        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        if (worldPositionStays) { worldPos = Position; worldRot = Rotation; worldScale = LossyScale; }

        OnParentChanging(worldPositionStays);
        if (parent is not null) parent.children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);

        var oldParent = parent;
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (!GameObject.IsTemplate && newParent.GameObject.IsTemplate == false) World.MoveToScene(GameObject, newParent.GameObject.Scene);
        }
        else GameObject.Scene?.AddRoot(GameObject);

        if (worldPositionStays)
        {
            localPosition = parent is null ? worldPos : parent.InverseTransformPoint(worldPos);
            localRotation = parent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        MarkDirty();
        OnParentChanged(oldParent, worldPositionStays);

        bool isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive)
        {
            if (isActive) World.ActivateTree(GameObject);
            else World.DeactivateTree(GameObject);
        }
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    /// <summary>Called before the parent changes; rect transforms note their layout values under the old parent here.</summary>
    protected virtual void OnParentChanging(bool worldPositionStays) { }

    /// <summary>Called after the parent changed; rect transforms keep their layout values here.</summary>
    protected virtual void OnParentChanged(Transform? oldParent, bool worldPositionStays) { }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? GameObject.Scene?.RootIndex(GameObject) ?? 0;

    /// <summary>Moves the transform to <paramref name="index"/> among its siblings (clamped); siblings draw in this order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }
        var list = parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnSiblingOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Called on a parent when its children were reordered; canvases redraw in the new order.</summary>
    protected virtual void OnSiblingOrderChanged() { }

    /// <summary>Finds a descendant by a path of child names ("Content/CloseBtn"), inactive ones included; null when absent.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        int start = 0;
        while (t is not null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var segment = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var c in t.children)
                if (segment.SequenceEqual(c.Name)) { next = c; break; }
            t = next;
            if (slash < 0) return t;
            start = slash + 1;
        }
        return null;
    }

    /// <summary>The path of child names from the root to this transform.</summary>
    public string GetPath()
    {
        var names = new Stack<string>();
        for (var t = this; t is not null; t = t.parent) names.Push(t.Name);
        return string.Join('/', names);
    }

    /// <summary>Destroys all children (at the end of the frame).</summary>
    public void DestroyChildren()
    {
        foreach (var c in children) Destroy(c.GameObject);
    }

    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void MarkDirty()
    {
        if (worldDirty && children.Count == 0) { OnTransformChanged(); return; }
        worldDirty = true;
        OnTransformChanged();
        foreach (var c in children) c.MarkDirty();
    }

    /// <summary>Called whenever this transform or a parent moved.</summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>Takes over place, values and children of the transform this one replaces.</summary>
    internal virtual void TakeOver(Transform old)
    {
        localPosition = old.localPosition;
        localRotation = old.localRotation;
        localScale = old.localScale;
        parent = old.parent;
        if (parent is not null) parent.children[parent.children.IndexOf(old)] = this;
        foreach (var c in old.children)
        {
            c.parent = this;
            children.Add(c);
        }
        old.children.Clear();
        MarkDirty();
    }

    /// <summary>Links a copy made by instantiation under a copied parent.</summary>
    internal void LinkCopy(Transform? copiedParent)
    {
        parent = copiedParent;
        copiedParent?.children.Add(this);
        worldDirty = true;
    }

    internal override void ResetAfterCopy(GameObject owner)
    {
        base.ResetAfterCopy(owner);
        // The list was copied by reference; a copy gets its own.
        children = new List<Transform>();
        parent = null;
        worldDirty = true;
    }
}
