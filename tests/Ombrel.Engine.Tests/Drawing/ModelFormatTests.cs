/*
 * Compiles short model descriptions through ModelLibrary and checks the meshes that come out:
 * closed volume, vertex counts, curve accuracy, shadow blots, and the orbs and pictures that stand
 * in for triangles in a crowd. Compile wraps one entry in a palette and returns it as the asset
 * "it"; the tests then ask its first group for meshes with MeshesFor. The argument is a scale in
 * pixels per unit, and 0 asks for the crowd form. In a mesh the first BodyIndices indices are the
 * body, and an outline's indices follow them.
 */
namespace Ombrel.Engine.Tests;

public sealed class ModelFormatTests
{
    /// <summary>
    /// Red is the one colour with a name here, so other colours in the entries are written as hex
    /// digits, and an unknown word such as 'mauve' is refused.
    /// </summary>
    const string Palette = "palette: { red: ff0000 }\n";

    /// <summary>
    /// The entry is itself named "it", which lets a faulty entry refer to itself with 'use it' or
    /// 'base: it'.
    /// </summary>
    static ModelAsset Compile(string entry) => new ModelLibrary([("test.yaml", $"{Palette}it: {entry}")]).Get("it");

    /// <summary>
    /// An unfinished model comes back as null and counts as radius 0, so it passes; a finished one
    /// must have a radius that is neither infinite nor NaN.
    /// </summary>
    [Fact]
    public void Every_packaged_model_compiles() =>
        Assert.All(
            ModelLibrary.Packaged.Names,
            name => Assert.True(float.IsFinite(ModelLibrary.Packaged.GetUnlessUnfinished(name)?.Radius ?? 0))
        );

    /// <summary>
    /// The two four-point plates list the same outline in opposite directions, so facing outward
    /// may not depend on the order in which the points are given.
    /// </summary>
    [Theory]
    [InlineData("ball 2,3,1 red")]
    [InlineData("dome 2 red")]
    [InlineData("drop 2 red")]
    [InlineData("cone 2 red")]
    [InlineData("cylinder 2 red taper .5")]
    [InlineData("box 2 red taper 0")]
    [InlineData("capsule 1,3 red")]
    [InlineData("box 2 red")]
    [InlineData("block 2,1,3 red")]
    [InlineData("gem 2 red")]
    [InlineData("rock 2 red")]
    [InlineData("ring 3,1 red")]
    [InlineData("star 3,1 red")]
    [InlineData("tube 1,.5 red 0,0,0 2,2,0 2,4,1")]
    [InlineData("plate .5 red 0,0 1,3 2,0 1,1")]
    [InlineData("plate .5 red 1,1 2,0 1,3 0,0")]
    [InlineData("drop 2.5,3.9 red unlit sides 6")]
    [InlineData("gem 1.6 red unlit")]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outward(string line)
    {
        // Only a closed surface encloses the same volume wherever it stands, and only an outward one a positive volume.
        var here = Volume($"{line} turn 10,20,30");
        Assert.True(here > 0.1f);
        // The mirror option adds a reflected copy, hence twice the volume. The tolerance of 0.3
        // still tells the failures apart: a missing copy would give 1 × here, and a copy turned
        // inside out would cancel to about 0.
        Assert.Equal(2 * here, Volume($"{line} turn 10,20,30 at 5,7,9 mirror"), here * 0.3f);

        static float Volume(string part)
        {
            var mesh = Assert.Single(Compile($"{{ parts: ['{part}'] }}").Groups[0].MeshesFor(100));
            var corners = mesh.Indices.Take(mesh.BodyIndices).Select(index => mesh.Vertices[index].Position);
            // Each triangle spans a tetrahedron with the origin, of signed volume a · (b × c) / 6.
            // Over a closed surface the parts outside the solid cancel.
            return corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        }
    }

