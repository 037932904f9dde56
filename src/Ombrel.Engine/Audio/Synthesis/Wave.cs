namespace Ombrel.Engine;

/// <summary>The timbre of a <see cref="SoundLayer"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Struck metal or glass: its overtones are not harmonic and die first.</summary>
    Bell,

    /// <summary>A string that starts bright and mellows.</summary>
    Pluck,

    /// <summary>Noise in a band around the pitch: air, hiss and snares.</summary>
    Noise,

    /// <summary>Noise below the pitch: blasts and thunder.</summary>
    Rumble,
}
