/*
 * Parses props from short texts and checks the pieces that come out, or the place named in the
 * error. The last test needs no text: it builds the mesh of each shape at each level of detail and
 * compares the winding of its triangles with their normals.
 */
namespace Kestrom.Tests.Engine;

public sealed class PropTests
{
    [Fact]
    public void A_prop_may_use_one_of_a_later_file_and_be_mirrored_or_ringed()
    {
        // Both props of the first file use the ball of the second, so names can't be resolved
        // while reading. The line ends are mixed to show that either kind will do.
        PropLibrary props = new([
            ("a.txt", "[pair]\r\nuse ball 2 0 0  1 1 1 mirror # two of them\r\n[crown]\nuse ball 0 0 1  1 1 1 ring 4"),
            ("b.txt", "[ball]\nsphere 000003 0 1 0  1 1 1 glass"),
        ]);

        // The ball's own height of 1 adds to the offset of 2 along X, and the mirror repeats it at
        // -2.
        Assert.Equal([new Vector3(2, 1, 0), new(-2, 1, 0)], props["pair"].Pieces.Select(piece => piece.Transform.Translation));
        Assert.Equal(4, props["crown"].Pieces.Count);
        Assert.True(props["ball"].Pieces[0] is { Slot: ColorSlot.Fixed, Color: { B: 3, A: < 255 } });
    }

    [Theory]
    [InlineData("blob main 0 0 0 1 1 1")]
    [InlineData("sphere mauve 0 0 0 1 1 1")]
    [InlineData("sphere main 0 0 0 1 1")]
    [InlineData("use nothing 0 0 0 1 1 1")]
    [InlineData("use a 0 0 0 1 1 1")]
    [InlineData("[a]")]
    public void A_faulty_line_is_named(string line) =>
        Assert.StartsWith("f.txt:2:", Assert.Throws<InvalidDataException>(() => new PropLibrary([("f.txt", $"[a]\n{line}")])).Message);

    [Fact]
    public void Every_mesh_faces_outwards()
    {
        foreach (Shape shape in Enum.GetValues<Shape>())
        {
            for (int level = 0; level < Detail.Levels; level++)
            {
                ShapeMesh mesh = new(shape, level);
                Assert.All(mesh.Indices.Chunk(3), triangle =>
                {
                    var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                    // The order of the edges sets the winding expected. With a at the origin, b at
                    // (0, 1, 0) and c at (1, 0, 0), this gives (0, 0, 1), and the normals must
                    // point that way too.
                    Vector3 front = Vector3.Cross(c.Position - a.Position, b.Position - a.Position);

                    // A horn is bent after its normals are made, so only its base is judged.
                    bool bent = shape == Shape.Horn && a.Position.Y > -.4f;
                    // A triangle without area has a zero cross product, so it fails as well.
                    Assert.True(bent || Vector3.Dot(front, a.Normal + b.Normal + c.Normal) > 0, $"{shape} at level {level}");
                });
            }
        }
    }
}
