/*
 * Plays the effects of building and selling. Arrive hides the new building behind dust, waits,
 * then shows it with its price; SellEffect does its work at once. Both take effects from pools,
 * and skip one when the pool returns null.
 */
namespace Brenvik;

// A building's arrival and its end.
public sealed partial class BuildingVisuals
{
    private const float HiddenInDustSeconds = 0.5f;

    private static readonly Vector2 DustOffset = new(0, -0.1f);

    public event Action? OnBuild;

    public event Action? OnDemolish;

    public void PlayBuildParticles(Building building) => StartRoutine(Arrive(building));

    public void BuildEffect(Building building) => PlayBuildParticles(building);

    public void SellEffect(Building building)
    {
        OnDemolish?.Invoke();
        PoolDB.Instance.DemolishFXPool.Next()?.Show(building.WorldPosition);
        Float("+" + SpriteFont.ColorGreen, building.BuildingSo.SellCost(), building);
        SfxSystemSO.Instance.Play("WorldDemolish");
    }

    private static void Float(string prefix, List<Cost> amounts, Building building)
    {
        // An empty list floats nothing, rather than a bare sign.
        if (amounts.Count > 0)
            PoolDB.Instance.EarnFXPool.Next()?.Show(prefix + amounts.FormattedString(), building.WorldPosition);
    }

    private IEnumerator<Wait> Arrive(Building building)
    {
        OnBuild?.Invoke();
        // Read before the wait, as it belongs to the type and not to this one building.
        var paid = building.BuildingSo.PreviousBuildCost;
        SetShown(false);
        PoolDB.Instance.BuildFXPool.Next()?.Show(building.WorldPosition + DustOffset);
        SfxSystemSO.Instance.Play("WorldBuild");

        yield return Wait.Seconds(HiddenInDustSeconds);
        // The view may have moved during the wait, so a building out of view stays hidden.
        SetShown(building.IsInView);
        Float("-" + SpriteFont.ColorRed, paid, building);
    }
}
