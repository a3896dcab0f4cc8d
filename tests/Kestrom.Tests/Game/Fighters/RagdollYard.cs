namespace Kestrom.Tests.Game;

/// <summary>Flat ground under the game's layers, with nothing else of the game running.</summary>
public abstract class RagdollYard : IDisposable
{
    protected RagdollYard()
    {
        Game.Runtime.Physics.Layers = Layers.CreateTable();
        Scene.Add(Footing.Build());
    }

    protected GameDriver Game { get; } = GameDriver.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Upright, in one piece, and with its feet neither sunk nor afloat.</summary>
    internal static void AssertStands(ActiveRagdoll body)
    {
        float scale = body.Owner.WorldScale.X, floor = body.Owner.Position.Y;
        Assert.True(body.balanced);
        Assert.InRange((body.BodyOf(BodyPart.Head).Position.Y - floor) / scale, 1.7f, 2.7f);
        Assert.InRange((body.BodyOf(BodyPart.Root).Position.Y - floor) / scale, .45f, 1.2f);
        Assert.All(Enum.GetValues<BodyPart>(), part => Assert.InRange(body.JointOf(part).Gap, 0, .2f));
    }

    /// <summary>Plays on, and says how far a measure ranged meanwhile.</summary>
    protected float Range(float seconds, Func<float> measure, Action? everyFrame = null)
    {
        float low = float.MaxValue, high = float.MinValue;
        for (int frame = 0; frame < seconds * Time.FrameRate; frame++)
        {
            everyFrame?.Invoke();
            Game.Frames();
            (low, high) = (MathF.Min(low, measure()), MathF.Max(high, measure()));
        }

        return high - low;
    }

    /// <summary>Where a part is from the root, in the root's own axes and at scale 1.</summary>
    protected static Vector3 Local(ActiveRagdoll body, BodyPart part) =>
        body.BodyOf(BodyPart.Root).Owner.ToLocal(body.BodyOf(part).Owner.Position);
}
