namespace Ombrel.Game;

/// <summary>Plays the music, and effects on a pool of emitters that grows as needed.</summary>
public sealed partial class SoundSys : Component
{
    /// <summary>Copies of one clip that may sound at once.</summary>
    const int MostCopies = 16;

    /// <summary>So many copies ahead of the first free emitter also drop a sound, which thins out bursts.</summary>
    const int MostCopiesAhead = 8;

    public readonly List<SoundEmitter> listAudioSource = [];

    /// <summary>It starts by itself, so that the music returns when its switch does.</summary>
    public readonly SoundEmitter _bgAudioSource = new() { Loop = true, PlayOnEnable = true };

    /// <summary>The current scene's, which joins the scene when it is first asked for.</summary>
    public static SoundSys Instance => Registry.Find<SoundSys>() ?? JoinScene();

    /// <summary>Effects are switched on.</summary>
    public bool isOppenState { get; private set; } = true;

    public void PlaySoundByType(SoundType type)
    {
        if (EffectRow(type) is { } row)
            PlaySound(row.clip, row.volume, PitchOf(row.pitch), row.blend, row.isLoop, row.isAlone);
    }

    public void PlayerSoundEffect(SoundClip? clip, float volume = 1) => PlaySound(clip, volume);

    public void PlaySoundTone(int index, float volume, float pitch) =>
        PlaySound(tones[Math.Min(index, tones.Count - 1)], volume, pitch);

    public void PlaySound(
        SoundClip? clip,
        float volume = 1,
        float pitch = 1,
        float blend = 0,
        bool isLoop = false,
        bool isAlone = false
    )
    {
        if (!isOppenState || clip is null || EmitterFor(clip, isAlone) is not { } emitter)
            return;
        emitter.Clip = clip;
        emitter.Volume = volume;
        emitter.Pitch = pitch;
        emitter.Blend = blend;
        emitter.Loop = isLoop;
        emitter.Play();
    }

    public void StopSoundByType(SoundType type)
    {
        if (EffectRow(type) is not { } row)
            return;
        foreach (var emitter in listAudioSource.Where(emitter => emitter.Clip == row.clip))
            emitter.Stop();
    }

    public void ClearSound() => listAudioSource.ForEach(emitter => emitter.Stop());

    /// <summary>Starts the tune from its beginning; with music off it waits for the switch.</summary>
    public void PlayBGMusic(BgMusicType type)
    {
        if (bgAudioList.FindLast(row => row.type == type) is not { } row)
            return;
        _bgAudioSource.Clip = row.clip;
        _bgAudioSource.Volume = row.volume;
        _bgAudioSource.Pitch = PitchOf(row.pitch);
        _bgAudioSource.Play();
    }

    public void StopBGMusic() => _bgAudioSource.Stop();

    public void BGMusicVolumeControl(float volume) => _bgAudioSource.Volume = volume;

    protected override void OnEnable()
    {
        refresh();
        Listen(SoundManager.Instance.OnSoundRefreshAction, refresh);
    }

    static SoundSys JoinScene()
    {
        var sounds = Registry.Publish(new SoundSys());
        new SceneObject("Sound", new SceneObject("Music").With(sounds._bgAudioSource)).With(sounds).SetParent(null);
        return sounds;
    }

    static float PitchOf(float rowPitch) => rowPitch == 0 ? 1 : rowPitch;

    void refresh()
    {
        isOppenState = SoundManager.isSoundEffectOpen;
        _bgAudioSource.Object.Active = SoundManager.isBgMusicOpen;
    }

    AudioClipStruct? EffectRow(SoundType type)
    {
        // Asked for at every hit, so without a closure.
        for (int i = normalAudioList.Count - 1; i >= 0; i--)
        {
            if (normalAudioList[i].type == type)
                return normalAudioList[i];
        }
        return null;
    }

    /// <summary>The first free emitter, or a new one; none when enough copies of the clip are playing.</summary>
    SoundEmitter? EmitterFor(SoundClip clip, bool isAlone)
    {
        SoundEmitter? free = null;
        int copies = 0;
        foreach (var emitter in listAudioSource)
        {
            if (!emitter.IsPlaying)
                free ??= emitter;
            else if (emitter.Clip == clip && (isAlone || ++copies >= (free is null ? MostCopiesAhead : MostCopies)))
                return null;
        }
        if (free is null)
            listAudioSource.Add(free = Object.Add<SoundEmitter>());
        return free;
    }
}
