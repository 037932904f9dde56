/*
 * Checks what a WorldDrawList holds after collecting a scene: which copies land in which pass, and
 * when outlines, rims, orbs and stickers replace or join a mesh's triangles. Tests place objects,
 * then either collect the world through the shared camera, collect a panel through its ModelView,
 * or add meshes to the list by hand. Each collection replaces what the list held before, so
 * results must be read before the next one. Further tests cover allocation, layout on several
 * threads, visibility reports and particle strikes.
 */
namespace Ombrel.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    readonly WorldDrawList list = new();
    readonly Camera camera = new();

    /// <summary>
    /// The camera looks from this point at the origin; the coordinates and view limits in the tests
    /// below depend on it.
    /// </summary>
    public DrawingTests() =>
        Place(new SceneObject("Camera").With(camera), new(0, 104, -60)).Transform.Face(Vector3.Zero);

    /// <summary>The first of a packaged model's meshes at the crowd's level that is of the kind asked for.</summary>
    static Mesh CrowdMesh(string model, Func<Mesh, bool> kind) =>
        ModelLibrary.Packaged.Get(model).Groups.SelectMany(group => group.MeshesFor(0)).First(kind);

    List<MeshCopy> Drawn(DrawPass pass)
    {
        list.Collect(camera.Viewpoint, 960);
        // Gathers the copies into a new list, so that a test can still hold an earlier result
        // after collecting again.
        return [.. list.Batches(pass).SelectMany(batch => batch.Copies)];
    }

    [Fact]
    public void The_screen_shows_x_to_the_right_and_z_upward()
    {
        Near(new(24.6f, 0, 0), camera.GroundAt(new(1, 0.5f)), 0.2f);
        Near(new(0, 0, 64), camera.GroundAt(new(0.5f, 1)), 0.2f);
        // Screen points run from 0 to 1 and ToScreen gives units: 150 / 0.2 makes the picture 750
        // wide and 133.4 / 0.1 makes it 1334 high.
        var point = camera.GroundAt(new(0.2f, 0.1f));
        Near(new(150, 133.4f, 0), new(camera.ToScreen(point), 0), 0.1f);
        var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);
        // Clip space runs from -1 to 1 after division by W: 2 * 0.2 - 1 = -0.6 and 2 * 0.1 - 1 =
        // -0.8.
        Near(new(-0.6f, -0.8f, 0), new(clip.AsVector2() / clip.W, 0));
    }

    [Fact]
    public void Only_models_that_run_in_view_and_outside_panels_are_drawn()
    {
        var models = Enumerable.Range(0, 5).Select(_ => Place(Model.Create("boulder"))).ToList();
        models[0].Active = false;
        // The view ends near x = 24.6 at this depth, so 40 is out of sight. With one boulder
        // inactive and one in a panel, two of the five remain.
        models[1].Transform.Position = new(40, 0, 0);
        models[2].SetParent(Place(new SceneObject("Panel").With(new ModelView(), out var view)));
        Assert.Equal(2, Drawn(DrawPass.Solid).Count);

        models[4].Get<Model>().Dissolve = 0.5f;
        Assert.Single(Drawn(DrawPass.Dissolving));

        // The panel's collection replaces the world's and holds only the boulder placed under it.
        view.Collect(list, new(200, 200));
        Assert.Single(Assert.Single(list.Batches(DrawPass.Solid)).Copies);
    }

    [Fact]
    public void A_dissolving_model_keeps_its_outline_only_until_the_outline_has_dissolved()
    {
        Place(Model.Create("boulder", out var model));
        int Drawn(float dissolve)
        {
            model.Dissolve = dissolve;
            list.Collect(camera.Viewpoint, 960);
            // Triangles are counted rather than copies, because losing the outline shortens a
            // batch's index range without removing the copy.
            return list.Batches(DrawPass.Dissolving).Sum(batch => batch.Copies.Count * batch.Indices / 3);
        }

        // The threshold itself still counts as outlined: 0.9 and 1.0 times it draw the same, and
        // 1.1 times it draws only the body.
        var whole = Drawn(MeshBatch.OutlineDissolved * 0.9f);
        Assert.Equal(whole, Drawn(MeshBatch.OutlineDissolved));
        var body = Drawn(MeshBatch.OutlineDissolved * 1.1f);
        // The body must be at most three quarters of the whole, which shows that the outline
        // really went.
        Assert.InRange(body, 1, whole * 3 / 4);
        Assert.Equal(body, Drawn(0.9f));
    }

    [Fact]
    public void A_rimmed_model_adds_a_shell_of_each_outlined_solid_in_its_rim_colour_and_none_in_a_panel()
    {
        var boulder = Place(Model.Create("boulder", out var model));
        var plain = Drawn(DrawPass.Solid);
        model.Rim = Colour.Rgb(0xfff4d2);
        var rimmed = Drawn(DrawPass.Solid);

        // Each plain copy stays and gains one shell, hence twice the count. The sign of Finish.Y
        // tells them apart: positive for the plain copy, negative for the shell.
        Assert.Equal(2 * plain.Count, rimmed.Count);
        Assert.All(plain, copy => Assert.True(copy.Finish.Y > 0));
        var rims = rimmed.FindAll(copy => copy.Finish.Y < 0);
        Assert.Equal(plain.Count, rims.Count);
        // A shell carries the rim colour in Flash, with W at 1.
        Assert.All(rims, copy => Assert.Equal(model.Rim.Vector with { W = 1 }, copy.Flash));
        // A rim's batch draws the shell alone, and a see-through copy, which goes without its outline, has no rim.
        var shells = list.Batches(DrawPass.Solid).Where(batch => batch.Copies.Exists(copy => copy.Finish.Y < 0));
        Assert.All(
            shells,
            batch =>
            {
                Assert.All(batch.Copies, copy => Assert.True(copy.Finish.Y < 0));
                var mesh = batch.Mesh;
                // A shell's range starts where the body's indices end. Of 300 indices with 200 for
                // the body, it would start at 200 and take 100.
                Assert.Equal(
                    (mesh.BodyIndices, mesh.Indices.Length - mesh.BodyIndices),
                    (batch.FirstIndex, batch.Indices)
                );
                // The shell counts only part of the mesh's vertices, leaving at least a triangle's
                // worth out.
                Assert.InRange(batch.Vertices, 3, mesh.Vertices.Length - 3);
            }
        );
        // Half transparent, the model moves to the translucent pass, where the count falls back to
        // the plain one though Rim is still set.
        model.Tint = Colour.White.WithAlpha(0.5f);
        Assert.Equal(plain.Count, Drawn(DrawPass.Translucent).Count);
        Assert.All(Drawn(DrawPass.Translucent), copy => Assert.True(copy.Finish.Y > 0));
        model.Tint = Colour.White;

        // Opaque again and still rimmed, the boulder gets no shell once it is collected through a
        // panel.
        boulder.SetParent(Place(new SceneObject("Panel").With(new ModelView(), out var view)));
        view.Collect(list, new(200, 200));
        Assert.Equal(plain.Count, list.Batches(DrawPass.Solid).Sum(batch => batch.Copies.Count));
    }

    [Fact]
    public void The_ground_is_cropped_to_the_picture_and_keeps_a_sheet_whose_corners_all_lie_outside()
    {
        Place(Model.Create("ground-meadow", out var ground), new(10, 0, 0));

        list.Collect(camera.Viewpoint, 960);

        // Cropping must drop at least two thirds of the triangles, but not so many that the ground
        // is gone.
        Assert.InRange(list.Ground.Count / 3, 100, ground.Asset.Triangles / 3);
        // The first six vertices are two triangles of the large sheet. Reaching 110, which is 100
        // plus the offset of 10, they show that it is kept whole although no corner is in view.
        Assert.Equal(110, list.Ground.Take(6).Max(vertex => vertex.Position.X), 0.01f);
    }

    [Fact]
    public void An_effect_waits_out_a_pause_ends_and_starts_afresh_when_shown_again()
    {
        var puff = Place(Model.Create("puff", out var model));
        // At scale 0 the effect must not age, so it is still drawn after the wait.
        Clock.Scale = 0;
        Pass(1);
        Assert.NotEqual(0, SolidsDrawn());

        // In real time the effect runs on despite the pause and is over after its full length.
        model.InRealTime = true;
        Pass(model.Asset.Seconds);
        Assert.Equal(0, SolidsDrawn());

        // Hiding and showing the object starts the effect from its beginning, though it had
        // already ended.
        puff.Active = false;
        puff.Active = true;
        Assert.NotEqual(0, SolidsDrawn());

        // Orbs are kept outside the batches, so an effect made of them would be missed by counting
        // the solid pass alone.
        int SolidsDrawn() => Drawn(DrawPass.Solid).Count + list.Orbs.Count + list.DissolvingOrbs.Count;
    }

    [Fact]
    public void An_orb_is_drawn_as_an_orb_only_where_it_stands_solid_and_whole()
    {
        var ball = CrowdMesh("puff", mesh => mesh.Orb is not null);
        var place = Matrix4x4.CreateTranslation(5, 0, 2);
        var (white, flash) = (Vector4.One, new Vector4(1, 0, 0, 0.5f));
        // Nothing but the camera is in the scene, so this gives the list its viewpoint and leaves
        // it empty for the meshes added by hand.
        list.Collect(camera.Viewpoint, 960);
        list.Add(ball, place, white, flash, new(0, 1));
        var orb = Assert.Single(list.Orbs);
        // The orb's own placement applies before the mesh's. Transposing turns the columns into X,
        // Y and Z, so the translation ends up in their W components.
        var columns = Matrix4x4.Transpose(ball.Orb!.Place * place);
        Assert.Equal((columns.X, columns.Y, columns.Z, white, flash), (orb.X, orb.Y, orb.Z, orb.Tint, orb.Flash));
        Assert.Empty(list.Batches(DrawPass.Solid));

        // Dissolving, it is an orb still; see-through or only a rim, it takes its triangles; squashed flat, it is not
        // drawn at all.
        list.Add(ball, place, white, flash, new(0.5f, 1));
        list.Add(ball, place, white with { W = 0.5f }, flash, new(0, 1));
        list.Add(ball, place, white, flash, new(0, -2.4f));
        list.Add(ball, Matrix4x4.CreateScale(1, 0, 1), white, flash, new(0, 1));
        // The first orb is still the only solid one, with a dissolve of 0, and the new one at 0.5
        // has its own list.
        Assert.Equal((0f, 0.5f), (Assert.Single(list.Orbs).Finish.X, Assert.Single(list.DissolvingOrbs).Finish.X));
        Assert.Empty(list.Batches(DrawPass.Dissolving));
        // The see-through copy is the translucent one and the rim the solid one, both with the
        // mesh's own triangles.
        foreach (var pass in (DrawPass[])[DrawPass.Translucent, DrawPass.Solid])
            Assert.Same(ball, Assert.Single(list.Batches(pass)).Mesh);
        // Once the vertices of the batches are taken off, 2 remain for the two orbs; the flattened
        // copy adds none.
        Assert.Equal(
            2,
            list.Vertices
                - list.Batches(DrawPass.Solid)
                    .Concat(list.Batches(DrawPass.Dissolving))
                    .Concat(list.Batches(DrawPass.Translucent))
                    .Sum(b => b.Copies.Count * b.Vertices)
        );
    }

    [Fact]
    public void Flat_pieces_standing_solid_are_drawn_as_their_picture_and_see_through_as_their_triangles()
    {
        var plates = CrowdMesh("gem-small", mesh => mesh.Sticker is not null);
        list.Collect(camera.Viewpoint, 960);
        list.Add(plates, Matrix4x4.Identity, Vector4.One, default, new(0, 1));
        list.Add(plates, Matrix4x4.Identity, Vector4.One, default, new(0.5f, 1));
        list.Add(plates, Matrix4x4.Identity, Vector4.One with { W = 0.5f }, default, new(0, 1));
        // Dissolving does not stop the sticker from standing in for the mesh; only transparency
        // brings the mesh's own triangles back.
        foreach (
            var (pass, shown) in new[]
            {
                (DrawPass.Solid, plates.Sticker),
                (DrawPass.Dissolving, plates.Sticker),
                (DrawPass.Translucent, plates),
            }
        )
            Assert.Same(shown, Assert.Single(list.Batches(pass)).Mesh);
    }

    [Fact]
    public void A_warm_crowd_steps_and_draws_without_allocating()
    {
        for (var i = 0; i < 20; i++)
            Place(Model.Create("hero-wick")).Get<Model>().Clips.Play("Walk");
        Place(Model.Create("brazier"));
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                Step();
                list.Collect(camera.Viewpoint, 960);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round is thrown away: it lets buffers grow and code compile, so that the
        // second measures only the steady state.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Fact]
    public void A_crowd_laid_out_on_several_threads_shows_what_one_thread_lays_out()
    {
        string[] kinds = ["imp", "hexling", "boulder", "hero-wick", "ground-meadow", "weapon-burn-bottle-fire"];
        // The fixed seed gives the same crowd in every run, so a difference can be reproduced.
        var random = new Random(5);
        List<SceneObject> placed = [];
        for (var i = 0; i < 900; i++)
        {
            placed.Add(
                Place(
                    Model.Create(kinds[i % kinds.Length], out var model),
                    new(random.Next(-60, 60), 0, random.Next(-40, 90))
                )
            );
            placed[^1].Transform.LocalRotation = Rotations.FromAngles(new(0, random.Next(360), 0));
            // Index 3 is hero-wick, the only kind here that is told to walk.
            if (i % kinds.Length == 3)
                model.Clips.Play("Walk");
            (model.Dissolve, model.Flash) = (i % 7 == 0 ? 0.5f : 0, i % 5 == 0 ? 0.8f : 0);
            // The steps 7, 5 and 11 share no factor with the six kinds, so each kind meets each
            // treatment. Number 35, for one, both dissolves and flashes.
            if (i % 11 == 0)
                model.Tint = Colour.White.WithAlpha(0.5f);
        }
        Step(30);
        Compare();
        // Without see-through and dissolving copies, the comparison of those passes would hold for
        // two empty lists.
        Assert.True(Copies(list, DrawPass.Translucent).Count > 0 && Copies(list, DrawPass.Dissolving).Count > 0);

        // A picture of fewer shares and then one of more, as a fight's crowd thins and grows.
        foreach (var kept in new[] { 600, 900 })
        {
            // The first round switches off the models from 600 on and the second brings them back,
            // so the list is reused at both sizes.
            for (var i = 0; i < placed.Count; i++)
                placed[i].Active = i < kept;
            Step();
            Compare();
        }

        void Compare()
        {
            list.Collect(camera.Viewpoint, 960);
            // The reference is a fresh list, filled by drawing each visible object in turn on this
            // thread, without Collect.
            var alone = new WorldDrawList();
            alone.Begin(camera.Viewpoint, 960, inPanel: false);
            foreach (var drawable in Drawable.InWorld)
                if (drawable.IsSeenFrom(camera.Viewpoint))
                    drawable.Draw(alone, drawable.Transform.Pose.Matrix);

            foreach (var pass in Enum.GetValues<DrawPass>())
                Assert.Equal(Copies(alone, pass), Copies(list, pass));
            Assert.Equal(Sorted(alone.Ground), Sorted(list.Ground));
            Assert.Equal(Sorted(alone.Orbs), Sorted(list.Orbs));
            Assert.Equal(Sorted(alone.DissolvingOrbs), Sorted(list.DissolvingOrbs));
            Assert.Equal(Sorted(alone.Ribbons), Sorted(list.Ribbons));
        }

        // Mesh, part and copy become one line of text, and the lines are sorted, so batches may
        // come in any order but a missing or doubled copy still shows.
        static List<string> Copies(WorldDrawList drawn, DrawPass pass) =>
            [
                .. drawn
                    .Batches(pass)
                    .SelectMany(batch => batch.Copies.Select(copy => $"{batch.Mesh.GetHashCode()} {batch.Part} {copy}"))
                    .Order(),
            ];
        static List<string> Sorted<T>(List<T> items) => [.. items.Select(item => $"{item}").Order()];
    }

    [Fact]
    public void Visibility_is_reported_once_for_each_change()
    {
        var rock = Place(Model.Create("boulder").With(new VisibilityWatch(), out var watch));
        watch.Changed.Add(visible => Diary.Add($"{visible}"));
        Step(3);
        // The top of the view meets the ground at z = 64, so 100 is out of sight. The three steps
        // on either side would reveal a report repeated each frame.
        rock.Transform.Position = new(0, 0, 100);
        Step(3);
        Expect("True False");
    }

    [Fact]
    public void Particles_strike_what_they_reach_on_their_layers()
    {
        // Only "near" qualifies: "far" has the right layer but stands too far off, and "other" is
        // as close but on layer 2.
        foreach (var (name, layer, distance) in new[] { ("near", 1, 5), ("far", 1, 12), ("other", 2, 5) })
            Place(
                new SceneObject(name) { Layer = layer }
                    .With(Collider.Sphere(2))
                    .With(new Target(Diary)),
                new(distance, 1, 0)
            );
        Place(Model.Create("puff").With(new ParticleStrike("Dust", LayerSet.Of(1), 2)));
        Pass(1);
        // Several particles may hit the same target, so repeats are dropped and only who was
        // struck is compared.
        Assert.Equal(["Dust:near"], Diary.Distinct());
    }

    sealed class Target(List<string> diary) : Component, IParticleTarget
    {
        public void OnParticleStrike(ParticleStrike source) => diary.Add($"{source.Tag}:{Object.Name}");
    }
}
