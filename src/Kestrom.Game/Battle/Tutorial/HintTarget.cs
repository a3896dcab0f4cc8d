namespace Kestrom.Game.Battle;

/// <summary>Marks the battle control that a hint explains.</summary>
public sealed class HintTarget(ETutoriaStep step) : Component
{
    public ETutoriaStep Step { get; } = step;

    public static Widget? Of(ETutoriaStep step) =>
        Scene.FindAll<HintTarget>().FirstOrDefault(target => target.Step == step)?.Owner as Widget;
}
