using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Ombrel.Engine.Mesh;

namespace Ombrel.Desktop;

/// <summary>Draws the world beneath the canvas, and the models inside its panels.</summary>
sealed class WorldRenderer(GraphicsCard card) : IDisposable
{
    /// <summary>Width of an outline in canvas units: in the world, and in a panel.</summary>
    const float WorldOutline = 2.5f;
    const float PanelOutline = 3.6f;

    public const int CullFront = 0;
    public const int CullBack = 1;

    /// <summary>Towards the light, as the viewer sees it: left, above and in front.</summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.5f, 0.62f, -0.6f));

    static readonly MeshCopy AsItIs = new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One, default, default);

    readonly WorldDrawList list = new();
    readonly Dictionary<Mesh, MeshBuffers> meshes = [];
    readonly MeshBuffers ground = new([], []);
    readonly MeshBuffers ribbons = new([], []);
    readonly OrbBuffers orbPoints = new(card);
    readonly CopyBuffer copies = new();
    readonly MeshStore store = new();
    readonly WorldShader orbs = WorldShader.Orbs();
    readonly WorldShader dissolvingOrbs = WorldShader.Orbs("DISSOLVE");
    readonly WorldShader plain = new();
    readonly WorldShader blots = new("BLOT");
    readonly WorldShader lit = new("LIT");
    readonly WorldShader opaque = new("LIT", "OPAQUE");
    readonly WorldShader dissolving = new("LIT", "DISSOLVE", "OPAQUE");
    readonly WorldShader dissolvingStickers = new("LIT", "DISSOLVE", "OPAQUE", "STICKER");
    readonly WorldShader looseStickers = new("LIT", "OPAQUE", "STICKER", "LOOSE");
    readonly LooseStickers loose = new();

    // Texel for texel, as the corners of the pieces would be, and all on a few textures: changing textures between
    // draws is dear.
    readonly Atlas atlas = new(TextureFilter.Point);
    readonly Dictionary<Mesh, (uint Texture, MeshVertex[] Vertices)> pictures = [];
    readonly FinePicture fine = new();

    /// <summary>The world is drawn at twice the size and scaled down, which smooths its edges.</summary>
    public bool Smooths { get; set; } = !card.IsSoftware;

    public void DrawWorld(Viewport screen, Camera? from = null)
    {
        if ((from ?? Registry.Find<Camera>()) is not { IsRunning: true } camera)
            return;
        DrawClock.Start();
        list.Collect(camera.Viewpoint, screen.Height * (Smooths ? FinePicture.Fineness : 1));
        DrawClock.Mark(DrawPart.Layout);
        var outline = WorldOutline / Screen.Height;
        if (Smooths)
        {
            DrawList(camera.Fog, outline, fine.Begin(screen), inWorld: true);
            fine.End(screen, Colour.White);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        var bottom = Raylib.GetRenderHeight() - screen.Y - screen.Height;
        Rlgl.Viewport(screen.X, bottom, screen.Width, screen.Height);
        // OpenGL may paint the whole of a point that reaches over the edge of the picture.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(screen.X, bottom, screen.Width, screen.Height);
        DrawList(camera.Fog, outline, new(screen.X, bottom, screen.Width, screen.Height), inWorld: true);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Draws a <see cref="ModelView"/> of the canvas, inside the clip that is set.</summary>
    public void DrawPanel(DrawItem item, Viewport area)
    {
        if (item.Graphic is not ModelView view || area.Width < 1 || area.Height < 1)
            return;
        var (x, y) = (Overhang(area.Width), Overhang(area.Height));
        area = new(area.X - x, area.Y - y, area.Width + 2 * x, area.Height + 2 * y);
        view.Collect(list, new(area.Width, area.Height));
        Rlgl.DisableScissorTest();
        var pixels = fine.Begin(area);
        // Small portraits get finer lines, or they would be all outline.
        DrawList(default, PanelOutline / ModelView.Overhang / MathF.Max(view.Rect.Size.Y, 240), pixels, inWorld: false);
        Rlgl.EnableScissorTest();
        fine.End(area, view.Colour.WithAlpha(view.Alpha * item.Alpha));

        static int Overhang(int pixels) => Maths.Round(pixels * (ModelView.Overhang - 1) / 2);
    }

    public void Dispose()
    {
        foreach (
            var owned in (IDisposable[])
                [
                    .. meshes.Values,
                    ground,
                    ribbons,
                    orbPoints,
                    copies,
                    store,
                    plain,
                    blots,
                    lit,
                    opaque,
                    orbs,
                    dissolvingOrbs,
                    dissolving,
                    dissolvingStickers,
                    looseStickers,
                    loose,
                    fine,
                    atlas,
                ]
        )
            owned.Dispose();
    }

    /// <param name="outline">As a share of the picture's height.</param>
    /// <param name="pixels">Where the picture is drawn: left, bottom, width and height, as OpenGL counts them.</param>
    /// <param name="inWorld">The world's picture, and not a panel's few models.</param>
    void DrawList(Fog fog, float outline, Vector4 pixels, bool inWorld)
    {
        var viewpoint = list.Viewpoint;
        var toClip = viewpoint.ToClip;
        if (card.DrawsFromAnyCopy)
            copies.Fill(list);
        var light = new Vector4(Vector3.TransformNormal(Light, viewpoint.Axes), outline * viewpoint.HeightPerDistance);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront); // the world is left-handed, so its outer faces wind the other way

        // What lies on the ground is painted in order and leaves no depth: everything else stands above it.
        plain.Use(toClip, light, fog);
        Rlgl.DisableColorBlend();
        ground.Draw(CollectionsMarshal.AsSpan(list.Ground), AsItIs);
        DrawClock.Mark(DrawPart.Ground);
        Rlgl.EnableColorBlend();
        DrawFlat(DrawPass.Shadow, toClip, light, fog);
        DrawClock.Mark(DrawPart.Shadows);
        DrawFlat(DrawPass.Decal, toClip, light, fog);
        DrawClock.Mark(DrawPart.Decals);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The orbs' pixels are many and their triangles few: the raster threads paint them while this one goes on.
        DrawOrbs(toClip, light, fog, pixels);
        card.Flush();
        DrawClock.Mark(DrawPart.Orbs);
        DrawSolid(DrawPass.Solid, opaque, looseStickers, toClip, light, fog);
        // And the world's solids while this one sets up the rest, which would otherwise all be painted at the end.
        if (inWorld)
            card.Flush();
        DrawClock.Mark(DrawPart.Solids);
        DrawSolid(DrawPass.Dissolving, dissolving, dissolvingStickers, toClip, light, fog);
        DrawClock.Mark(DrawPart.Dissolving);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        lit.Use(toClip, light, fog);
        Draw(DrawPass.Translucent);
        DrawClock.Mark(DrawPart.Translucent);
        if (list.Ribbons.Count > 0)
        {
            Rlgl.DisableBackfaceCulling();
            plain.Use(toClip, light, fog);
            ribbons.Draw(CollectionsMarshal.AsSpan(list.Ribbons), AsItIs);
            Rlgl.EnableBackfaceCulling();
        }

        DrawClock.Mark(DrawPart.Ribbons);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Draws a pass of the plain shader in its order, with the blots' own shader for the batches of blots. The plain
    /// one is in use again at the end.
    /// </summary>
    void DrawFlat(DrawPass pass, Matrix4x4 toClip, Vector4 light, Fog fog)
    {
        var showsBlots = false;
        foreach (var batch in list.Batches(pass))
        {
            if (batch.Mesh.Blots != showsBlots)
                (batch.Mesh.Blots ? blots : plain).Use(toClip, light, fog);
            showsBlots = batch.Mesh.Blots;
            Draw(batch);
        }
        if (showsBlots)
            plain.Use(toClip, light, fog);
    }

    void DrawOrbs(Matrix4x4 toClip, Vector4 light, Fog fog, Vector4 pixels)
    {
        var (standing, dissolving) = (list.Orbs.Count, list.DissolvingOrbs.Count);
        if (standing + dissolving == 0)
            return;
        orbPoints.Fill(CollectionsMarshal.AsSpan(list.Orbs), CollectionsMarshal.AsSpan(list.DissolvingOrbs));
        if (standing > 0)
            Draw(orbs, 0, standing);
        if (dissolving > 0)
            Draw(dissolvingOrbs, standing, dissolving);
        card.Note(standing + dissolving);

        void Draw(WorldShader shader, int first, int count)
        {
            shader.Use(toClip, light, fog);
            shader.Aim(list.Viewpoint, pixels);
            orbPoints.Draw(first, count);
        }
    }

    /// <summary>The meshes of a solid pass, and then their pictures, with a shader for each: changing shaders is dear.</summary>
    void DrawSolid(DrawPass pass, WorldShader shader, WorldShader sticker, Matrix4x4 toClip, Vector4 light, Fog fog)
    {
        shader.Use(toClip, light, fog);
        var batches = list.Batches(pass);
        foreach (var batch in batches)
            if (batch.Mesh.Texels is null)
                Draw(batch);
        if (!batches.Exists(batch => batch.Mesh.Texels is not null))
            return;
        sticker.Use(toClip, light, fog);
        Rlgl.ActiveTextureSlot(0);
        // Those that stand solid are placed here and drawn as one mesh for each texture; those that dissolve, few and
        // with more to show, as copies.
        var placesHere = pass == DrawPass.Solid;
        uint bound = 0;
        foreach (var batch in batches)
            if (batch.Mesh.Texels is { } texels)
            {
                if (!pictures.TryGetValue(batch.Mesh, out var picture))
                    pictures[batch.Mesh] = picture = Place(batch.Mesh, texels);
                if (picture.Texture != bound)
                {
                    loose.Draw(card);
                    Rlgl.EnableTexture(bound = picture.Texture);
                }
                if (placesHere)
                    loose.Add(
                        picture.Vertices,
                        batch.Mesh.Indices.AsSpan(batch.FirstIndex, batch.Indices),
                        batch.Copies,
                        card
                    );
                else
                    Draw(batch, picture.Vertices);
            }
        loose.Draw(card);
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// Lays a mesh's picture on the atlas, and points its corners there: what a draw takes from the corners costs
    /// nothing, where a value set between draws has software OpenGL hand its whole state on again.
    /// </summary>
    (uint, MeshVertex[]) Place(Mesh mesh, Texels texels)
    {
        var tile = atlas.Add(texels.Width, texels.Height, texels.Pixels);
        var size = tile.To - tile.From;
        MeshVertex[] vertices =
        [
            .. mesh.Vertices.Select(vertex =>
                vertex with
                {
                    Normal = new(tile.From + vertex.Normal.AsVector2() * size, vertex.Normal.Z * size.X),
                }
            ),
        ];
        return (tile.Texture, vertices);
    }

    void Draw(DrawPass pass)
    {
        foreach (var batch in list.Batches(pass))
            Draw(batch);
    }

    /// <param name="vertices">The mesh's, or those that stand for them.</param>
    void Draw(MeshBatch batch, MeshVertex[]? vertices = null)
    {
        if (card.DrawsFromAnyCopy)
            store.Draw(batch, vertices ?? batch.Mesh.Vertices, copies, card);
        else
        {
            if (!meshes.TryGetValue(batch.Mesh, out var buffers))
                meshes[batch.Mesh] = buffers = new(vertices ?? batch.Mesh.Vertices, batch.Mesh.Indices);
            buffers.Draw(batch.FirstIndex, batch.Indices, CollectionsMarshal.AsSpan(batch.Copies));
        }
        card.Note(batch.Copies.Count * batch.Indices / 3);
    }
}
