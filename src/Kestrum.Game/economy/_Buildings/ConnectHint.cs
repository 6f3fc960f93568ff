namespace Brenvik;

/// <summary>
/// Tells a new player that a generator and a heat source must touch. One building shows it at a time, and once one has
/// been connected or sold, none shows it again.
/// </summary>
/// <param name="terms">What it says first and then, and what the engineer adds once it is over.</param>
public sealed class ConnectHint(ConnectHint.Texts terms) : Component
{
    public static readonly Texts ForGenerator =
        new(new("Hint_Generator_First"), new("Hint_Generator_Second"), new("Hint_Generator_FollowUp"));

    public static readonly Texts ForHeatProducer = new(new("Hint_Heat_First"), new("Hint_Heat_Second"), new("Hint_Heat_FollowUp"));

    private const float FirstMessageSeconds = 5;

    private static readonly Vector2 OverTheRoof = new(0, 0.28f);
    private static readonly RunLocal<ConnectHint?> Showing = new();

    /// <summary>The building whose hint is showing.</summary>
    public static Building? Target => Showing.Value?.Building;

    private Building Building => Node.Get<Building>()!;

    private bool IsOffline => Building is GeneratorBuilding { CurrentState: PowerSourceBuilding.PowerSourceState.Offline }
        or HeatProducerBuilding { CurrentState: ResourceBuildingState.Offline };

    public void TryShowConnectHint()
    {
        if (PlayerStatsSO.Instance.HeatProducerConnectHintShown || TutorialMessageWorld.Instance is not { } bubble)
            return;

        if (!IsOffline)
        {
            HideConnectHint();
        }
        else if (Showing.Value == null)
        {
            Showing.Value = this;
            StartRoutine(Explain(bubble));
        }
    }

    protected override void OnDestroy() => HideConnectHint();

    private IEnumerator<Wait> Explain(TutorialMessageWorld bubble)
    {
        bubble.ShowMessage(() => terms.First.Text, Building.WorldPosition + OverTheRoof);
        yield return Wait.Seconds(FirstMessageSeconds);

        bubble.ChangeMessage(() => terms.Second.Text);
        bubble.ChangePosition(Building.WorldPosition + OverTheRoof);
        yield return Wait.Until(() => !IsOffline);
        HideConnectHint();
    }

    private void HideConnectHint()
    {
        if (Showing.Value != this)
            return;

        Showing.Value = null;
        StopRoutines();
        TutorialMessageWorld.Instance?.Hide();
        PlayerStatsSO.Instance.SetHeatProducerConnectHintShown();

        // The game's manager waits to say it, since this building may be sold before the message open now is closed,
        // and a hidden message window runs nothing.
        if (terms.FollowUp.Text.Length > 0)
            GameManager.Instance?.StartRoutine(TutorialStepBase.Engineer(terms.FollowUp));
    }

    public readonly record struct Texts(Term First, Term Second, Term FollowUp);
}
