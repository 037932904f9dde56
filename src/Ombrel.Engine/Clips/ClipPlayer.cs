namespace Ombrel.Engine;

/// <summary>Plays one of its clips at a time, fading over from the one before. Hiding the object stops it.</summary>
public class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    readonly List<Clip> clips = [.. clips];
    Dictionary<string, float>? speeds;
    Queue<(string Name, float FadeSeconds)>? queued;
    float speed = 1;
    float previousSpeed = 1;
    float fadeSeconds;
    bool isPlaying;
    int starts;

    /// <summary>Goes on while the time scale is 0, as the clips of screens should.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The clip that starts each time the object is shown.</summary>
    public string? OnShow { get; set; }

    /// <summary>The clip played last; it holds its last pose when it has ended.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into <see cref="Current"/>.</summary>
    public float Time { get; private set; }

    /// <summary>The clip that is fading out, if any.</summary>
    public Clip? Previous { get; private set; }

    public float PreviousTime { get; private set; }

    /// <summary>How much of the pose is <see cref="Current"/>'s, from 0 to 1.</summary>
    public float Weight { get; private set; } = 1;

    public void Add(Clip clip) => clips.Add(clip);

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Seconds at speed 1.</summary>
    public float LengthOf(string name) => Named(name).Length;

    /// <summary>Whether that clip, or with no name any clip, is still playing.</summary>
    public bool IsPlaying(string? name = null) => isPlaying && (name is null || Current!.Name == name);

    public void SetSpeed(string name, float factor)
    {
        if (factor != SpeedOf(name))
            (speeds ??= [])[name] = factor;
        if (Current?.Name == name)
            speed = factor;
    }

    /// <summary>Plays the clip and forgets those queued. One that is already playing just goes on.</summary>
    public void Play(string name, float fadeSeconds = 0)
    {
        queued?.Clear();
        if (!IsPlaying(name))
            Start(name, fadeSeconds);
    }

    /// <summary>Plays the clip from its start, even when it is already playing.</summary>
    public void Replay(string name, float fadeSeconds = 0)
    {
        queued?.Clear();
        Start(name, fadeSeconds);
    }

    /// <summary>Plays the clip when the current one has ended, or has finished its lap.</summary>
    public void Queue(string name, float fadeSeconds = 0)
    {
        if (isPlaying)
            (queued ??= []).Enqueue((name, fadeSeconds));
        else
            Start(name, fadeSeconds);
    }

    /// <summary>Goes back to the first pose of the current clip.</summary>
    public void Rewind()
    {
        Time = 0;
        ShowTracks();
    }

    public void Stop()
    {
        isPlaying = false;
        queued?.Clear();
        (Previous, Weight) = (null, 1);
    }

    protected override void OnEnable()
    {
        if (OnShow is not null && !isPlaying)
            Start(OnShow, 0);
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        var clip = Current!;
        float delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        FadeOver(delta);

        float from = Time;
        float to = from + delta * speed;
        bool lapEnded = to >= clip.Length;
        Time = Advanced(clip, to);
        isPlaying = clip.Loops || !lapEnded;
        ShowTracks();

        int startsBefore = starts;
        RaiseEvents(clip, from, lapEnded ? float.PositiveInfinity : to);
        if (lapEnded && clip.Loops)
            RaiseEvents(clip, 0, to - clip.Length);
        if (lapEnded && starts == startsBefore && queued is not null && queued.TryDequeue(out var next))
            Start(next.Name, next.FadeSeconds);
    }

    static float Advanced(Clip clip, float time) =>
        clip.Loops && clip.Length > 0 ? Maths.Wrap(time, clip.Length) : Math.Clamp(time, 0, clip.Length);

    static void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (time, raise) in clip.Events)
            if (time >= from && time < to)
                raise();
    }

    void Start(string name, float fade)
    {
        var clip = Named(name);
        (Previous, PreviousTime, previousSpeed) = (fade > 0 ? Current : null, Time, speed);
        (Current, Time, speed) = (clip, 0, SpeedOf(name));
        Weight = Previous is null ? 1 : 0;
        fadeSeconds = fade;
        isPlaying = true;
        starts++;
        ShowTracks();
    }

    void FadeOver(float delta)
    {
        if (Previous is null)
            return;
        PreviousTime = Advanced(Previous, PreviousTime + delta * previousSpeed);
        Weight = MathF.Min(1, Weight + delta / MathF.Min(fadeSeconds, Current!.Length));
        if (!(Weight < 1))
            (Previous, Weight) = (null, 1);
    }

    void ShowTracks()
    {
        if (Current is null)
            return;
        foreach (var (write, curve) in Current.Tracks)
            write(float.Lerp(FadingValue(write) ?? curve.At(Time), curve.At(Time), Weight));
    }

    float? FadingValue(Action<float> track)
    {
        if (Previous is not null)
            foreach (var (write, curve) in Previous.Tracks)
                if (write == track)
                    return curve.At(PreviousTime);
        return null;
    }

    float SpeedOf(string name) => speeds?.GetValueOrDefault(name, 1) ?? 1;

    Clip Named(string name) => Find(name) ?? throw new KeyNotFoundException($"{Object} has no clip \"{name}\".");

    Clip? Find(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }
}
