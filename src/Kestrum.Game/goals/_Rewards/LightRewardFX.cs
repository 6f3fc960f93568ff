namespace Brenvik;

/// <summary>A reward that pops up where it was claimed, rises a little and fades. A currency showers its coins too.</summary>
public sealed partial class LightRewardFX : Component
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const float RiseHeight = 260;

    private readonly Image icon = new(Theme.IconSmall);
    private readonly Label valueText = new Label(Theme.Heading) { Color = Theme.Gain }.Shadowed();
    private readonly ParticleEmitter currencyBurstParticles = new(Shower(SpritesDB.Instance.CashIcon));
    private Tween? pendingComplete;

    public bool AutoHide { get; init; } = true;

    /// <summary>Seconds of game time until it goes by itself.</summary>
    public float AutoHideDelay { get; init; } = 1;

    /// <summary>Whether the reward last played is an amount of a currency.</summary>
    public bool IsCurrencyReward { get; private set; }

    public Reward? Reward { get; private set; }

    public void Play(Reward? reward)
    {
        if (reward == null)
            return;

        (Reward, IsCurrencyReward) = (reward, reward is CostReward);
        icon.Sprite = IsCurrencyReward ? reward.IconSmall : reward.IconLarge;
        valueText.Text = reward.Value;
        valueText.Active = reward.Value.Length > 0;
        Node.KillTweens();
        (Node.Active, Node.Alpha, Node.Scale) = (true, 1, new Vector2(0.4f));
        if (IsCurrencyReward)
        {
            currencyBurstParticles.Style = currencyBurstParticles.Style with { Sprites = [reward.IconSmall] };
            currencyBurstParticles.Play();
        }

        Node.ScaleTo(1, PopSeconds, Ease.OutBack);
        Node.MoveTo(Node.Position + new Vector2(0, RiseHeight), AutoHideDelay, Ease.OutCubic);
        SfxSystemSO.Instance.Play("UIRewardLight");
        if (AutoHide)
            pendingComplete = Node.After(AutoHideDelay, Complete);
    }

    /// <summary>Fades out, and so goes back to the pool.</summary>
    public void Complete()
    {
        pendingComplete?.Kill();
        pendingComplete = null;
        currencyBurstParticles.Stop();
        Node.FadeTo(0, FadeSeconds, Ease.InQuad).Then(() => Node.Active = false);
    }
}
