/*
 * Shows one message at a time in a modal view, with the speaker's figure, name and words. The
 * public methods choose a speaker and lead to Show, which stores the text as functions, writes it,
 * opens the view and starts the wait that lets the player close it. The backdrop and the close
 * button both lead to Hide. A change of language runs Write again on the stored functions.
 */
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
    /// <summary>
    /// Functions rather than strings, so that Write can fetch the words anew; until the first
    /// message they give empty text.
    /// </summary>
    private Func<string> speakerText = () => "";
    private Func<string> messageText = () => "";

    private TutorialMessageUI()
    {
        view = BuildLayout();
        view.Attach(this);
        view.Attach(new LanguageFollower(Write));
        backgroundBackButton.OnClick += Hide;
        closeBackButton.OnClick += Hide;
    }

    public bool IsOpened => view.IsShown;

    public string Text => messageDescription.Text;

    public static View Create() => new TutorialMessageUI().view;

    /// <summary>
    /// A ready string stays as it is when the language changes; only the speaker's name is written
    /// anew.
    /// </summary>
    public void ShowMessageMirel(string message) => ShowMessageMirel(() => message);

    /// <summary>Shows what the function writes, and writes it again if the language changes meanwhile.</summary>
    public void ShowMessageMirel(Func<string> message) =>
        Show(mirelFigureSprite, () => LocalizedTerms.Tutorial_Octopus_Name, message);

    public void ShowMessageEngineer(string message) => ShowMessageEngineer(() => message);

    /// <inheritdoc cref="ShowMessageMirel(Func{string})"/>
    public void ShowMessageEngineer(Func<string> message) =>
        Show(engineerFigureSprite, () => LocalizedTerms.Tutorial_Engineer_Name, message);

    /// <summary>
    /// Stops the wait as well, so that it does not switch the buttons on after the message has
    /// gone. On a closed view it only skips the log line.
    /// </summary>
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

    private void Show(Sprite figure, Func<string> speaker, Func<string> message)
    {
        UIManager.ShowHudUI();
        // A wait left from the message before would unlock this one too early: replaced after 0.3
        // s, it would end only 0.2 s into the new message.
        backButtonDelayRoutine?.Stop();
        (figureImage.Sprite, speakerText, messageText) = (figure, speaker, message);
        // Must follow the assignment above, whose functions it calls, and come before the log
        // line, which reads the title.
        Write();
        SetBackButtonActive(false);
        view.Show();
        Log.Info($"[Tutorial] Message from {messageTitle.Text}");
        backButtonDelayRoutine = StartRoutine(AllowClosingSoon());
    }

    private void Write() => (messageTitle.Text, messageDescription.Text) = (speakerText(), messageText());

    private IEnumerator<Wait> AllowClosingSoon()
    {
        yield return Wait.Seconds(BackButtonActiveDelay);
        SetBackButtonActive(true);
    }
}
