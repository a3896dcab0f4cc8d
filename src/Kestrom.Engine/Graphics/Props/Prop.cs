namespace Kestrom.Engine.Graphics;

/// <summary>A rigid group of primitives. Props never change, so any number of models can share one.</summary>
public sealed class Prop
{
    /// <summary>The prop that shows nothing.</summary>
    public static readonly Prop Empty = new([]);

    private const float ReachPerLength = .87f;

    private readonly Piece[] pieces;

    /// <summary>Makes a prop of the given pieces.</summary>
    public Prop(IEnumerable<Piece> pieces)
    {
        this.pieces = [.. pieces];
        Extents = [.. this.pieces.Select(piece => (piece.Length, piece.Girth))];
        if (this.pieces.Length > 0)
        {
            Centre = this.pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Transform.Translation) / this.pieces.Length;
            Radius = this.pieces.Max(piece => Vector3.Distance(piece.Transform.Translation, Centre) + piece.Length * ReachPerLength);
        }
    }

    /// <summary>The primitives.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The centre of a sphere that holds the prop.</summary>
    public Vector3 Centre { get; }

    /// <summary>The radius of that sphere.</summary>
    public float Radius { get; }

    internal ReadOnlySpan<Piece> PieceSpan => pieces;

    internal (float Length, float Girth)[] Extents { get; }

    /// <summary>A prop of one primitive in its livery's main colour, one unit across unless a size is given.</summary>
    public static Prop Of(Shape shape, Finish finish = Finish.Matte, Vector3? size = null) =>
        new([new(shape, Matrix4x4.CreateScale(size ?? Vector3.One), ColorSlot.Main, Rgba.White, finish, Fine: false)]);

    /// <summary>The transform of something that stands upright at a point.</summary>
    public static Matrix4x4 Place(float x, float y, float z, float yawDegrees = 0, float scale = 1) =>
        Transform(new(x, y, z), new(scale), new(0, yawDegrees, 0));

    /// <summary>Scales, then turns by pitch, yaw and roll, then moves.</summary>
    public static Matrix4x4 Transform(Vector3 position, Vector3 size, Vector3 degrees = default)
    {
        Vector3 turn = Vector3.DegreesToRadians(degrees);
        Matrix4x4 transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        transform.Translation = position;
        return transform;
    }
}