    /// <summary>
    /// A box has 6 faces of 4 corners, so 24. A five-pointed star has 10 triangles and 11 corners a
    /// side: 22 when lit, 11 when unlit sides share them. A gem's 8 facets need 8 × 3 = 24 corners
    /// lit, but 6 unlit.
    /// </summary>
    [Theory]
    [InlineData("box 2 red", 12, 24)]
    [InlineData("star 3,0 red bare", 20, 22)]
    [InlineData("plate 0 red 0,0 1,0 1,1 0,1", 4, 4)]
    [InlineData("gem 1.6 red", 8, 24)]
    [InlineData("gem 1.6 red unlit", 8, 6)]
    [InlineData("star 3,0 red bare unlit", 20, 11)]
    [InlineData("star 3,0 red>ff00ff bare unlit", 20, 11)]
    public void The_corners_of_a_flat_face_are_one_vertex_each(string line, int triangles, int corners)
    {
        // Software OpenGL shades each vertex that it is given, however alike it is to another. An unlit shape's normals
        // take no part in its colour, so its facets need not keep corners of their own either: a lit gem keeps 24.
        var mesh = Assert.Single(Compile($"{{ parts: ['{line}'] }}").Groups[0].MeshesFor(100));
        // Distinct compares indices, not vertices, so two vertices with equal contents still count
        // as two.
        var body = mesh.Indices.Take(mesh.BodyIndices).ToArray();
        Assert.Equal((triangles, corners), (body.Length / 3, body.Distinct().Count()));
    }

    [Theory]
    [InlineData("2.5,3.9", 7)]
    [InlineData("2.5,3.9", 20)]
    [InlineData("1,1.8", 20)]
    [InlineData("2.5,3.9", 110)]
    [InlineData(".7,1.1", 7)]
    [InlineData(".3,.45", 7)]
    public void An_unlit_drop_keeps_within_a_pixel_of_its_curve_on_fewer_rows_than_a_lit_one(
        string size,
        float pixelsPerUnit
    )
    {
        // "2.5,3.9" becomes width 2.5 and height 3.9.
        var (width, height) = size.Split(',').Select(float.Parse).ToArray() is [var w, var h] ? (w, h) : (0, 0);
        // The points of the drop's profile in pixels: where its skin crosses the plane x = 0 on the side of +z.
        Vector2[] Profile(string style) =>
            [
                .. Compile($"{{ parts: ['drop {size} red {style} bare sides 6'] }}")
                    .Groups[0]
                    .MeshesFor(pixelsPerUnit)
                    .Single()
                    .Vertices.Where(vertex => MathF.Abs(vertex.Position.X) < 1e-4f && vertex.Position.Z > -1e-4f)
                    .Select(vertex => new Vector2(vertex.Position.Z, vertex.Position.Y) * pixelsPerUnit)
                    .OrderBy(point => point.Y),
            ];

        var (plain, shaded) = (Profile("unlit"), Profile(""));
        Assert.True(plain.Length < shaded.Length, $"{plain.Length} points against {shaded.Length}");
        // However small, it keeps a round foot below a pointed tip.
        Assert.True(plain.Length >= 4, $"{plain.Length} points");
        // The angle runs from 0 at the foot to π at the tip, in 501 samples.
        for (var step = 0; step <= 500; step++)
        {
            var angle = MathF.PI * step / 500;
            // At angle π/2 a drop of 2.5,3.9 is 0.65 × 0.707 × 2.5 = 1.15 from its axis at height
            // 1.95; at 7 pixels per unit that is the point (8.0, 13.7).
            var curve =
                new Vector2(
                    0.65f * MathF.Sin(angle) * MathF.Cos(angle / 2) * width,
                    (1 - MathF.Cos(angle)) / 2 * height
                ) * pixelsPerUnit;
            // Pairing each point with the next gives the straight legs of the profile, which is
            // why Profile sorts by height. The nearest leg decides.
            var off = plain.Zip(plain.Skip(1)).Min(leg => Distance(curve, leg.First, leg.Second));
            Assert.True(off < 0.75f, $"{off:0.00} pixels off the curve at {angle:0.00}");
        }

        static float Distance(Vector2 point, Vector2 from, Vector2 to)
        {
            // The clamp keeps the nearest point on the leg itself, so a point beyond an end is
            // measured to that end. The two ends must differ, since their squared distance is the
            // divisor.
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(point, Vector2.Lerp(from, to, along));
        }
    }

