/*
 * Shows one requirement and keeps the row current while it is enabled. SetRequirement moves the
 * row to a requirement, and Follow and Unfollow tie it to that requirement's changes. A change of
 * value or language leads to RefreshUI, which rewrites everything but the icon from the
 * requirement's present state. The goto button passes a click on to the requirement's own action.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// One thing that the next level of a research asks: its target while the research runs, and otherwise how far the
/// player has got, in green once it is met and in red until then.
/// </summary>
public sealed class RequirementUI : Component
{
    private readonly Image requirementIcon = new(Theme.IconSmall);
    private readonly Label requirementNameText = new(Theme.Body) { Grow = 1, Wrap = true };
    private readonly Label requirementValueText = new(Theme.Figure) { Align = Align.End };
    private readonly Image requirementMetIcon = new(Theme.IconSmall, SpritesDB.Instance.CheckmarkIcon);
    private readonly AnimatedButton gotoButton = Buttons.Icon(ButtonColor.Blue, SpritesDB.Instance.GoToIcon, Theme.ButtonSmall, Theme.IconSmall);
    /// <summary>
    /// Null until SetRequirement is called; the methods that use it do nothing to it until then.
    /// </summary>
    private Requirement? _requirement;
    private bool _isOngoing;

    public string ValueText => requirementValueText.Text;

    public static RequirementUI Create()
    {
        var row = new RequirementUI();
        var cells = new InnerRow(row.requirementIcon, row.requirementNameText, row.requirementValueText, row.requirementMetIcon, row.gotoButton.Button)
        {
            Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall),
        };
        return cells.Attach(row);
    }

    public void SetRequirement(Requirement requirement, bool isOngoing)
    {
        // Must come before the field is replaced, or the row would go on hearing the old
        // requirement.
        Unfollow();
        (_requirement, _isOngoing) = (requirement, isOngoing);
        // A disabled row waits for OnEnable to follow. Following here as well would add the
        // handler twice.
        if (IsActiveAndEnabled)
            Follow();
        SetupUI();
    }

    /// <summary>
    /// Changes only whether the research runs, and keeps the requirement and its subscription.
    /// </summary>
    public void UpdateRequirement(bool isOngoing)
    {
        _isOngoing = isOngoing;
        RefreshUI();
    }

    public void SetupUI()
    {
        requirementIcon.Sprite = _requirement?.IconSmall;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_requirement is not { } requirement)
            return;

        requirementNameText.Text = requirement.SimpleDescription;
        bool met = requirement.IsMet;
        // A running research shows the bare target; otherwise the progress is coloured by whether
        // the requirement is met.
        requirementValueText.Text = _isOngoing
            ? requirement.TargetValueDisplay
            : requirement.ProgressValueDisplay.WrapWithColor(met ? SpriteFont.FontColor.Green : SpriteFont.FontColor.Red);
        requirementMetIcon.Active = met;
        // Hidden once the requirement is met, and also when there is no action to invoke.
        gotoButton.Button.Active = requirement.HasGoToAction && !met && requirement.GoToAction != null;
    }

    public void OnGotoClick() => _requirement?.GoToAction?.Invoke();

    protected override void OnCreate() => gotoButton.OnClick += OnGotoClick;

    protected override void OnDestroy()
    {
        gotoButton.OnClick -= OnGotoClick;
        Unfollow();
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(RefreshUI);
        Follow();
        // Changes made while the row was disabled were not heard, so it is brought up to date
        // here.
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(RefreshUI);
        Unfollow();
    }

    private void Follow()
    {
        if (_requirement == null)
            return;

        // The handler is added before Subscribe, so a change raised during that call already
        // reaches the row.
        _requirement.OnValueChanged += RefreshUI;
        _requirement.Subscribe();
    }

    private void Unfollow()
    {
        if (_requirement == null)
            return;

        _requirement.OnValueChanged -= RefreshUI;
        _requirement.Unsubscribe();
    }
}
