namespace Brenvik;

/// <summary>Where the player's mails and visits go: the support address, the store page and the community page.</summary>
public sealed class ServiceLinksSO : Asset
{
    public required string SupportAddress { get; init; }

    /// <summary>Where the player rates the game; an https link.</summary>
    public required string StorePage { get; init; }

    /// <summary>An https link.</summary>
    public required string CommunityPage { get; init; }

    protected override IEnumerable<ContentProblem> Validate()
    {
        if (!Links.IsAllowed("mailto:" + SupportAddress, out _) || !SupportAddress.Contains('@', StringComparison.Ordinal))
            yield return Problem("supportAddress", "must be a mail address");
        if (!StorePage.StartsWith("https://", StringComparison.Ordinal) || !Links.IsAllowed(StorePage, out _))
            yield return Problem("storePage", "must be an https link");
        if (!CommunityPage.StartsWith("https://", StringComparison.Ordinal) || !Links.IsAllowed(CommunityPage, out _))
            yield return Problem("communityPage", "must be an https link");
    }
}