    [Fact]
    public void A_blot_is_two_level_triangles_in_a_mesh_of_its_own_that_tell_where_each_corner_lies_on_it()
    {
        var meshes = Compile("{ style: shadow, parts: ['blot 2,1.5 red', 'disc 1 red'] }").Groups[0].MeshesFor(10);
        var blot = Assert.Single(meshes, mesh => mesh.Blots);
        Assert.Equal(DrawPass.Shadow, blot.Pass);
        Assert.Equal(6, blot.Indices.Length);
        // The expected 0.75 is 1.5 / 2. Position and place on the patch are equal numbers here
        // because this blot's radius is 1.
        Assert.All(
            blot.Vertices,
            vertex =>
            {
                Assert.Equal(0, vertex.Position.Y, 1e-6f);
                // The corner's place on the patch, its rim at 1, and the share of the radius in full colour.
                Assert.Equal(
                    (vertex.Position.X, 0.75f, vertex.Position.Z),
                    (vertex.Normal.X, vertex.Normal.Y, vertex.Normal.Z)
                );
            }
        );
        // The cross product of two edges points to the side from which the triangle is wound, so
        // this checks index order and not the stored normals, which hold other data in a blot.
        var up = Vector3.Cross(
            blot.Vertices[blot.Indices[1]].Position - blot.Vertices[blot.Indices[0]].Position,
            blot.Vertices[blot.Indices[2]].Position - blot.Vertices[blot.Indices[0]].Position
        );
        Assert.True(up.Y > 0, "a blot faces up, as a disc does");
        Assert.False(Assert.Single(meshes, mesh => !mesh.Blots).Blots);
    }

    [Fact]
    public void A_crowd_draws_its_smooth_solid_balls_as_orbs_and_keeps_their_triangles_for_what_an_orb_cannot_show()
    {
        // The first two balls, the speck of .01 and the dome become orbs; facet, sides, add and
        // the box each keep a part as plain triangles.
        var parts =
            "'ball 2,3,1 red>ff00ff at 1,2,3', 'ball 1 red bare unlit', 'ball 1 red facet', 'ball 1 red sides 6',"
            + " 'ball 1 red add', 'box 1 red', 'ball .01 red', 'dome 2,1,2 red'";
        var asset = Compile($"{{ parts: [{parts}] }}");
        var crowd = asset.Groups[0].MeshesFor(0);
        var orbs = crowd.Where(mesh => mesh.Orb is not null).ToList();
        Assert.Equal(4, orbs.Count);
        // Orbs come in the order of their parts. Index 2 is the speck, checked on its own below.
        var (shaded, plain, dome) = (orbs[0].Orb!, orbs[1].Orb!, orbs[3].Orb!);
        // Scale comes first in the product, so the offset 1,2,3 is not itself scaled.
        Assert.Equal(Matrix4x4.CreateScale(2, 3, 1) * Matrix4x4.CreateTranslation(1, 2, 3), shaded.Place);
        Assert.Equal(
            (new Vector4(1, 0, 0, 1), new Vector4(1, 0, 1, 1), 1f, true),
            (shaded.From, shaded.To, shaded.Lit, shaded.Outlined)
        );
        Assert.Equal((0f, false), (plain.Lit, plain.Outlined));
        // A dome is the upper half of a ball twice its height.
        Assert.Equal((Matrix4x4.CreateScale(2, 2, 2), true, false), (dome.Place, dome.Dome, shaded.Dome));
        // Its triangles, outline and all, are there for a dissolve; a speck has none and so no orb is drawn.
        Assert.True(orbs[0].BodyIndices > 20 && orbs[0].Indices.Length > orbs[0].BodyIndices);
        Assert.Equal(0, orbs[2].BodyIndices);
        // The asset's triangle count takes each orb as two triangles, the speck's included,
        // instead of the body and outline kept for a dissolve.
        Assert.Equal(
            2 * 4,
            asset.Triangles - crowd.Where(mesh => mesh.Orb is null).Sum(mesh => mesh.Indices.Length / 3)
        );
        Assert.All(asset.Groups[0].MeshesFor(100), mesh => Assert.Null(mesh.Orb));
    }

