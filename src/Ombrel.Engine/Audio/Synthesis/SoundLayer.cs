namespace Ombrel.Engine;

/// <summary>One instrument of a recipe. A note rises over its attack, stays for its hold and then fades.</summary>
public sealed class SoundLayer
{
    public Wave Wave { get; init; }

    /// <summary>Hertz, for the note "x".</summary>
    public float Pitch { get; init; } = 440;

    /// <summary>Hertz that the note "x" slides to by its end.</summary>
    public float? To { get; init; }

    /// <summary>One word for each step; see <see cref="Score"/>.</summary>
    public string Notes { get; init; } = "x";

    /// <summary>Seconds of one step, where it differs from the recipe's.</summary>
    public float? Step { get; init; }

    /// <summary>Seconds before the first step.</summary>
    public float At { get; init; }

    /// <summary>Seconds.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>The share of a note's written length that passes before it fades.</summary>
    public float Hold { get; init; }

    /// <summary>Seconds.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Strength against the recipe's other layers.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Hertz above which the layer is dulled.</summary>
    public float? Cutoff { get; init; }

    /// <summary>The share by which the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>Waverings per second.</summary>
    public float Rate { get; init; } = 5.5f;

    internal float FadeStart(Note note) => MathF.Max(Attack, Hold * note.Length);

    internal float RingTime(Note note) => FadeStart(note) + Fade;
}
