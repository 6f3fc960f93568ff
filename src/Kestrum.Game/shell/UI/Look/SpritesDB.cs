/*
 * Carries data only: there is no lookup by key or by state, so a caller picks the property that
 * fits what it shows. Every sprite is required and init-only, so an object initializer that leaves
 * one out doesn't compile, and no property can be given another sprite later. The asset path is
 * taken from the class name through nameof, so renaming the class changes the path with it.
 */
namespace Brenvik;

/// <summary>The icons and state pictures that many screens share.</summary>
[AssetPath(nameof(SpritesDB))]
public sealed class SpritesDB : BvkScriptableSingleton<SpritesDB>
{
    public required Sprite EnergyIcon { get; init; }
    public required Sprite CashIcon { get; init; }
    public required Sprite ResearchPointIcon { get; init; }
    public required Sprite WasteHeatIcon { get; init; }
    public required Sprite CoolingIcon { get; init; }
    public required Sprite HeatIcon { get; init; }
    public required Sprite ResearchIcon { get; init; }
    public required Sprite HPIcon { get; init; }

    /// <summary>
    /// Power sources have five states, with overheating and overheated told apart; the cooled-down
    /// icon below is an extra picture beside those five.
    /// </summary>
    public required Sprite PowerSourceNotWorkingStateSprite { get; init; }
    public required Sprite PowerSourceIdleStateSprite { get; init; }
    public required Sprite PowerSourceStableStateSprite { get; init; }
    public required Sprite PowerSourceOverheatingStateSprite { get; init; }
    public required Sprite PowerSourceOverheatedStateSprite { get; init; }
    public required Sprite PowerSourceBuildingCooledDownIcon { get; init; }

    /// <summary>
    /// Three states only, with no picture for heat, so a choice of sprite written for power sources
    /// can't be carried over state for state.
    /// </summary>
    public required Sprite HeatProducerNotWorkingStateSprite { get; init; }
    public required Sprite HeatProducerIdleStateSprite { get; init; }
    public required Sprite HeatProducerWorkingStateSprite { get; init; }

    /// <summary>
    /// The same three states as the heat producers, but as properties of their own, so either set
    /// can change alone.
    /// </summary>
    public required Sprite CoolerNotWorkingStateSprite { get; init; }
    public required Sprite CoolerIdleStateSprite { get; init; }
    public required Sprite CoolerWorkingStateSprite { get; init; }

    /// <summary>
    /// Islands have no idle or not-working picture; empty, starved and wasting stand beside the
    /// stable and the two heat states.
    /// </summary>
    public required Sprite IslandEmptyStateSprite { get; init; }
    public required Sprite IslandStableStateSprite { get; init; }
    public required Sprite IslandOverheatingStateSprite { get; init; }
    public required Sprite IslandOverheatedStateSprite { get; init; }
    public required Sprite IslandStarvedStateSprite { get; init; }
    public required Sprite IslandWastingStateSprite { get; init; }

    public required Sprite SpeedupIcon { get; init; }
    public required Sprite VideoAdSpeedupIcon { get; init; }
    public required Sprite FreeSpeedupIcon { get; init; }

    public required Sprite EfficiencyIcon { get; init; }
    public required Sprite LockLockedIcon { get; init; }
    public required Sprite LockUnlockedIcon { get; init; }
    public required Sprite CheckmarkIcon { get; init; }
    public required Sprite GoToIcon { get; init; }
    public required Sprite LevelIcon { get; init; }
    public required Sprite VideoAdIcon { get; init; }
    public required Sprite PickAxeIcon { get; init; }
    public required Sprite PencilIcon { get; init; }
    /// <summary>
    /// A second property for the black variant, as with the scroll icon; changing one of a pair
    /// leaves the other as it was.
    /// </summary>
    public required Sprite PencilIconBlack { get; init; }
    public required Sprite RefreshContractsIcon { get; init; }
    public required Sprite DepositIcon { get; init; }
    public required Sprite ScrollIcon { get; init; }
    public required Sprite ScrollIconBlack { get; init; }
    public required Sprite RefreshDepositsIcon { get; init; }
    public required Sprite ContractIcon { get; init; }
    public required Sprite ClockIcon { get; init; }
}
