/*
 * Holds a colour as four floats and converts it to and from vectors, packed hex and text. Mixing
 * and tinting go through Vector4, so opacity is treated like the other channels. Nothing clamps
 * the channels on construction; only ToString brings them into range, and it writes a form that
 * TryParse reads back to the nearest 1/255.
 */
using System.Globalization;

namespace Ombrel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Colour From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Colour Mix(Colour from, Colour to, float share) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(share)));

    /// <summary>
    /// Multiplies channel by channel, opacity included, so White changes nothing and two
    /// half-opaque colours give an opacity of 0.25.
    /// </summary>
    public static Colour operator *(Colour left, Colour right) => From(left.Vector * right.Vector);

    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or the name of a basic colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // The digit count picks the layout, so leading zeros matter. "#F80" gives 15/15, 8/15 and
        // 0/15; "#FF000080" shifts off its last byte for an opacity of 128/255. Names match in
        // lower case only.
        Colour? parsed = text switch
        {
            ['#', .. var digits]
                when uint.TryParse(
                    digits,
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture,
                    out uint hex
                ) => digits.Length switch
            {
                3 => new Colour((hex >> 8) / 15f, (hex >> 4 & 0xf) / 15f, (hex & 0xf) / 15f),
                6 => Rgb(hex),
                8 => Rgb(hex >> 8, (hex & 0xff) / 255f),
                _ => null,
            },
            "red" => Rgb(0xff0000),
            "green" => Rgb(0x008000),
            "blue" => Rgb(0x0000ff),
            "yellow" => Rgb(0xffff00),
            "white" => White,
            "black" => Black,
            _ => null,
        };
        // On failure the default has zero opacity too, because it bypasses the constructor's A =
        // 1.
        colour = parsed ?? default;
        return parsed.HasValue;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", with the opacity behind it unless that is full.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (A < 1 ? $"{Byte(A):X2}" : "");

    static int Byte(float channel) => Maths.Round(Maths.Clamp01(channel) * 255);
}
