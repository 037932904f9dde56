/*
 * Turns the text of a model's clips into tracks of keys. ReadClips splits each clip into
 * statements, ReadTracks finds the groups that a statement moves, and ReadKeys reads its values,
 * either directly or through ReadMotion for a motion from the library. Words are used up as they
 * are read, so the order of the reading calls is the grammar.
 */
namespace Ombrel.Engine;

sealed partial class ModelCompiler
{
    /// <summary>The clip of this name runs by itself from the moment the model is shown.</summary>
    const string SelfPlaying = "play";

    Dictionary<string, ModelClip> ReadClips(ModelSource source)
    {
        var clips = new Dictionary<string, ModelClip>();
        foreach (var (header, statements, inherited) in source.Clips)
        {
            var words = new Words(header);
            var (name, seconds, loops) = (words.Word(), words.Number(), words.Any);
            // Any word left after the seconds sets loops, and the second test then insists that it
            // is "loop", as in "walk 0.8 loop".
            if (seconds <= 0 || (loops && words.Word() != "loop"))
                throw words.Fault("a clip takes a name, its seconds and perhaps 'loop'");
            clips[name] = new(
                name,
                seconds,
                loops,
                [.. Statements(statements).SelectMany(line => ReadTracks(line, inherited))]
            );
        }
        // Taken out of the dictionary, so the self-playing clip cannot be asked for by name.
        if (clips.Remove(SelfPlaying, out var own))
            ambient.Add(own);
        return clips;
    }

    static IEnumerable<Words> Statements(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(statement => new Words(statement));

    /// <summary>Reads "group channel keys" or "group motion strength".</summary>
    IEnumerable<ModelTrack> ReadTracks(Words words, bool inherited)
    {
        var (target, verb) = (words.Word(), words.Word());
        var moved = Enumerable.Range(0, groups.Count).Where(index => groups[index].Name == target).ToList();
        // A base's clips move legs, wings and tails where a model has them.
        if (moved.Count == 0 && !inherited)
            throw words.Fault($"there is no group '{target}'");

        if (Words.Names(verb, out PoseChannel channel))
        {
            // Read once, before the Select, because the words can be read only once. Groups of the
            // same name then share the arrays of keys.
            var track = ReadKeys(words, channel, 1);
            return moved.Select(group => track with { Group = group });
        }
        var amounts = words.OptionalNumbers();
        return moved.SelectMany(group => ReadMotion(verb, amounts, group).Moves);
    }

    /// <param name="amounts">Strength, then seconds for one round; both may be left out.</param>
    ModelClip ReadMotion(string name, float[] amounts, int group)
    {
        var (seconds, statements) = library.Motion(name);
        var tracks = Statements(statements)
            .Select(words =>
                Words.Names(words.Word(), out PoseChannel channel)
                    ? ReadKeys(words, channel, amounts.Length > 0 ? amounts[0] : 1) with
                    {
                        Group = group,
                    }
                    : throw words.Fault("a channel is expected")
            );
        return new(name, amounts.Length > 1 ? amounts[1] : seconds, loops: true, [.. tracks]);
    }

    /// <summary>Reads values, each with its moment from 0 to 1 after '@' or else spread evenly between those given.</summary>
    static ModelTrack ReadKeys(Words words, PoseChannel channel, float strength)
    {
        // Keys are stored as departures from rest, so strength scales the movement alone: a scale
        // of 1.2 at strength 0.5 becomes 0.1.
        var rest = channel >= PoseChannel.Scale ? 1 : 0;
        List<float> values = [],
            times = [];
        do
        {
            var key = words.Word().Split('@');
            values.Add((words.Parse(key[0]) - rest) * strength);
            // Without '@', the first key falls at 0 and the last at 1; those between are marked
            // NaN until the loop below places them.
            times.Add(
                key.Length > 1 ? words.Parse(key[1])
                : times.Count == 0 ? 0
                : words.Any ? float.NaN
                : 1
            );
        } while (words.Any);

        // The last moment is always set, so the search finds one. Four bare keys start as 0, NaN,
        // NaN, 1: the second goes a third of the way to 1, the third half of what remains, giving
        // 1/3 and 2/3. A moment already given has factor 1 and stays.
        for (var i = 1; i < times.Count; i++)
        {
            var next = times.FindIndex(i, time => !float.IsNaN(time));
            times[i] = float.Lerp(times[i - 1], times[next], 1f / (next - i + 1));
            // ModelTrack divides by the time between neighbouring keys, so equal moments must not
            // get through.
            if (times[i] <= times[i - 1])
                throw words.Fault("moments must rise");
        }
        return new(0, channel, [.. times], [.. values]);
    }
}
