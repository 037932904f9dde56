namespace Ombrel.Game;

/// <summary>A row of the music table. A pitch of 0 means 1.</summary>
public sealed record BgAudioClipStruct(BgMusicType type, SoundClip clip, float volume = 1, float pitch = 1);
