namespace Brenvik;

/// <summary>Obstacles are cleared where they stand, so there is no screen to send the player to.</summary>
public sealed class ObstaclesRemovedRequirement : CounterRequirement
{
    public override Sprite IconSmall => SpritesDB.Instance.PickAxeIcon;

    public override double CurrentValue => Stats.TotalObstaclesRemoved;

    public override bool HasGoToAction => false;

    public override Action? GoToAction => null;

    protected override string DescriptionTerm => "Requirement_RemoveObstacles";

    public override void Subscribe() => Stats.OnObstaclesRemovedChanged += NotifyValueChanged;

    public override void Unsubscribe() => Stats.OnObstaclesRemovedChanged -= NotifyValueChanged;
}