    [Fact]
    public void A_crowd_shows_flat_solid_pieces_that_share_a_plane_as_a_picture_for_each_side()
    {
        // Seen from the front (+z), the wide blue plate lies over the small red one; from behind, the red over the blue.
        var parts =
            "'plate 0 0000ff -1,-1 1,-1 1,1 -1,1', 'plate 0 red -.5,-.5 .5,-.5 .5,.5 -.5,.5 at 0,0,-.04',"
            + " 'plate 0 red -1,-1 1,-1 0,1 at 0,0,2', 'plate .2 red -1,-1 1,-1 0,1', 'plate 0 red/.5 -1,-1 1,-1 0,1'";
        var crowd = Compile($"{{ parts: [{parts}] }}").Groups[0].MeshesFor(0);
        var flat = Assert.Single(crowd, mesh => mesh.Sticker is not null);
        var sticker = flat.Sticker!;
        var picture = sticker.Texels!;

        // Two planes, a patch each with both its sides; the thick plate and the see-through one keep their triangles.
        Assert.Equal((8, 24), (sticker.Vertices.Length, sticker.Indices.Length));
        // The kept triangles cover both sides of the two square plates, 2 each, and of the
        // triangular one, 1.
        Assert.Equal(2 * (2 + 2 + 1), flat.Indices.Length / 3);
        Assert.Equal(3, crowd.Length);
        // The plates at 0 and -0.04 share one patch, set halfway between them at -0.02.
        Assert.All(sticker.Vertices[..4], corner => Assert.Equal(-0.04f / 2, corner.Position.Z, 3));

        // A sticker's normals carry picture coordinates: X and Y for the front, and in the first
        // corner's Z the step sideways to the back's picture. Averaging the four corners gives the
        // middle of the front.
        var middle = sticker.Vertices[..4].Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Normal / 4);
        var toBack = sticker.Vertices[0].Normal.Z;
        Assert.Equal(0, sticker.Vertices[1].Normal.Z);
        Assert.Equal((0, 0, 255, 255), Texel(middle.X, middle.Y));
        Assert.Equal((255, 0, 0, 255), Texel(middle.X + toBack, middle.Y));
        Assert.Equal(0, Texel(sticker.Vertices[0].Normal.X, sticker.Vertices[0].Normal.Y).A);
        Assert.All(Compile($"{{ parts: [{parts}] }}").Groups[0].MeshesFor(100), mesh => Assert.Null(mesh.Sticker));

        (byte R, byte G, byte B, byte A) Texel(float x, float y)
        {
            // Rows follow one another with four bytes a texel. In a picture 64 by 64, (0.5, 0.25)
            // is row 16, column 32: (16 × 64 + 32) × 4 = 4224. Both coordinates must stay below 1.
            var at = ((int)(y * picture.Height) * picture.Width + (int)(x * picture.Width)) * 4;
            return (picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2], picture.Pixels[at + 3]);
        }
    }

    [Fact]
    public void A_crowd_shows_a_bare_unlit_star_without_depth_as_a_picture_but_not_a_thick_lit_or_outlined_one()
    {
        var crowd = Compile(
            "{ parts: ['star 2,0 red sides 4 unlit bare', 'star 2,.5 red sides 4 unlit bare at 0,3,0',"
                + " 'star 2,0 red sides 4 bare at 0,6,0', 'star 2,0 red sides 4 unlit at 0,9,0'] }"
        )
            .Groups[0]
            .MeshesFor(0);

        var flat = Assert.Single(crowd, mesh => mesh.Sticker is not null);
        // One patch of 4 corners, with two triangles for each of its two sides, makes 12 indices.
        Assert.Equal((4, 12), (flat.Sticker!.Vertices.Length, flat.Sticker.Indices.Length));
        Assert.Equal(2 * 8, flat.Indices.Length / 3);
        // The three refused stars share the other mesh.
        Assert.Equal(2, crowd.Length);
    }

    /// <summary>
    /// Each complaint is only a fragment of the message. The entries that name themselves must end
    /// in an error too, not in endless recursion.
    /// </summary>
    [Theory]
    [InlineData("{ parts: [blob 1 red] }", "'blob' is no shape")]
    [InlineData("{ parts: [ball 1 mauve] }", "'mauve' is no colour")]
    [InlineData("{ parts: [ball 1 red mirorr] }", "'mirorr' is no option")]
    [InlineData("{ parts: [ball 1 red speed 3] }", "after 'burst'")]
    [InlineData("{ parts: ['cone 1 red on 0,0'] }", "need a ball")]
    [InlineData("{ parts: [use it] }", "uses itself")]
    [InlineData("{ base: it }", "its own base")]
    [InlineData("{ colors: {} }", "'colors' is no key")]
    [InlineData("{ clips: { Walk 1: leg y 0 1 } }", "no group 'leg'")]
    public void A_faulty_entry_says_what_is_wrong(string entry, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Compile(entry)).Message);
}
