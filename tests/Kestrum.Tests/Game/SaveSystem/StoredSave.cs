using Brenvik;
using static Brenvik.BvkSaveManager;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>The save in a headless game's preference store, to be looked at and tampered with.</summary>
internal static class StoredSave
{
    extension(HeadlessGame game)
    {
        public string SaveText
        {
            get => game.Host.Preferences.GetString(SaveKey);
            set => game.Host.Preferences.SetString(SaveKey, value);
        }

        public List<SaveStruct> SaveEntries => SaveCodec.Game.Read(Convert.FromBase64String(game.SaveText));

        /// <summary>Restarts on a save in which some entries have been replaced.</summary>
        public HeadlessGame RestartWith(params SaveStruct[] entries) => game.Restart(meanwhile: () =>
            game.SaveText =
                Convert.ToBase64String(SaveCodec.Game.Write([.. entries.UnionBy(game.SaveEntries, entry => entry.Name)])));
    }
}
