/*
 * Runs the map, the camera and a moving body in a bare Runtime and checks how they behave over
 * time. The constructor joins hero, camera and map under one root and makes the hero the target of
 * both followers. A test then calls Load to pick a stage by its walls, sets a velocity, a phase or
 * the clock's scale, and calls Pass to step frames before it looks at positions, tints and
 * collisions. Load has to come before the camera and map are examined, because it sets up both.
 */
namespace Ombrel.Game.Tests;

/// <summary>The ground, walls and camera around a bare stand-in for the hero.</summary>
public sealed class WorldTests : IDisposable
{
    readonly Runtime run = new(new Platform());
    readonly SceneObject hero = new("Hero");
    readonly SceneMapControl map = new();
    readonly CameraFollow camera;
    readonly Body body = new() { StoppedBy = LayerSet.Of(Layer.Wall) };

    public WorldTests()
    {
        camera = CameraFollow.Build().Get<CameraFollow>();
        // Map and camera must follow the same transform, or the ground and the view would drift
        // apart as the hero runs.
        camera.camTarget = map.followTrans = hero.Transform;
        hero.With(Collider.Sphere(1.64f)).With(body);
        new SceneObject("World", hero, camera.Object, new SceneObject("Map").With(map)).SetParent(null);
        GameManager.IsPlaying = true;
    }

    public void Dispose() => run.Dispose();

    StageInfo Load(bool wallsOnX, bool wallsOnZ)
    {
        // Takes the first stage whose walls match on both axes, a bound above zero meaning a wall.
        // First throws if the configuration has no such stage.
        var stage = ConfigAssetsMgr.Instance._stageConfig.Rows.First(row =>
            (row.bounds_x > 0, row.bounds_z > 0) == (wallsOnX, wallsOnZ)
        );
        map.LoadingMap(stage.stageId, Enums.StageType.Normal);
        camera.InitData(stage.stageId, Enums.StageType.Normal);
        return stage;
    }

    void Pass(float seconds)
    {
        // Counts frames, not game time, so it also goes on while Clock.Scale is 0. A part of a
        // frame at the end runs as a whole one.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            run.Step();
    }

    [Fact]
    public void A_prop_between_the_camera_and_the_hero_grows_see_through_until_it_no_longer_covers_the_hero()
    {
        Load(false, false);
        Pass(1);
        var props = map.Props().Where(prop => prop.IsRunning).ToList();
        var tallest = props.MaxBy(prop => prop.Asset.Max.Y)!;
        // The camera stands at negative z from the hero, so 4 units that way puts the tallest prop
        // in its line of sight.
        tallest.Transform.Position = hero.Transform.Position + new Vector3(0, 0, -4);
        Pass(0.5f);

        Assert.True(SceneMapControl.Covers(tallest, hero.Transform.Position));
        Assert.Equal(SceneMapControl.CoverAlpha, tallest.Tint.A);
        Assert.Equal([], ScreenAudit.Faults().FindAll(fault => fault.StartsWith("the hero is hidden")));
        // Making the prop opaque again must bring the fault back; without this, the empty list
        // above could come from an audit that finds nothing at all.
        tallest.Tint = Colour.White;
        Assert.Contains(ScreenAudit.Faults(), fault => fault.StartsWith("the hero is hidden"));
        Assert.All(
            props.Where(prop => !SceneMapControl.Covers(prop, hero.Transform.Position)),
            prop => Assert.Equal(1, prop.Tint.A)
        );

        // From 4 units in front to 5 behind: the prop no longer covers the hero and has to become
        // opaque again.
        tallest.Transform.Position += new Vector3(0, 0, 9);
        Pass(0.5f);
        Assert.False(SceneMapControl.Covers(tallest, hero.Transform.Position));
        Assert.Equal(1, tallest.Tint.A);
    }

