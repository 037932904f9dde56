namespace Ombrel.Dev;

/// <summary>A tour of some screens for ./dev shots. Writing the class is enough: the command finds it.</summary>
public interface IShots
{
    /// <summary>Plays there with a <see cref="Pilot"/>, which speaks the language asked for, and takes pictures.</summary>
    void Take(Album album);
}
