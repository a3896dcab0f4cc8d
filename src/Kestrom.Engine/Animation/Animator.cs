using System.Runtime.InteropServices;

namespace Kestrom.Engine.Animation;

/// <summary>A component that hears the events of the clips that the <see cref="Animator"/> on its object plays.</summary>
public interface IAnimationListener
{
    /// <summary>The clip has passed the event of that name.</summary>
    void OnAnimationEvent(string name);
}

/// <summary>Plays the clip that its parameters call for, in scaled time. A parameter that was never set reads false or 0.</summary>
public sealed class Animator : Component
{
    private readonly List<(string Name, int Value)> parameters = [];
    private readonly Dictionary<AnimationClip, Binding> bindings = new(ReferenceEqualityComparer.Instance);
    private Binding? binding;
    private float steppedAhead;
    private int starts;

    /// <summary>Its states.</summary>
    public required AnimatorController Controller { get; init; }

    /// <summary>The playback rate; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing.</summary>
    public AnimatorState State
    {
        get => field ?? Controller.States[^1];
        private set;
    }

    /// <summary>How far through its clip the state is, from 0 to 1.</summary>
    public float Phase { get; private set; }

    private Binding Bound => binding ??= CollectionsMarshal.GetValueRefOrAddDefault(bindings, State.Clip, out _) ??= new(State.Clip, Owner);

    /// <summary>Reads a flag.</summary>
    public bool GetBool(string name) => Parameter(name) != 0;

    /// <summary>Sets a flag.</summary>
    public void SetBool(string name, bool value) => Parameter(name) = value ? 1 : 0;

    /// <summary>Reads a number.</summary>
    public int GetInteger(string name) => Parameter(name);

    /// <summary>Sets a number.</summary>
    public void SetInteger(string name, int value) => Parameter(name) = value;

    /// <summary>Starts the state with that trigger in the next frame.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Jumps to a state, at a phase from 0 to 1.</summary>
    public void Play(string state, float phase = 0) => Start(
        Array.Find(Controller.States, candidate => candidate.Name == state)
            ?? throw new ArgumentException($"{Controller.Name} has no state called '{state}'.", nameof(state)),
        phase);

    internal void Advance(float seconds)
    {
        steppedAhead = 0;
        Choose(atEnd: Phase >= 1);

        AnimationClip clip = State.Clip;
        float from = Phase, to = from + seconds * Speed / clip.Seconds;
        int startsBefore = starts;
        Phase = clip.Loops ? to % 1 : MathF.Min(to, 1);
        foreach (AnimationEvent moment in clip.Events)
        {
            // One long frame may pass the same event in several cycles.
            for (float at = moment.Phase; at <= (clip.Loops ? to : Math.Min(to, 1)) && starts == startsBefore; at++)
            {
                if (at > from)
                {
                    Owner.Tell<IAnimationListener, string>(moment.Name, static (listener, name) => listener.OnAnimationEvent(name));
                }
            }
        }

        if (to >= 1 && starts == startsBefore)
        {
            Choose(atEnd: true);
        }

        foreach ((TransformTrack track, SceneObject target) in Bound.Transforms)
        {
            track.Apply(target, Phase);
        }
    }

    internal void PoseJoints(float stepSeconds)
    {
        steppedAhead += stepSeconds * Speed / State.Clip.Seconds;
        float phase = State.Clip.Loops ? (Phase + steppedAhead) % 1 : MathF.Min(Phase + steppedAhead, 1);
        foreach ((JointTrack track, DriveJoint joint) in Bound.Joints)
        {
            joint.TurnTo(track.Sample(phase));
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => Runtime.Current.Animation.Animators.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => Runtime.Current.Animation.Animators.Remove(this);

    private void Choose(bool atEnd)
    {
        AnimatorState? wanted = null;
        foreach (AnimatorState state in Controller.States)
        {
            if (state.Trigger is { } trigger && GetBool(trigger))
            {
                SetBool(trigger, false);
                Start(state, 0);
                return;
            }

            wanted ??= state.When?.Invoke(this) == true ? state : null;
        }

        wanted ??= Controller.States[^1];
        bool playsOut = State.FinishesWhile?.Invoke(this) ?? (State.When is null && !ReferenceEquals(State, Controller.States[^1]));
        if (!ReferenceEquals(wanted, State) && (atEnd || !playsOut))
        {
            Start(wanted, 0);
        }
    }

    private void Start(AnimatorState state, float phase)
    {
        (State, Phase, binding) = (state, Math.Clamp(phase, 0, 1), null);
        starts++;
    }

    // There are only ever a few, and callers pass literals, which compare by reference: quicker than hashing.
    private ref int Parameter(string name)
    {
        foreach (ref (string Name, int Value) parameter in CollectionsMarshal.AsSpan(parameters))
        {
            if (parameter.Name == name)
            {
                return ref parameter.Value;
            }
        }

        parameters.Add((name, 0));
        return ref CollectionsMarshal.AsSpan(parameters)[^1].Value;
    }

    /// <summary>A clip's tracks with the things that they move under one animator.</summary>
    private sealed class Binding(AnimationClip clip, SceneObject root)
    {
        public (JointTrack, DriveJoint)[] Joints { get; } =
            [.. clip.Tracks.OfType<JointTrack>().Select(track => (track, TargetOf(track, root).Get<DriveJoint>()))];

        public (TransformTrack, SceneObject)[] Transforms { get; } =
            [.. clip.Tracks.OfType<TransformTrack>().Select(track => (track, TargetOf(track, root)))];

        private static SceneObject TargetOf(Track track, SceneObject root) =>
            Search(root, track.Target) ?? throw new InvalidOperationException($"{root.Name} has no '{track.Target}' to animate.");

        private static SceneObject? Search(SceneObject tree, string name)
        {
            SceneObject? found = tree.Name == name ? tree : null;
            for (int i = 0; found is null && i < tree.Children.Count; i++)
            {
                found = Search(tree.Children[i], name);
            }

            return found;
        }
    }
}
