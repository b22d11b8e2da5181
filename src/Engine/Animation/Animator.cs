/*
 * Samples keyframed clips onto a tree of transforms and raises the clips' named events. AddState,
 * AddTransition and AddParameter fill the tables; Update then calls Advance, which first looks for
 * a transition, moves the clock, fires the events due and last writes the pose. Play, CrossFade
 * and transitions all switch state through Enter, which resets the clock and the event mark. Event
 * handlers run in the middle of Advance and may switch state themselves, so the code checks after
 * each one whether the state it was playing is still current. While a cross-fade runs, the
 * outgoing state is sampled too, but its events are not raised.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Plays clips by state name on its object and the objects below it: play and cross-fade by name,
/// transitions driven by float, int, bool and trigger parameters, and clip events.
/// </summary>
/// <remarks>
/// Advances in Update on scaled time (or real time with <see cref="UseUnscaledTime"/>). Clip events go to the
/// <see cref="IAnimationEventHandler"/> behaviours of the animator's object and to <see cref="EventRaised"/>.
/// The first state added is the one it starts in.
/// </remarks>
public sealed class Animator : Behaviour
{
    /// <summary>
    /// Holds only read-only fields, so an animator and its clones can share instances.
    /// </summary>
    private sealed class State(string name, AnimationClip clip, float speed)
    {
        public readonly string Name = name;
        public readonly AnimationClip Clip = clip;
        public readonly float Speed = speed;
    }

    /// <summary>
    /// Values gathered for one transform before anything is written to it. A struct, so a changed
    /// copy must be stored back into the dictionary.
    /// </summary>
    private struct Pose
    {
        public Vector3 Position, Euler, Scale;
        public Vector4 Color;
        /// <summary>
        /// Bits follow the order of the enum: 0 to 2 position, 3 to 5 rotation, 6 to 8 scale, 9 to
        /// 12 colour. ScaleY is member 7 and sets bit 128. ApplyPose tests these groups, so
        /// reordering the enum breaks its masks.
        /// </summary>
        public int Mask; // bit per AnimatedProperty
    }

    private Dictionary<string, State> states = new();
    private List<AnimatorTransition> transitions = new();
    /// <summary>
    /// Every type is kept as a float: a bool or trigger is 1 or 0, and an int is cast back on
    /// reading.
    /// </summary>
    private Dictionary<string, (AnimatorParameterType Type, float Value)> parameters = new();
    private HashSet<string>? warned;
    private Dictionary<string, Transform?> targets = new();
    private Dictionary<Transform, Pose> poses = new();
    private List<IAnimationEventHandler> handlers = new();

    private const float TimeSlack = 1e-4f;

    private string? defaultState;
    private State? current, previous;
    /// <summary>
    /// lastEventTime marks how far events have been raised in this round of the clip. The value -1
    /// lies before time 0, so an event at 0 still fires.
    /// </summary>
    private float time, previousTime, fade, fadeTime, lastEventTime = -1f;
    // Counts state entries, so an event handler that plays the same state again is noticed.
    private int entries;
    /// <summary>
    /// Set by the first Advance, Play or CrossFade. The default state is entered only while this is
    /// false, so an animator that first advances without states stays idle until Play or CrossFade
    /// is called.
    /// </summary>
    private bool started;

    /// <summary>Raised with the name of each clip event.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Playback speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public string? CurrentStateName => current?.Name;

    /// <summary>Seconds played in the current state.</summary>
    public float CurrentStateTime => time;

    /// <summary>Time in the current state over its clip length (grows past 1 in a looping clip).</summary>
    public float NormalizedTime => current is { } s && s.Clip.Length > 0f ? time / s.Clip.Length : 1f;

    public bool IsInTransition => previous != null;

    /// <summary>Adds a state that plays <paramref name="clip"/>; the first state added is the default.</summary>
    public Animator AddState(string name, AnimationClip clip, float speed = 1f)
    {
        // Adding a name again replaces the entry, but a state already playing goes on with its old
        // clip until it is entered anew.
        states[name] = new State(name, clip, speed);
        defaultState ??= name;
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>The clip length of a state in seconds, or 0 when there is no such state.</summary>
    public float GetStateLength(string name) => states.TryGetValue(name, out var s) ? s.Clip.Length : 0f;

    /// <summary>Adds a transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        var t = new AnimatorTransition(from, to);
        // Order matters: CheckTransitions takes the first match in the list.
        transitions.Add(t);
        return t;
    }

    public void AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f) => parameters[name] = (type, defaultValue);

    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    /// <summary>
    /// Reads any type, and gives 0 for an unknown name without a warning.
    /// </summary>
    public float GetFloat(string name) => parameters.TryGetValue(name, out var p) ? p.Value : 0f;
    public int GetInteger(string name) => (int)GetFloat(name);
    public bool GetBool(string name) => GetFloat(name) != 0f;

    private void Set(string name, float value, AnimatorParameterType type)
    {
        // The type must match the declared one, so SetFloat on an Int parameter changes nothing.
        // The warning comes once per name, since setters are often called every frame.
        if (!parameters.TryGetValue(name, out var p) || p.Type != type)
        {
            if ((warned ??= new()).Add(name)) Log.Warning($"Animator on '{Name}' has no {type} parameter '{name}'.");
            return;
        }
        parameters[name] = (type, value);
    }

    /// <summary>Jumps to a state at once, at <paramref name="normalizedTime"/> of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!TryGetState(stateName, out var s)) return;
        previous = null;
        Enter(s, normalizedTime);
        started = true;
    }

    /// <summary>Blends from the current pose into a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, float normalizedTime = 0f)
    {
        if (!TryGetState(stateName, out var s)) return;
        // With nothing to blend from, or no time to blend in, this is a plain jump. It also keeps
        // fadeTime above zero for the division in ApplyPose.
        if (current == null || duration <= 0f)
        {
            Play(stateName, normalizedTime);
            return;
        }
        // Must be saved before Enter overwrites current and time. Only one outgoing state is kept:
        // a cross-fade begun during another drops the older one.
        previous = current;
        previousTime = time;
        fade = 0f;
        fadeTime = duration;
        Enter(s, normalizedTime);
        started = true;
    }

    private bool TryGetState(string name, out State state)
    {
        if (states.TryGetValue(name, out state!)) return true;
        Log.Warning($"Animator on '{Name}' has no state '{name}'.");
        return false;
    }

    private void Enter(State s, float normalizedTime)
    {
        current = s;
        entries++;
        // Starting at 0.25 of a 2 s clip gives 0.5 s, and events up to and including 0.5 s then
        // count as passed.
        time = Math.Max(0f, normalizedTime) * s.Clip.Length;
        lastEventTime = time > 0f ? time : -1f;
    }

    /// <summary>Advances playback by <paramref name="dt"/> seconds and applies the pose.</summary>
    public void Advance(float dt)
    {
        if (!started)
        {
            started = true;
            if (current == null && defaultState != null) Enter(states[defaultState], 0f);
        }
        if (current == null) return;
        CheckTransitions();
        if (current == null) return;

        // Both speeds scale the clip time: dt 0.02 at Speed 2 in a state of speed 0.5 moves 0.02
        // s.
        float step = dt * Speed * current.Speed;
        var clip = current.Clip;
        float length = clip.Length;
        time += step;
        if (clip.Loop && length > 0f)
        {
            // One long step can cover several rounds: with a 0.5 s clip, going from 0 to 1.2 fires
            // the events of two full rounds and leaves time at 0.2. The mark returns to -1 so the
            // next round raises its events again.
            while (time >= length && !IsDestroyed)
            {
                // A handler changed the state, so time now belongs to the new one and must not be
                // wrapped by the old length. The new pose is applied by the next Advance.
                if (!FireEvents(clip, length)) return;
                time -= length;
                lastEventTime = -1f;
            }
            FireEvents(clip, time);
        }
        else
        {
            // Time runs on past the end of a clip that does not loop, so an event at 1.5 s in a 1
            // s clip still fires at 1.5 s. The last event is the latest because AddEvent keeps
            // them sorted.
            FireEvents(clip, MathF.Min(time, MathF.Max(length, clip.Events.Count > 0 ? clip.Events[^1].Time : 0f)));
        }
        if (current == null) return;

        if (previous != null)
        {
            previousTime += dt * Speed * previous.Speed;
            // The fade counts plain dt, so playback speeds do not change how long a blend takes.
            fade += dt;
            if (fade >= fadeTime) previous = null;
        }
        ApplyPose();
    }

    /// <summary>Raises the events due up to <paramref name="upTo"/>; false when a handler switched or restarted the state.</summary>
    private bool FireEvents(AnimationClip clip, float upTo)
    {
        int entry = entries;
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // A little slack: sixty frames of 1/60 s add up to a hair under one second.
            if (e.Time <= lastEventTime || e.Time > upTo + TimeSlack) continue;
            // Set before the handler runs: if it enters a state, Enter sets its own mark, which
            // must not be overwritten here.
            lastEventTime = e.Time;
            Raise(e.Name);
            if (entries != entry || current?.Clip != clip || IsDestroyed) return false;
        }
        // Never moves back: an event at 1.0 raised through the slack at 0.99995 leaves the mark at
        // 1.0, so the next frame does not raise it twice.
        if (upTo > lastEventTime) lastEventTime = upTo;
        return true;
    }

    private void Raise(string name)
    {
        // Exceptions are logged and swallowed, so a failing subscriber stops neither the handlers
        // below nor playback.
        try { EventRaised?.Invoke(name); }
        catch (Exception e) { Log.Error($"Animation event '{name}' on '{Name}' failed: {e}"); }
        handlers.Clear();
        GameObject.GetComponents(handlers);
        for (int i = 0; i < handlers.Count; i++)
        {
            var h = handlers[i];
            if (h is Behaviour b && !b.IsActiveAndEnabled) continue;
            try { h.OnAnimationEvent(name); }
            catch (Exception e) { Log.Error($"{h.GetType().Name}.OnAnimationEvent('{name}') on '{Name}' failed: {e}"); }
        }
    }

    private void CheckTransitions()
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From != null && t.From != current!.Name) continue;
            // An any-state transition would otherwise restart its own target on every frame its
            // conditions hold.
            if (t.From == null && t.To == current!.Name) continue;
            if (t.HasExitTime && NormalizedTime < t.ExitTime) continue;
            if (!ConditionsHold(t)) continue;
            // Triggers are used up only by the transition taken; until then a set trigger stays
            // pending.
            foreach (var c in t.Conditions)
                if (parameters.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger) parameters[c.Parameter] = (p.Type, 0f);
            CrossFade(t.To, t.Duration);
            return;
        }
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        // No conditions means true, so a transition with only an exit time leaves once that is
        // reached.
        foreach (var c in t.Conditions)
        {
            if (!parameters.TryGetValue(c.Parameter, out var p)) return false;
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => p.Value != 0f,
                AnimatorConditionMode.IfNot => p.Value == 0f,
                AnimatorConditionMode.Greater => p.Value > c.Threshold,
                AnimatorConditionMode.Less => p.Value < c.Threshold,
                AnimatorConditionMode.Equals => p.Value == c.Threshold,
                _ => p.Value != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void ApplyPose()
    {
        poses.Clear();
        if (previous != null)
        {
            // The outgoing state is laid down in full and the current one blended over it: 0.1 s
            // into a 0.4 s fade the weight is 0.25. A property only the outgoing clip drives keeps
            // that clip's value until the fade ends.
            Sample(previous.Clip, previousTime, 1f);
            Sample(current!.Clip, time, Math.Clamp(fade / fadeTime, 0f, 1f));
        }
        else Sample(current!.Clip, time, 1f);

        foreach (var (t, p) in poses)
        {
            if (t.IsDestroyed) continue;
            if ((p.Mask & 0b111) != 0) t.LocalPosition = p.Position;
            if ((p.Mask & 0b111000) != 0) t.LocalRotation = EulerMath.FromEuler(p.Euler);
            if ((p.Mask & 0b111000000) != 0) t.LocalScale = p.Scale;
            if ((p.Mask & 0b1111000000000) != 0) WriteColor(t.GameObject, p.Color);
        }
    }

    private void Sample(AnimationClip clip, float at, float weight)
    {
        float length = clip.Length;
        // The outgoing state's clock is not wrapped in Advance, so 2.5 s in a 1 s loop becomes 0.5
        // s here.
        if (clip.Loop && length > 0f) at %= length;
        else at = MathF.Min(at, length);
        foreach (var (path, property, curve) in clip.Curves)
        {
            var target = Resolve(path);
            if (target == null) continue;
            if (!poses.TryGetValue(target, out var pose))
            {
                // Starts from the object's present values, so components without a curve are
                // written back unchanged and a partial weight has something to blend from.
                pose = new Pose { Position = target.LocalPosition, Euler = target.LocalEulerAngles, Scale = target.LocalScale, Color = ReadColor(target.GameObject) };
            }
            float v = curve.Evaluate(at);
            int bit = (int)property;
            ref float slot = ref Component(ref pose, property);
            // From 2 towards 6 at weight 0.25 gives 3. The slot refers into the local pose, which
            // is stored back below.
            slot = weight >= 1f ? v : slot + (v - slot) * weight;
            pose.Mask |= 1 << bit;
            poses[target] = pose;
        }
    }

    private static ref float Component(ref Pose p, AnimatedProperty property)
    {
        switch (property)
        {
            case AnimatedProperty.PositionX: return ref p.Position.X;
            case AnimatedProperty.PositionY: return ref p.Position.Y;
            case AnimatedProperty.PositionZ: return ref p.Position.Z;
            case AnimatedProperty.RotationX: return ref p.Euler.X;
            case AnimatedProperty.RotationY: return ref p.Euler.Y;
            case AnimatedProperty.RotationZ: return ref p.Euler.Z;
            case AnimatedProperty.ScaleX: return ref p.Scale.X;
            case AnimatedProperty.ScaleY: return ref p.Scale.Y;
            case AnimatedProperty.ScaleZ: return ref p.Scale.Z;
            default: return ref ColorComponent(ref p, property);
        }
    }

    private static ref float ColorComponent(ref Pose p, AnimatedProperty property)
    {
        switch (property)
        {
            case AnimatedProperty.ColorR: return ref p.Color.X;
            case AnimatedProperty.ColorG: return ref p.Color.Y;
            case AnimatedProperty.ColorB: return ref p.Color.Z;
            default: return ref p.Color.W;
        }
    }

    private static Vector4 ReadColor(GameObject go)
    {
        var r = go.GetComponent<MeshRenderer>();
        var g = go.GetComponent<Graphic>();
        var c = r?.SharedMaterial?.Color ?? g?.Color ?? Color.White;
        return new Vector4(c.R, c.G, c.B, c.A);
    }

    private static void WriteColor(GameObject go, Vector4 v)
    {
        var c = new Color(v.X, v.Y, v.Z, v.W);
        var r = go.GetComponent<MeshRenderer>();
        // Same precedence as ReadColor: a renderer with a material wins over a graphic. Writing
        // through Material colours the renderer's own copy, not the shared one.
        if (r?.SharedMaterial != null)
        {
            r.Material!.Color = c;
            return;
        }
        var g = go.GetComponent<Graphic>();
        if (g != null) g.Color = c;
    }

    private Transform? Resolve(string path)
    {
        if (path.Length == 0) return Transform;
        // A cached target is used only while it is alive and still below this object. A path that
        // found nothing is searched again on each call, so a child added later is picked up.
        if (targets.TryGetValue(path, out var t) && t is not null && !t.IsDestroyed && t.IsChildOf(Transform)) return t;
        t = Transform.Find(path);
        targets[path] = t;
        return t;
    }

    protected override void Update() => Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected internal override void OnCloned(CloneContext context)
    {
        // The clone needs its own tables, or setting a parameter on one animator would change the
        // other. The transition objects themselves stay shared. Cached targets are dropped because
        // they belong to the source's hierarchy, and subscribers because they listen to the
        // source.
        states = new Dictionary<string, State>(states);
        transitions = new List<AnimatorTransition>(transitions);
        parameters = new Dictionary<string, (AnimatorParameterType, float)>(parameters);
        warned = null;
        targets = new Dictionary<string, Transform?>();
        poses = new Dictionary<Transform, Pose>();
        handlers = new List<IAnimationEventHandler>();
        EventRaised = null;
        current = current != null ? states[current.Name] : null;
        previous = null;
    }
}
