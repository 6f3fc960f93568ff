namespace Brenvik;

/// <summary>The build of the installed game: the fourth number of its version, 0 for a build that has none.</summary>
public static class BuildNumber
{
    private static readonly RunLocal<int?> Cached = new();

    public static int Get() => Cached.Value ??= Math.Max(typeof(BuildNumber).Assembly.GetName().Version?.Revision ?? 0, 0);
}
