using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>A colour with parts from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    /// <summary>The colour of outlines, shadows and the bars around the picture.</summary>
    public static readonly Color Ink = "#2b2238";

    /// <summary>Reads "#rgb" or "#rrggbb".</summary>
    public static implicit operator Color(string hex)
    {
        if (hex is not ['#', .. { Length: 3 or 6 } digits] || !int.TryParse(digits, NumberStyles.HexNumber, null, out int value))
        {
            throw new FormatException($"'{hex}' is not a colour; write #rgb or #rrggbb");
        }

        int bits = digits.Length / 3 * 4;
        int full = (1 << bits) - 1;
        return new((value >> (2 * bits)) / (float)full, ((value >> bits) & full) / (float)full, (value & full) / (float)full);
    }

    public Color Faded(float alpha) => this with { A = A * alpha };
}