    [Fact]
    public void The_ground_keeps_up_with_the_hero_and_a_new_fight_starts_at_the_origin()
    {
        Load(false, false);
        camera.SetCameraSize(camera.cameraSizeList.Count);
        // Obstacles block on the Wall layer, which stops this body, so they are sent away before
        // the long run.
        map.ShowHidSceneObstacle(false);
        body.Velocity = new(-60, 0, 45);
        for (var second = 0; second < 15; second++)
        {
            Pass(1);
            // The rays pass a quarter of the screen beyond two opposite corners, so the ground
            // must reach further than the view.
            foreach (var corner in new[] { -0.25f, 1.25f })
                Assert.NotNull(
                    Physics.FirstAlongRay(Camera.Main.RayThrough(new(corner)), 1000, LayerSet.Named("Scene"))
                );
        }
        // Nine different positions mean that no two tiles were moved onto the same spot, which
        // would leave a hole elsewhere.
        Assert.Equal(9, map.mapList.DistinctBy(tile => tile.Transform.Position).Count());

        Load(true, true);
        // Loading again must not add to the nine tiles, and index 4, the middle one, has to be
        // back at the origin.
        Assert.Equal(9, map.Object.AllBelow<MapItem>().Count());
        Assert.Equal(Vector3.Zero, map.mapList[4].Transform.Position);
        Assert.Equal(new(0, camera.height, -camera.distance), camera.Transform.Position);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, false, -1)]
    [InlineData(false, true, 1)]
    [InlineData(false, true, -1)]
    [InlineData(true, true, 1)]
    [InlineData(true, true, -1)]
    public void Walls_hold_the_hero_and_the_camera_however_far_it_runs(bool wallsOnX, bool wallsOnZ, int sign)
    {
        var stage = Load(wallsOnX, wallsOnZ);
        map.ShowHidSceneObstacle(false);
        body.Velocity = new Vector3(80, 0, 80) * sign;
        Pass(12);

        // Multiplying by the sign mirrors a run in the negative direction, so one set of positive
        // limits serves both. Adding the distance takes out the camera's offset behind the hero.
        var (at, eye) = (
            hero.Transform.Position * sign,
            (camera.Transform.Position + new Vector3(0, 0, camera.distance)) * sign
        );
        foreach (var (bound, heroAt, eyeAt) in new[] { (stage.bounds_x, at.X, eye.X), (stage.bounds_z, at.Z, eye.Z) })
        {
            // An axis without a wall must not hold the hero back: at 80 a second for 12 seconds it
            // passes three strips.
            if (bound == 0)
            {
                Assert.True(heroAt > 3 * map.stripLength);
                continue;
            }
            // The hero's centre stops one radius, 1.64, short of the wall and the camera 15 short.
            // A bound of 100 gives 50 - 1.64 = 48.36 and 50 - 15 = 35.
            Assert.Equal(bound / 2f - 1.64f, heroAt, 0.1f);
            Assert.Equal(bound / 2f - 15, eyeAt, 0.1f);
        }
    }

    [Fact]
    public void Obstacles_fade_for_a_boss_and_block_until_they_are_gone()
    {
        Load(false, false);
        Pass(3);
        var obstacle = map.mapList[4].obstacleMaterials[0];
        bool Blocks() => Physics.InSphere(obstacle.Transform.Position, 1, LayerSet.Named("Wall")).Count > 0;

        map.ShowHidSceneObstacle(false);
        Pass(2);
        // Partly dissolved obstacles still block; the collision goes only when the fade is over,
        // within the next half second.
        Assert.True(Blocks() && obstacle.Dissolve is > 0.5f and < 1);
        Pass(0.5f);
        Assert.False(Blocks());
        map.ShowHidSceneObstacle(true);
        Pass(2.5f);
        Assert.True(Blocks() && obstacle.Dissolve == 0);
    }

    [Fact]
    public void A_phase_eases_size_and_fog_and_phase_zero_keeps_them()
    {
        Load(false, false);
        // Phases count from 1, so phase 3 uses index 2 of the size and fog lists.
        Assert.Equal(camera.cameraSizeList[2], camera.SetCameraSize(3));
        Pass(1);
        // Phase 0 returns the size reached so far, here still between start and target, and leaves
        // the easing running: the later checks find the values of phase 3.
        Assert.InRange(camera.SetCameraSize(0), 1.01f, camera.cameraSizeList[2] - 0.01f);
        Pass(10);
        Assert.False(camera.isChangeSize);
        Assert.Equal(camera.fogDistance[2].X, Camera.Main.Fog.Start, 0.5f);
        Assert.Equal(camera.height * camera.cameraSizeList[2], camera.Transform.Position.Y, 0.5f);
    }

    [Fact]
    public void The_move_to_a_boss_and_back_runs_while_time_stands_still()
    {
        Load(false, false);
        var stick = new List<bool>();
        PlayerDataMgr.Instance.OnControlJoyStickAction.Add(stick.Add);
        Clock.Scale = 0;

        camera.MoveToBossAround(new(10, 0, 0), 1.5f);
        Pass(3);
        Assert.Equal(0, Vector3.Distance(new(10, 72.8f, -42), camera.Transform.Position), 0.01f);
        camera.MoveToPlayerUp(1);
        Pass(1.1f);
        Assert.False(camera.isIgnorePlayMove);
        // The listener must hear true and false once each, in that order; a missing or repeated
        // call changes the list.
        Assert.Equal([true, false], stick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timer_runs_through_a_pause_only_when_told_to_and_starts_over_when_shown(bool inRealTime)
    {
        var effect = new SceneObject("Effect").With(new DieTimer { isHide = true, isIgnoreTimeScale = inRealTime });
        effect.SetParent(null);
        Clock.Scale = 0;
        Pass(1.2f);
        Assert.Equal(!inRealTime, effect.Active);

        Clock.Scale = 1;
        // Brings back the effect that ran out during the pause. Both cases then last longer than
        // 0.9 and no longer than 1.1 seconds, so time spent before being shown again does not
        // count.
        effect.Active = true;
        Pass(0.9f);
        Assert.True(effect.Active);
        Pass(0.2f);
        Assert.False(effect.Active);
    }
}
