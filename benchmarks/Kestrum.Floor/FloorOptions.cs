/*
 * Turns the command line's pairs of name and value into the benchmark's settings. Parsing starts
 * from defaults and folds each pair into a copy of the record, so a later pair overrides an
 * earlier one of the same name.
 */
using System.Globalization;

namespace Kestrum.Floor;

/// <summary>The picture's size, and how many sprites a frame draws over how many pictures' worth of pixels.</summary>
internal sealed record FloorOptions(int Width, int Height, int Sprites, double Pictures)
{
    public static FloorOptions Parse(string[] args)
    {
        var options = new FloorOptions(540, 960, 1000, 6);
        // An odd count leaves a name without its value; refusing it here keeps args[i + 1] in
        // range below.
        if (args.Length % 2 != 0)
            throw new ArgumentException($"The option {args[^1]} has no value; see the top of Program.cs.");
        for (int i = 0; i < args.Length; i += 2)
        {
            // "540x960" splits into exactly two parts; "540" or "1x2x3" misses the pattern and is
            // refused as an unknown option.
            options = args[i] switch
            {
                "--size" when args[i + 1].Split('x') is [var width, var height] =>
                    options with { Width = int.Parse(width, CultureInfo.InvariantCulture), Height = int.Parse(height, CultureInfo.InvariantCulture) },
                "--sprites" => options with { Sprites = int.Parse(args[i + 1], CultureInfo.InvariantCulture) },
                "--pictures" => options with { Pictures = double.Parse(args[i + 1], CultureInfo.InvariantCulture) },
                _ => throw new ArgumentException($"Unknown option {args[i]}; see the top of Program.cs."),
            };
        }

        return options;
    }
}
