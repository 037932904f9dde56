namespace Ombrel.Game;

/// <summary>Looks down on the hero from behind, pulls back in later waves, and keeps its view inside the walls.</summary>
public sealed partial class CameraFollow : Component
{
    /// <summary>Seconds of game time by which size and fog trail their targets.</summary>
    const float PhaseLag = 2;
    const float SizeTolerance = 0.002f;

    /// <summary>The size of the close view on the way to a boss.</summary>
    const float BossSize = 0.7f;

    // Behind and above the hero at size 1.
    public float distance = 60;
    public float height = 104;

    /// <summary>Seconds by which the camera trails the hero.</summary>
    public float smoothness = 0.1f;

    /// <summary>Phase n takes entry n - 1 of both lists.</summary>
    public List<float> cameraSizeList = [1, 1.15f, 1.3f, 1.45f, 1.6f];

    /// <summary>Start and end. The hero is 120 away for each unit of size, and stays clear.</summary>
    public List<Vector2> fogDistance = [new(122, 190), new(140, 218), new(159, 247), new(177, 276), new(195, 304)];

    // Margins between the camera and the arena's edges at size 1.
    public float limit_left = 15;
    public float limit_right = 15;
    public float limit_up = 15;
    public float limit_down = 15;

    /// <summary>The arena's width and depth; 0 or less leaves that axis free.</summary>
    public int limit_x;
    public int limit_z;

    public Transform? camTarget;
    public StageInfo? curStageInfo;

    /// <summary>A scripted move owns the camera.</summary>
    public bool isIgnorePlayMove;
    public float cameraSize = 1;
    public float targetCameraSize;
    public bool isChangeSize;
    public Vector2 targetFog;

    Camera camera = null!;
    Vector3 velocity;
    float changeSizeSmooth;
    Vector3 changeFogSmooth;

    public static CameraFollow Instance => Registry.Require<CameraFollow>();

    public static SceneObject Build()
    {
        var eye = new SceneObject("Camera").With(new Camera()).With(new CameraFollow(), out var follow);
        eye.Transform.Position = follow.Above(Vector3.Zero, 1);
        eye.Transform.Face(Vector3.Zero);
        return eye;
    }

    public void InitData(int chapterId, Enums.StageType type)
    {
        (isChangeSize, cameraSize, targetFog) = (false, 1, fogDistance[0]);
        curStageInfo = StageRows.Of(chapterId, type);
        SetBoundsLimit(curStageInfo.bounds_x, curStageInfo.bounds_z);
        Colour.TryParse(curStageInfo.fogColor, out var haze);
        camera.Fog = new(haze, targetFog.X, targetFog.Y);
        isIgnorePlayMove = false;

        // The last fight may have ended far away, where there is no ground any more to fly back over.
        Tween.KillAll(Object);
        (Transform.Position, velocity) = (ClampCameraMove(Above(Vector3.Zero, cameraSize)), Vector3.Zero);
    }

    /// <summary>Starts easing towards a phase and gives its size; an id below 1 keeps and gives the present one.</summary>
    public float SetCameraSize(int id)
    {
        if (id < 1)
            return cameraSize;
        (isChangeSize, targetCameraSize, targetFog) = (true, cameraSizeList[id - 1], fogDistance[id - 1]);
        return targetCameraSize;
    }

    public void SetBoundsLimit(int lx, int lz) => (limit_x, limit_z) = (lx, lz);

    /// <summary>Closes in on a point and stays there until <see cref="MoveToPlayerUp"/>.</summary>
    /// <param name="inView">Points that the close view must show whole, such as the hero and the boss.</param>
    public void MoveToBossAround(Vector3 player, float moveT, IReadOnlyList<Vector3>? inView = null)
    {
        isIgnorePlayMove = true;
        var size = SizeToSee(player, BossSize, inView ?? []);
        Tween.Move(Transform, Above(player, size), moveT).InRealTime();
        // A view that pulls back further than the fight's pushes the haze back with it, until the follow eases it in.
        if (size > cameraSize)
            SetFogRange(new Vector2(camera.Fog.Start, camera.Fog.End) * size / cameraSize);
        PlayerDataMgr.Instance.OnControlJoyStickAction.Raise(true);
    }

    public void MoveToPlayerUp(float moveT)
    {
        isIgnorePlayMove = true;
        Tween
            .Move(Transform, Above(camTarget?.Position ?? default, cameraSize), moveT)
            .InRealTime()
            .WhenDone(ResumeFollowing);
    }

    protected override void OnWake()
    {
        Registry.Publish(this);
        camera = Object.Get<Camera>();
    }

    protected override void OnStart()
    {
        camTarget ??= Registry.Find<Player>()?.Transform;
        if (curStageInfo is null)
            InitData(1, Enums.StageType.Normal);
    }

    // Late, so that it follows the place that physics has given the hero in this frame.
    protected override void OnLateFrame()
    {
        UpdateChangeCameraSize();
        LaeUpdate();
    }

    void ResumeFollowing()
    {
        isIgnorePlayMove = false;
        PlayerDataMgr.Instance.OnControlJoyStickAction.Raise(false);
    }

    void UpdateChangeCameraSize()
    {
        if (!isChangeSize)
            return;
        cameraSize = Maths.Damp(cameraSize, targetCameraSize, ref changeSizeSmooth, PhaseLag, Clock.Delta);
        if (MathF.Abs(cameraSize - targetCameraSize) >= SizeTolerance)
            return;
        SetFogRange(targetFog);
        isChangeSize = false;
    }

    void LaeUpdate()
    {
        if (!camTarget.Exists() || isIgnorePlayMove)
            return;
        var wanted = ClampCameraMove(Above(camTarget.Position, cameraSize));
        Transform.Position = Maths.Damp(Transform.Position, wanted, ref velocity, smoothness, Clock.Delta);
        var range = new Vector3(camera.Fog.Start, camera.Fog.End, 0);
        SetFogRange(Maths.Damp(range, new(targetFog, 0), ref changeFogSmooth, PhaseLag, Clock.Delta).XY());
    }

    Vector3 ClampCameraMove(Vector3 position)
    {
        var behind = distance * cameraSize;
        return new(
            Within(position.X, limit_x, limit_left, limit_right),
            position.Y,
            Within(position.Z + behind, limit_z, limit_down, limit_up) - behind
        );
    }

    /// <summary>An arena narrower than its margins pins the camera to its middle.</summary>
    float Within(float value, int extent, float lowMargin, float highMargin)
    {
        if (extent <= 0)
            return value;
        var (low, high) = (lowMargin * cameraSize - extent / 2f, extent / 2f - highMargin * cameraSize);
        return high <= low ? 0 : Math.Clamp(value, low, high);
    }

    Vector3 Above(Vector3 point, float size) => point + new Vector3(0, height, -distance) * size;

    void SetFogRange(Vector2 range) => camera.Fog = camera.Fog with { Start = range.X, End = range.Y };
}
