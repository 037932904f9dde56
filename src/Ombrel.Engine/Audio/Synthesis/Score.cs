namespace Ombrel.Engine;

/// <summary>A note with its written start and length in seconds, and the hertz that it slides between.</summary>
readonly record struct Note(float Start, float Length, float From, float To);

/// <summary>
/// A layer's notes, read from its words: "C4", "F#3" or "Bb5" is a note, "C4+E4" a chord, "x" the layer's own pitch,
/// "-" holds the word before it, "." rests, and "|" is a bar line that takes no time.
/// </summary>
sealed class Score
{
    const string Scale = "C D EF G A B"; // a letter's place is its semitone

    public Score(SoundLayer layer, float step)
    {
        Layer = layer;
        string[] words = layer.Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        Length = words.Length * step;
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            float start = layer.At + i * step;
            float length = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            if (words[i] == "x")
                Notes.Add(new(start, length, layer.Pitch, layer.To ?? layer.Pitch));
            else
                Notes.AddRange(
                    words[i].Split('+').Select(Hertz).Select(pitch => new Note(start, length, pitch, pitch))
                );
        }
        if (Notes.Count == 0)
            throw new FormatException("a layer has no notes");
    }

    public SoundLayer Layer { get; }

    public List<Note> Notes { get; } = [];

    /// <summary>Written seconds, rests included.</summary>
    public float Length { get; }

    /// <summary>Seconds until the last note has died away.</summary>
    public float End => Notes.Max(note => note.Start + Layer.RingTime(note));

    static float Hertz(string name)
    {
        if (name is not ([>= 'A' and <= 'G', .., >= '0' and <= '8'] and ([_, _] or [_, '#' or 'b', _])))
            throw new FormatException($"\"{name}\" is not a note");
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int aboveA4 = Scale.IndexOf(name[0]) + accidental - Scale.IndexOf('A') + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
