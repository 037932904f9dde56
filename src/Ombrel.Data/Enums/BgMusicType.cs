/*
 * Numbers the music loops explicitly, so reordering members changes no value.
 */
namespace Ombrel.Data;

/// <summary>Music loops.</summary>
public enum BgMusicType
{
    Main = 0,
    Chapter1 = 1,
}
