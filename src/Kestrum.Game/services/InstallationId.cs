namespace Brenvik;

/// <summary>
/// A random name for this installation of the game, made on first use and kept in the preferences. It is all that
/// the advert network is told of the player: nothing of the machine or the person.
/// </summary>
public static class InstallationId
{
    public const string PreferenceKey = "installation.id";

    public static string Get()
    {
        var id = Device.Preferences.GetString(PreferenceKey);
        if (id.Length == 0)
        {
            // Not from the run's chance, which a test host seeds the same way on every installation.
            id = Guid.NewGuid().ToString("D");
            Device.Preferences.SetString(PreferenceKey, id);
        }

        return id;
    }
}
