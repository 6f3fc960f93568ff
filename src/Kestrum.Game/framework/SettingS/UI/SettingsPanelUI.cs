using System.Globalization;
using System.Runtime.InteropServices;
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The player's settings: sound and music volume, vibration and notifications, the language, and the ways to support,
/// the store page and the community. It opens over any screen from the HUD's settings button.
/// </summary>
public sealed partial class SettingsPanelUI : LatestComponent<SettingsPanelUI>
{
    public const string SupportCollection = "SupportRequests";
    public const string SupportSubject = "Kestrum 2 - Support Request";

    private readonly RangeSettingSO audioVolumeSetting;
    private readonly RangeSettingSO musicVolumeSetting;
    private readonly SettingToggle vibartionsButton;
    private readonly SettingToggle? notificationsButton;
    private readonly Slider audioSlider = VolumeSlider(Theme.Running);
    private readonly Slider musicSlider = VolumeSlider(Theme.ResearchFill);
    private readonly Label languageNameText = new(Theme.Caption with { Color = Theme.Secondary });
    private readonly Label createdwithLoveText = new(Theme.Small) { Align = Align.Centre };
    private readonly Term createdwithLoveLoc = new("Settings_CreatedWithLove");
    private readonly AnimatedButton supportButton = Buttons.Text(ButtonColor.Blue, Buttons.Caption(new Term("Settings_Support")));
    private readonly AnimatedButton rateUsButton = Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term("Settings_RateUs")));
    private readonly AnimatedButton discordButton = Buttons.Text(ButtonColor.Purple, Buttons.Caption(new Term("Settings_Community")));
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly ServiceLinksSO links;
    private readonly View view;

    private SettingsPanelUI(ServiceLinksSO links)
    {
        this.links = links;
        audioVolumeSetting = Asset.Require<RangeSettingSO>("SoundVolumeSetting");
        musicVolumeSetting = Asset.Require<RangeSettingSO>("MusicVolumeSetting");
        vibartionsButton = new SettingToggle(Asset.Require<SettingSO>("VibrationSetting"));
        if (Asset.Load<SettingSO>("NotificationsSetting") is { } notifications)
            notificationsButton = new SettingToggle(notifications);
        view = BuildLayout(LanguagePanelUI.Create());
        view.Attach(this);
    }

    public static View Create() => new SettingsPanelUI(Asset.Require<ServiceLinksSO>("ServiceLinks")).view;

    public bool IsShown => view.IsShown;

    public void Show()
    {
        Refresh();
        view.Show();
    }

    public void Hide() => view.Hide();

    /// <summary>Saves, files the save as a support request, and starts a mail to support that quotes its number.</summary>
    public void SupportButtonClick()
    {
        var saves = BvkSaveManager.Instance;
        saves?.Save();
        string id = TelemetryManager.Instance?.UploadSupportSaveFireAndForget(saves?.SaveString, SupportCollection)
            ?? Guid.NewGuid().ToString("D");
        string body = SupportDeviceInfo(id) + "\n\n\nHello Brenvik!\n\n";
        string mail = $"mailto:{links.SupportAddress}?subject={Uri.EscapeDataString(SupportSubject)}&body={Uri.EscapeDataString(body)}";
        bool opened = Links.Open(mail);
        string message = opened ? LocalizedTerms.Support_Sent : LocalizedTerms.Support_NoMail;
        ModalWindowUI.Instance?.ShowWithSimpleButton(
            Sprite.Named("icons/info"),
            new Term("Support_Title").Text,
            string.Format(CultureInfo.InvariantCulture, message, ShortId(id), links.SupportAddress),
            LocalizedTerms.General_GotIt,
            null,
            ButtonColor.Green);
    }

    /// <summary>
    /// Opens the store page, and counts the game as rated only when the page was handed to the system: a player who
    /// never saw it is asked again later, and is told where to find it.
    /// </summary>
    public void RateUsButtonClick()
    {
        if (OpenPage(links.StorePage, new Term("RateUs_Title"), "RateUs_NoBrowser"))
            RateUsManager.MarkAppRated();
    }

    public void DiscordButtonClick() => OpenPage(links.CommunityPage, new Term("Settings_Community"), "Community_NoBrowser");

    public void OnVibrationsButtonClick() => vibartionsButton.Toggle();

    public void OnNotificationsButtonClick() => notificationsButton?.Toggle();

    public void OnAudioSliderValueChanged(float v) => Write(audioVolumeSetting, v);

    public void OnMusicSliderValueChanged(float v) => Write(musicVolumeSetting, v);

    public static string SupportDeviceInfo(string requestId) => string.Join(
        "\n",
        "Request ID: " + requestId,
        "Application version: " + AppVersion,
        "Device model: " + $"{RuntimeInformation.OSArchitecture} desktop",
        "Operating system: " + RuntimeInformation.OSDescription,
        string.Format(CultureInfo.InvariantCulture, "System language: {0}", SystemLanguage()),
        "Game language: " + Localizer.Current.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        vibartionsButton.Button.OnClick += OnVibrationsButtonClick;
        notificationsButton?.Button.OnClick += OnNotificationsButtonClick;
        audioSlider.ValueChanged += OnAudioSliderValueChanged;
        musicSlider.ValueChanged += OnMusicSliderValueChanged;
        supportButton.OnClick += SupportButtonClick;
        rateUsButton.OnClick += RateUsButtonClick;
        discordButton.OnClick += DiscordButtonClick;
        closeButton.OnClick += Hide;
        backdropButton.OnClick += Hide;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(Refresh);

    protected override void OnDestroy()
    {
        vibartionsButton.Button.OnClick -= OnVibrationsButtonClick;
        notificationsButton?.Button.OnClick -= OnNotificationsButtonClick;
        audioSlider.ValueChanged -= OnAudioSliderValueChanged;
        musicSlider.ValueChanged -= OnMusicSliderValueChanged;
        supportButton.OnClick -= SupportButtonClick;
        rateUsButton.OnClick -= RateUsButtonClick;
        discordButton.OnClick -= DiscordButtonClick;
        base.OnDestroy();
    }

    private static string AppVersion => typeof(SettingsPanelUI).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    private static void Write(RangeSettingSO setting, float v) =>
        setting.Value = setting.MinValue + (Math.Clamp(v, 0, 1) * (setting.MaxValue - setting.MinValue));

    private static string SystemLanguage()
    {
        string code = Run.Current.Host.Device.LanguageCode;
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: false).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            // Without the runtime's cultures, as on Linux, the code names the language.
            return code;
        }
    }

    /// <summary>Opens a web page, or tells the player that nothing did and gives its address, as support does without mail.</summary>
    /// <param name="noBrowser">The term of the message, with the address as its one argument.</param>
    private static bool OpenPage(string address, Term title, string noBrowser)
    {
        if (Links.Open(address))
            return true;

        Log.Warning($"[Settings] '{address}' could not be opened; the player is given the address.");
        ModalWindowUI.Instance?.ShowWithSimpleButton(
            Sprite.Named("icons/info"),
            title.Text,
            string.Format(CultureInfo.InvariantCulture, Localizer.Translate(noBrowser), address),
            LocalizedTerms.General_GotIt,
            null,
            ButtonColor.Green);
        return false;
    }

    /// <summary>The first group of the id is enough for a player to read out, and support can find the rest.</summary>
    private static string ShortId(string id) => id.Split('-')[0];

    private void Refresh()
    {
        vibartionsButton.Refresh();
        notificationsButton?.Refresh();
        audioSlider.Value = audioVolumeSetting.Value01;
        musicSlider.Value = musicVolumeSetting.Value01;
        languageNameText.Text = Localizer.Translate("Language_Name");
        createdwithLoveText.Text = string.Format(
            CultureInfo.InvariantCulture, "v {0} ({1}) | {2}", AppVersion, BuildNumber.Get(), createdwithLoveLoc.Text);
    }
}
