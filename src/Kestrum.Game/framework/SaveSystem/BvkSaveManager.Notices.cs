using System.Globalization;
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

// What the player is told about the save: at the start, what had to be mended, and during play, a save that failed.
public sealed partial class BvkSaveManager
{
    /// <summary>How often a save that still fails is told again, in real seconds.</summary>
    private const double FailureReminder = 15;

    private readonly List<string> noticePlaces = [];
    private SaveNotice? notice;

    /// <summary>When the player was last told that the save fails; none while it does not.</summary>
    private double? failureToldAt;

    /// <summary>What the start had to mend, from the least to the most serious.</summary>
    private enum SaveNotice
    {
        PartlyRead,
        Restored,
        NewGame,
    }

    /// <summary>Takes in what the preference store mended as it loaded.</summary>
    private void TellRecovery()
    {
        if (Device.Preferences.TakeRecovery() is not { } recovery)
            return;

        noticePlaces.AddRange(recovery.SetAside);
        Tell(recovery.FromLastGoodCopy ? SaveNotice.Restored : SaveNotice.NewGame);
    }

    private void Tell(SaveNotice what) => notice = notice > what ? notice : what;

    /// <summary>Shows the start's notice once there is a window to show it in and its files are all kept.</summary>
    private void ShowNotice()
    {
        if (notice is not { } what || toKeep is not null || ModalWindowUI.Instance is not { } window)
            return;

        var (title, message) = what switch
        {
            SaveNotice.PartlyRead => (LocalizedTerms.Save_PartlyReadTitle, LocalizedTerms.Save_PartlyRead),
            SaveNotice.Restored => (LocalizedTerms.Save_RestoredTitle, LocalizedTerms.Save_Restored),
            _ => (LocalizedTerms.Save_NewGameTitle, LocalizedTerms.Save_NewGame),
        };
        string places = string.Join(", ", noticePlaces);
        window.ShowWithSimpleButton(
            Sprite.Named("icons/info"),
            title,
            string.Format(CultureInfo.CurrentCulture, message, places, refusals),
            LocalizedTerms.General_GotIt,
            null,
            ButtonColor.Green);
        notice = null;
    }

    /// <summary>Tells the player at once when the save stops reaching the disk, again while it keeps failing, and when it is back.</summary>
    private void WatchWrites()
    {
        if (ToastMessageUI.Instance is not { } toast)
            return;

        Exception? failure = Device.Preferences.WriteFailure ?? keepFailure;
        if (failure is null)
        {
            if (failureToldAt is not null)
                toast.Show(LocalizedTerms.Save_SavedAgainTitle, LocalizedTerms.Save_SavedAgain);
            failureToldAt = null;
        }
        else if (failureToldAt is not { } told || Time.Real - told >= FailureReminder)
        {
            string message = LocalizedTerms.Save_Failed;
            toast.ShowFailure(LocalizedTerms.Save_FailedTitle, string.Format(CultureInfo.CurrentCulture, message, Device.DataFolder.FullPath));
            failureToldAt = Time.Real;
        }
    }
}
