namespace Brenvik;

/// <summary>A word from the engineer or from Mirel.</summary>
public sealed partial class TutorialMessageUI : LatestComponent<TutorialMessageUI>
{
    /// <summary>So that a tap that was meant for the game does not close the message unread.</summary>
    private const float BackButtonActiveDelay = 0.5f;

    private readonly Sprite mirelFigureSprite = Sprite.Named("characters/mascot");
    private readonly Sprite engineerFigureSprite = Sprite.Named("characters/engineer");
    private readonly Image figureImage = new(Theme.PortraitSize) { Anchor = Anchor.At(0, 0) };
    private readonly Label messageTitle = new(Theme.Title);
    private readonly Label messageDescription = new(Theme.Body) { Wrap = true };
    private readonly AnimatedButton backgroundBackButton = Buttons.Backdrop();
    private readonly AnimatedButton closeBackButton = Buttons.Close();
    private readonly Widget backImage = BuildPrompt();
    private readonly View view;
    private Routine? backButtonDelayRoutine;

    private TutorialMessageUI()
    {
        view = BuildLayout();
        view.Attach(this);
        backgroundBackButton.OnClick += Hide;
        closeBackButton.OnClick += Hide;
    }

    public bool IsOpened => view.IsShown;

    public string Text => messageDescription.Text;

    public static View Create() => new TutorialMessageUI().view;

    public void ShowMessageMirel(string message) => Show(mirelFigureSprite, LocalizedTerms.Tutorial_Octopus_Name, message);

    public void ShowMessageEngineer(string message) => Show(engineerFigureSprite, LocalizedTerms.Tutorial_Engineer_Name, message);

    public void Hide()
    {
        backButtonDelayRoutine?.Stop();
        if (view.IsShown)
            Log.Info("[Tutorial] Message closed");
        view.Hide();
    }

    public void SetBackButtonActive(bool active)
    {
        backImage.Active = active;
        backgroundBackButton.Setup(active);
        closeBackButton.Setup(active);
    }

    private void Show(Sprite figure, string speaker, string message)
    {
        UIManager.ShowHudUI();
        backButtonDelayRoutine?.Stop();
        (figureImage.Sprite, messageTitle.Text, messageDescription.Text) = (figure, speaker, message);
        SetBackButtonActive(false);
        view.Show();
        Log.Info($"[Tutorial] Message from {speaker}");
        backButtonDelayRoutine = StartRoutine(AllowClosingSoon());
    }

    private IEnumerator<Wait> AllowClosingSoon()
    {
        yield return Wait.Seconds(BackButtonActiveDelay);
        SetBackButtonActive(true);
    }
}
