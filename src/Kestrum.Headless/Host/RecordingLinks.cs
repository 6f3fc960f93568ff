namespace Kestrum.Headless;

/// <summary>Keeps the links that the game handed over, as a desktop with no browser would not.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    /// <summary>Stands for a machine that has no program for links.</summary>
    public bool Refuses { get; set; }

    public bool Open(Uri link)
    {
        if (Refuses)
            return false;

        Opened.Add(link);
        return true;
    }
}
