namespace Brenvik;

/// <summary>Asks for the mascot to have reached a level.</summary>
public sealed class MascotLevelRequirement : LevelRequirement
{
    public static MascotManagerSO Mascot => MascotManagerSO.Instance;

    public override Sprite IconSmall => Mascot.Icon;

    public override Sprite IconLarge => Mascot.Icon;

    public override string SimpleDescription => $"{Mascot.Name.Text} {LevelText}";

    public override Action GoToAction => UIManager.ShowFeedingPanelUI;

    protected override int CurrentLevel => Mascot.CurrentLevel;

    public override string FullDescription(bool color) => $"{Highlighted(Mascot.Name, color)} {LevelText}";

    /// <summary>Which level does not matter: the requirement is read again.</summary>
    public void OnLevelUp(int level) => NotifyValueChanged();

    public override void Subscribe() => Mascot.OnLevelUp += OnLevelUp;

    public override void Unsubscribe() => Mascot.OnLevelUp -= OnLevelUp;
}
