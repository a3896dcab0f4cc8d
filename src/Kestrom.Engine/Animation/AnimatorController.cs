namespace Kestrom.Engine.Animation;

/// <summary>A named list of states, most urgent first. The first that is wanted plays; when none is, the last does.</summary>
public sealed record AnimatorController(string Name, params AnimatorState[] States);

/// <summary>A clip and when to play it. A state with neither condition nor trigger, once entered, plays its clip to the end.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>The state is wanted while this holds.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>While this holds, the state plays to the end of its clip before another condition is heard.</summary>
    public Func<Animator, bool>? FinishesWhile { get; init; }

    /// <summary>The trigger that starts the state at once, from any other.</summary>
    public string? Trigger { get; init; }
}
