namespace Brenvik;

/// <summary>How rare a contract or a deposit is. Its card fills one mark for each step, and analytics send its name.</summary>
public enum ContractRarity
{
    Basic,
    Standard,
    Specialized,
    Advanced,
    Elite,
    Legendary,
}
