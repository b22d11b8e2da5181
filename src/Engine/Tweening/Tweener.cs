namespace Engine.Tweening;

/// <summary>A tween of a value of type <typeparamref name="T"/> through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private bool hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        EndValue = end;
    }

    public T? StartValue { get; private set; }

    public T EndValue { get; }

    /// <summary>Starts from <paramref name="value"/> instead of the getter's value.</summary>
    public Tweener<T> From(T value)
    {
        StartValue = value;
        hasFrom = true;
        return this;
    }

    protected override void Begin()
    {
        if (!hasFrom) StartValue = getter();
    }

    // The interpolation can round off the end by a hair; the final write is the end value itself.
    protected override void Apply(float t, bool atEnd) => setter(atEnd && t == 1f ? EndValue : lerp(StartValue!, EndValue, t));
}
