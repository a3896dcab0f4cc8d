namespace Kestrom.Engine.Navigation;

/// <summary>How walkers make room for each other: they swerve round who is ahead, and ease apart where they overlap.</summary>
internal static class Crowd
{
    private const float LookAhead = 1.5f;

    /// <summary>The share of an overlap that a walker takes when the other one rests.</summary>
    private const float WalkerShare = 0.8f;

    public static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    /// <summary>Fills every walker's swerve and push.</summary>
    public static void Resolve(Span<Walker> walkers)
    {
        for (int i = 0; i < walkers.Length; i++)
        {
            ref var a = ref walkers[i];
            for (int j = i + 1; j < walkers.Length; j++)
            {
                ref var b = ref walkers[j];
                var offset = b.Position - a.Position;
                float room = a.Radius + b.Radius;
                if (offset.LengthSquared() < (room + LookAhead) * (room + LookAhead))
                {
                    Swerve(ref a, in b, offset, room);
                    Swerve(ref b, in a, -offset, room);
                    Separate(ref a, ref b, offset, room, i + j);
                }
            }
        }
    }

    private static void Swerve(ref Walker walker, in Walker other, Vector2 offset, float room)
    {
        float ahead = Vector2.Dot(offset, walker.Heading);
        float aside = Vector2.Dot(offset, RightOf(walker.Heading));
        bool inTheWay = ahead > 0 && ahead < walker.Remaining + room && MathF.Abs(aside) < room;
        if (!inTheWay || walker.IsAfter(in other) || Vector2.Dot(walker.Velocity - other.Velocity, walker.Heading) < -0.01f)
        {
            return;
        }

        // Dead ahead, both keep right, so two who meet never mirror each other.
        float side = aside > 0.01f ? -1 : 1;
        float closing = other.IsWalking && Vector2.Dot(other.Heading, walker.Heading) > 0.5f ? 0.3f : 1;
        walker.Swerve += side * closing * (1 - MathF.Abs(aside) / room * 0.7f) * (1 - ahead / (room + LookAhead)) * 3;
    }

    private static void Separate(ref Walker a, ref Walker b, Vector2 offset, float room, int tieBreak)
    {
        // However large the one it is after, a walker may come as near as it needs to.
        float gap = MathF.Min(a.IsAfter(in b) ? a.Leash : room, b.IsAfter(in a) ? b.Leash : room);
        float overlap = MathF.Min(room, gap) - offset.Length();
        if (overlap <= 0)
        {
            return;
        }

        var apart = offset.Length() > 0.001f ? Vector2.Normalize(offset) : new Vector2(MathF.Cos(tieBreak), MathF.Sin(tieBreak));
        float share = a.IsWalking == b.IsWalking ? b.Radius / room : a.IsWalking ? WalkerShare : 1 - WalkerShare;
        a.Push -= apart * overlap * share;
        b.Push += apart * overlap * (1 - share);
    }
}
