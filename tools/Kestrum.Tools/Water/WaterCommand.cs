/*
 * Builds the water command, which edits one block of a text map in place. The action set in Create
 * packs the parsed options into a Request for Run, which finds the block, checks the tile
 * characters and lets a WaterFill change the block's cells in memory. The file is written only as
 * the last step, so a failed check or a caught exception before it leaves the map untouched.
 * Errors go through one WaterReport, whose Failed flag becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Kestrum.Tools.Water;

/// <summary>Lays the sea around the islands of a text map, or takes it away again.</summary>
internal static class WaterCommand
{
    /// <summary>
    /// Must stay the same character that MapBlock reads and writes as a cell without a tile.
    /// </summary>
    private const char Empty = '.';

    public static Command Create()
    {
        var map = new Argument<string>("MAP")
        {
            Description = "The text map to edit.",
            DefaultValueFactory = _ => Path.Combine("content", "maps", "archipelago.txt"),
        };
        var layer = new Option<string>("--layer") { Description = "The block to edit.", DefaultValueFactory = _ => "ground" };
        var water = new Option<string?>("--water") { Description = "The character of the water tile.", HelpName = "C" };
        var land = new Option<string?>("--land") { Description = "The characters of the tiles that water never covers.", HelpName = "CHARS" };
        var margin = new Option<int>("--margin") { Description = "How many cells of sea to lay around the land.", DefaultValueFactory = _ => 5 };
        var outline = new Option<string?>("--outline")
        {
            Description = "Fill only what this outline covers instead, its corners in world units.",
            HelpName = "\"X,Y X,Y X,Y ...\"",
        };
        var remove = new Option<bool>("--remove") { Description = "Take away every water tile instead." };
        var command = new Command("water", "Lay water around the islands of a map, or take it away.")
        {
            map, layer, water, land, margin, outline, remove,
        };
        command.SetAction(parsed =>
        {
            var report = new WaterReport(parsed.InvocationConfiguration.Output, parsed.InvocationConfiguration.Error);
            var request = new Request(
                parsed.GetRequiredValue(map), parsed.GetRequiredValue(layer), parsed.GetValue(water), parsed.GetValue(land),
                parsed.GetValue(margin), parsed.GetValue(outline), parsed.GetValue(remove));
            try
            {
                Run(request, report);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
            {
                report.Error($"{request.Map}: {error.Message}");
            }

            // Only report.Error sets Failed, so a warning, such as finding no land, still exits
            // with 0.
            return report.Failed ? 1 : 0;
        });
        return command;
    }

    private static void Run(Request request, WaterReport report)
    {
        var block = MapBlock.Find(File.ReadAllLines(request.Map), request.Layer);
        if (block == null)
        {
            report.Error($"The map layer is not set: {request.Map} has no block [{request.Layer}].");
            return;
        }

        // The pattern takes a string of exactly one character, so a missing option, an empty one
        // and "ab" all fail here.
        if (request.Water is not [var water] || !IsTile(water))
        {
            report.Error("The water tile is not set: give its one character with --water.");
            return;
        }

        if (request.Remove)
        {
            // Removal compares cells with the water character alone, so the land set can be empty,
            // and --land, --margin and --outline have no effect.
            new WaterFill(block, water, new HashSet<char>(), report).RemoveAll();
        }
        else
        {
            // The characters are given run together. Unusable ones are dropped and repeats
            // collapse, so "g.sg" yields g and s.
            var land = (request.Land ?? "").Where(IsTile).ToHashSet();
            if (land.Count == 0)
            {
                report.Error("No land tiles are defined: give their characters with --land.");
                return;
            }

            // On false, Generate has already reported the error, and returning here skips the
            // write.
            if (!Generate(new WaterFill(block, water, land, report), request, report))
                return;
            report.Info("Water generation completed!");
        }

        File.WriteAllLines(request.Map, block.Write());
    }

    /// <returns>Whether there was anything to do.</returns>
    private static bool Generate(WaterFill fill, Request request, WaterReport report)
    {
        if (request.Outline == null)
        {
            // A negative margin counts as 0, which fills just the box around the land. With land
            // in columns 2 to 4, a margin of 1 fills columns 1 to 5.
            fill.ExpandFromLand(Math.Max(0, request.Margin));
            return true;
        }

        // Fails both for null, meaning a malformed corner, and for a list too short to enclose an
        // area.
        if (Corners(request.Outline) is not { Count: >= 3 } corners)
        {
            report.Error("An outline needs three corners or more, each X,Y in world units.");
            return false;
        }

        if (GridOf(request.Map) is not { } grid)
        {
            report.Error($"The map layer belongs to no grid: no TileMap asset beside {request.Map} names it.");
            return false;
        }

        fill.InsideOutline(corners, grid);
        return true;
    }

    /// <summary>A cell's character can be neither a blank nor what means an empty cell, a comment or a heading.</summary>
    private static bool IsTile(char symbol) => !char.IsWhiteSpace(symbol) && symbol is not (Empty or '#' or '[');

    /// <summary>
    /// Blanks separate corners and a comma separates X from Y, so "0,0 4,0 4,3" gives three
    /// corners, while "0, 0" gives null because its first word has no Y.
    /// </summary>
    private static List<Vector2>? Corners(string text)
    {
        var corners = new List<Vector2>();
        foreach (string corner in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (corner.Split(',') is not [var x, var y] || !Number(x, out float across) || !Number(y, out float up))
                return null;
            corners.Add(new Vector2(across, up));
        }

        return corners;

        // The invariant culture keeps the point as decimal sign on every machine. TryParse also
        // accepts NaN and infinity, hence the finite check.
        static bool Number(string word, out float value) =>
            float.TryParse(word, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }

    /// <summary>The grid of the map asset whose text is this file, in the content folder that holds it.</summary>
    private static HexGrid? GridOf(string map)
    {
        string name = Path.GetFileNameWithoutExtension(map);
        // The full path is taken first so that a bare file name also has a folder. For
        // content/maps/archipelago.txt this leads to content/assets.
        string assets = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(map))!, "..", "assets");
        if (!Directory.Exists(assets))
            return null;

        foreach (string file in Directory.EnumerateFiles(assets, "*.json", SearchOption.AllDirectories))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var root = json.RootElement;
            // TryGetProperty throws on anything but an object, so the kind of the root is tested
            // first. The first matching asset wins.
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("kind", out var kind) && kind.ValueEquals("TileMap")
                && root.TryGetProperty("text", out var text) && text.ValueEquals(name))
                return new HexGrid(root.GetProperty("cellWidth").GetSingle(), root.GetProperty("rowPitch").GetSingle());
        }

        return null;
    }

    private sealed record Request(
        string Map, string Layer, string? Water, string? Land, int Margin, string? Outline, bool Remove);
}
