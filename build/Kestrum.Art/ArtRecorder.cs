namespace Kestrum.Art;

/// <summary>Turns an SVG of the art into the sprite file that the game reads.</summary>
public static class ArtRecorder
{
    /// <param name="relative">The SVG's path under the art folder, such as <c>tiles/grass.svg</c>.</param>
    /// <returns>The sprite file it wrote.</returns>
    /// <exception cref="ContentException">The SVG is broken; no sprite file is left for it.</exception>
    public static string Record(string sourceFolder, string outputFolder, string relative)
    {
        relative = relative.Replace('\\', '/');
        string target = Path.Combine(outputFolder, Path.ChangeExtension(relative, SpriteFile.Ending));
        // One left from before would look newer than the broken SVG, and a build would take it for done.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(target);
        var (measures, picture) = SvgArt.Read(Path.Combine(sourceFolder, relative), "art/" + relative);
        using (picture)
        {
            // Written aside and moved into place, so that a build cut short leaves no half a file that looks new.
            string partial = target + ".partial";
            using (var stream = File.Create(partial))
                SpriteFile.Write(stream, measures, picture);
            File.Move(partial, target, overwrite: true);
        }

        return target;
    }
}
