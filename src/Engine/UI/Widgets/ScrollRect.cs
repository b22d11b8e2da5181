using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A scroll view: its content moves inside the viewport by drag, glides on (inertia) after release and springs
/// back past the ends (elastic). The viewport clips the content. Normalized positions run from 0 (left, bottom)
/// to 1 (right, top).
/// </summary>
/// <remarks>Moves on real time in <c>LateUpdate</c>, so it glides at a time scale of 0 too.</remarks>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? content, viewport;
    private Vector2 pointerStartLocal, contentStartPosition, prevPosition;
    private Rect viewBounds, contentBounds, prevViewBounds, prevContentBounds;
    private bool dragging, hasPrev;

    public RectTransform? Content
    {
        get => content;
        set => content = value;
    }

    /// <summary>The clipping window; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set { viewport = value; EnsureMask(); }
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds-ish the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Canvas units the content moves for one notch of the mouse wheel; lists set it to their row pitch.</summary>
    public float ScrollSensitivity { get; set; } = 100f;

    /// <summary>Raised with the normalized position whenever the content or the view moved.</summary>
    public UIEvent<Vector2> OnValueChanged { get; set; } = new();

    private RectTransform ViewRect => viewport ?? (RectTransform)Transform;

    protected override void Awake()
    {
        if (Transform is not RectTransform) GameObject.AddComponent<RectTransform>();
        EnsureMask();
    }

    private void EnsureMask()
    {
        (viewport ?? Transform as RectTransform)?.GameObject.GetOrAddComponent<RectMask>();
    }

    protected override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out pointerStartLocal);
        contentStartPosition = content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !IsActiveAndEnabled || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out var local)) return;
        UpdateBounds();
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <summary>
    /// The wheel moves the content by <see cref="ScrollSensitivity"/> a notch, up for a turn away from the user,
    /// and never past its ends. A view that scrolls sideways only takes the wheel's up as back and down as on.
    /// </summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || content == null || dragging) return;
        UpdateBounds();
        var wheel = eventData.ScrollDelta;
        // Turned up, the wheel shows what lies above (the content moves down); on a sideways view, what lies before.
        var delta = new Vector2(wheel.X, -wheel.Y);
        if (Horizontal && !Vertical && MathF.Abs(wheel.X) < MathF.Abs(wheel.Y)) delta.X = wheel.Y;
        var position = content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType != MovementType.Unrestricted) position += CalculateOffset(position - content.AnchoredPosition);
        Velocity = Vector2.Zero;
        SetContentAnchoredPosition(position);
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0f)
        {
            var position = content.AnchoredPosition;
            var v = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Get(offset, axis), vel = Get(v, axis), pos = Get(position, axis);
                if (MovementType == MovementType.Elastic && off != 0f)
                {
                    pos = SmoothDamp(pos, pos + off, ref vel, Elasticity, dt);
                    if (MathF.Abs(vel) < 1f) vel = 0f;
                }
                else if (Inertia)
                {
                    vel *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(vel) < 1f) vel = 0f;
                    pos += vel * dt;
                }
                else vel = 0f;
                Set(ref position, axis, pos);
                Set(ref v, axis, vel);
            }
            Velocity = v;
            if (MovementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - content.AnchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && Inertia && dt > 0f)
        {
            var newVelocity = (content.AnchoredPosition - prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, newVelocity, Math.Min(1f, dt * 10f));
        }
        UpdateBounds();
        if (!hasPrev || viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.AnchoredPosition != prevPosition)
        {
            if (hasPrev) OnValueChanged.Invoke(NormalizedPosition);
            prevViewBounds = viewBounds;
            prevContentBounds = contentBounds;
            prevPosition = content.AnchoredPosition;
            hasPrev = true;
        }
    }

    /// <summary>Scroll position from 0 (left, bottom) to 1 (right, top) on both axes.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        float contentSize = Get(contentBounds.Size, axis), viewSize = Get(viewBounds.Size, axis);
        float viewMin = Get(viewBounds.Min, axis), contentMin = Get(contentBounds.Min, axis);
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        float hidden = Get(contentBounds.Size, axis) - Get(viewBounds.Size, axis);
        float wantedMin = Get(viewBounds.Min, axis) - value * hidden;
        float delta = wantedMin - Get(contentBounds.Min, axis);
        if (MathF.Abs(delta) < 1e-4f) return;
        var p = content.AnchoredPosition;
        Set(ref p, axis, Get(p, axis) + delta);
        content.AnchoredPosition = p;
        UpdateBounds();
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var p = content.AnchoredPosition;
        if (!Horizontal) position.X = p.X;
        if (!Vertical) position.Y = p.Y;
        if (position != p) content.AnchoredPosition = position;
    }

    /// <summary>Bounds of view and content, both in the viewport's local space.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (content == null) { contentBounds = default; return; }
        var toView = content.LocalToWorld * view.WorldToLocal;
        var r = content.Rect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), toView);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), toView);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        // Content smaller than the view counts as view-sized, placed by its pivot.
        var size = max - min;
        var pivot = content.Pivot;
        var diff = viewBounds.Size - size;
        if (diff.X > 0f) { min.X -= diff.X * pivot.X; max.X += diff.X * (1f - pivot.X); }
        if (diff.Y > 0f) { min.Y -= diff.Y * pivot.Y; max.Y += diff.Y * (1f - pivot.Y); }
        contentBounds = Rect.MinMax(min, max);
    }

    /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to be back inside its ends.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.Min;
        var max = contentBounds.Max;
        if (Horizontal)
        {
            min.X += delta.X; max.X += delta.X;
            if (min.X > viewBounds.X) offset.X = viewBounds.X - min.X;
            else if (max.X < viewBounds.XMax) offset.X = viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            min.Y += delta.Y; max.Y += delta.Y;
            if (max.Y < viewBounds.YMax) offset.Y = viewBounds.YMax - max.Y;
            else if (min.Y > viewBounds.Y) offset.Y = viewBounds.Y - min.Y;
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / Math.Max(1f, viewSize) + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    protected internal override void OnCloned(CloneContext context)
    {
        content = context.Map(content);
        viewport = context.Map(viewport);
        OnValueChanged = OnValueChanged.Copy();
        dragging = hasPrev = false;
        Velocity = Vector2.Zero;
    }
}
