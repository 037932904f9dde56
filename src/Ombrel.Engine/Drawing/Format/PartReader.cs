/*
 * Parses the YAML lines of a model into Part objects for ModelCompiler. Read tells a group, a used
 * model and a shape apart by the node and its first word, takes what must come in a fixed place,
 * and leaves the rest to ReadOptions. That offers each word to the style names and then to three
 * readers in turn, and keeps what none of them knows as a motion. A reader that returns false has
 * taken no further words, so the next can try.
 */
using YamlDotNet.RepresentationModel;

namespace Ombrel.Engine;

/// <summary>Reads the lines under a model's "parts". docs/models.md lists the words.</summary>
static class PartReader
{
    public static List<Part> ReadAll(YamlNode? lines) =>
        lines switch
        {
            null => [],
            YamlSequenceNode list => [.. list.Select(Read)],
            _ => throw new FormatException($"a list of parts is expected at line {lines.Start.Line}"),
        };

    /// <summary>Reads a line that holds nothing but options.</summary>
    public static Part ReadOptions(string line) => ReadOptions(new Words(line), new Part());

    static Part Read(YamlNode node)
    {
        // A mapping with a single key is a group: the key is its header, the value its lines.
        if (node is YamlMappingNode { Children: [var group] })
        {
            var header = new Words(group.Key.ToString());
            var name = header.Word();
            return ReadOptions(
                header,
                new Part { Name = name == "group" ? null : name, Children = ReadAll(group.Value) }
            );
        }

        var words = new Words(node.ToString());
        var first = words.Word();
        if (first == "use")
            return ReadOptions(words, new Part { Uses = words.Word() });
        if (!Words.Names(first, out PrimitiveKind kind))
            throw words.Fault($"'{first}' is no shape");

        // The tuple is evaluated from left to right, which is the order of the words. "tube 0.2
        // red 0,0,0 0,1,0 at 1,0" gives a size, a colour and two points, and stops at "at". The
        // colour must be taken before the loop, as hex digits can look like a number.
        var (size, colour, points) = (words.Numbers(), words.Word(), new List<Vector3>());
        while (words.NumberIsNext)
            points.Add(words.Point());
        if (
            points.Count
            < (
                kind is PrimitiveKind.Plate ? 3
                : kind is PrimitiveKind.Tube or PrimitiveKind.Lathe ? 2
                : 0
            )
        )
            throw words.Fault("there are too few points");
        var part = ReadOptions(words, new Part { Shape = new(kind, size, colour, [.. points]) });
        // A glow turns to the viewer unless it lies flat or is a decal. This has to wait for the
        // options, and it keeps a 'facing' that was asked for.
        part.Facing |= kind == PrimitiveKind.Glow && !part.Flat && !part.Style.HasFlag(PartStyle.Decal);
        return part;
    }

    static Part ReadOptions(Words words, Part part)
    {
        while (words.Any)
        {
            var word = words.Word();
            // Enum parsing also takes a list between commas, so "unlit,bare" sets both flags.
            if (Words.Names(word, out PartStyle style))
                part.Style |= style;
            else if (
                !ReadPlacing(word, words, part)
                && !ReadShaping(word, words, part)
                && !ReadEmitting(word, words, part)
            )
                part.Motions.Add((word, words.OptionalNumbers()));
        }
        return part;
    }

    static bool ReadPlacing(string word, Words words, Part part)
    {
        switch (word)
        {
            case "as":
                part.Name = words.Word();
                break;
            case "at":
                part.At = words.Point();
                break;
            case "turn":
                part.Turn = words.Point();
                break;
            case "scale":
                // The numbers are read by the same rule as the size of a box.
                part.Scale = new Primitive(PrimitiveKind.Box, words.Numbers(), "", []).Extent;
                break;
            case "on" or "stand":
                (part.Spot, part.Stands) = (words.Point(), word == "stand");
                break;
            case "flat":
                part.Flat = true;
                break;
            case "mirror":
                part.Mirror = true;
                break;
            case "pair":
                part.Mirror = part.Alternate = true;
                break;
            case "around":
                // The cast drops the fraction, and a count below 1 leaves no copies at all.
                part.Around = (int)words.Number();
                break;
            case "alternate":
                part.Alternate = true;
                break;
            case "scatter":
                // With two numbers the depth stays 0, which the compiler takes to mean as deep as
                // wide.
                part.Scatter = words.Point();
                break;
            case "hidden":
                part.Hidden = true;
                break;
            case "facing":
                part.Facing = true;
                break;
            case "fill":
                // Without numbers the part grows along all three axes.
                part.Fill = words.NumberIsNext ? words.Point() : Vector3.One;
                break;
            default:
                return false;
        }
        return true;
    }

    static bool ReadShaping(string word, Words words, Part part)
    {
        // Groups and used models have no shape, so these words throw on their lines.
        Primitive Shape() => part.Shape ?? throw words.Fault($"'{word}' needs a shape");
        switch (word)
        {
            case "sides":
                Shape().Sides = (int)words.Number();
                break;
            case "taper":
                Shape().Taper = words.Number();
                break;
            case "arc":
                Shape().Arc = words.Number();
                break;
            default:
                return false;
        }
        return true;
    }

    static bool ReadEmitting(string word, Words words, Part part)
    {
        // The order of words matters: an emitter's settings need the emitter to exist.
        Emitter Emitter() => part.Emitter ?? throw words.Fault($"'{word}' must come after 'burst' or 'stream'");
        switch (word)
        {
            case "burst":
                // Each 'burst' or 'stream' starts a new emitter, so settings made before a second
                // one are lost, except for the life, which the part keeps.
                part.Emitter = new() { Burst = (int)words.Number(), Life = part.Life };
                break;
            case "stream":
                part.Emitter = new() { Rate = words.Number(), Life = part.Life };
                break;
            case "life":
                part.Life = words.Number();
                // The life is held twice, as trails use the part's; copying it here lets 'life'
                // stand before or after 'burst'.
                part.Emitter?.Life = part.Life;
                break;
            case "speed":
                Emitter().Speed = words.Number();
                break;
            case "aim":
                Emitter().Aim = MatrixParts.Toward(words.Point());
                break;
            case "spread":
                Emitter().Spread = words.Number();
                break;
            case "radial":
                Emitter().Radial = true;
                break;
            case "area":
                Emitter().Area = words.Number();
                break;
            case "gravity":
                Emitter().Gravity = words.Number();
                break;
            case "grow":
                Emitter().Grow = words.Number();
                break;
            case "tumble":
                Emitter().Tumble = words.Number();
                break;
            case "delay":
                Emitter().Delay = words.Number();
                break;
            case "fade":
                Emitter().Fade = true;
                break;
            case "streak":
                Emitter().Streak = true;
                break;
            case "loose":
                Emitter().Loose = true;
                break;
            default:
                return false;
        }
        return true;
    }
}
