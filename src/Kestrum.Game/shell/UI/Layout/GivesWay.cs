namespace Brenvik;

/// <summary>Whether a plate over the map fades from over the plates that stand, and how near it may come to them.</summary>
public enum GivesWay
{
    /// <summary>It stands: the plates that give way fade from it.</summary>
    Never,

    /// <summary>It fades within a gap of a standing plate, as the clearings' plates do beside the tools at work.</summary>
    WithinAGap,

    /// <summary>It fades only where it would lie over a standing plate.</summary>
    WhereItMeets,
}
