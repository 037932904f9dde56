namespace Ombrel.Game;

/// <summary>A row of the effect table. An alone sound never plays twice at once; a pitch of 0 means 1.</summary>
public sealed record AudioClipStruct(
    SoundType type,
    SoundClip clip,
    float volume = 1,
    float pitch = 1,
    float blend = 0,
    bool isLoop = false,
    bool isAlone = false
);
