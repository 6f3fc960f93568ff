using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>
/// An asset with saved state: each of its properties marked with <see cref="SaveAttribute"/> is one entry of the save.
/// </summary>
public abstract class SaveableAsset : Asset
{
    /// <summary>The first part of its entries' names. It is stored in players' saves, so it must never change.</summary>
    public string SaveName { get; init; } = "";

    public IEnumerable<string> EntryNames => SavedProperties.Select(EntryName);

    private SavedProperty[] SavedProperties => SavedProperty.Of(GetType());

    public virtual void RegisterSaveHandlers()
    {
        BvkSaveManager.OnSaveLoaded.Subscribe(OnSaveLoaded);
        BvkSaveManager.OnPrepareToSave.Subscribe(OnPrepareToSave);
        OnPreLoad.Subscribe(StartupSetup);
    }

    public virtual void UnregisterSaveHandlers()
    {
        BvkSaveManager.OnSaveLoaded.Unsubscribe(OnSaveLoaded);
        BvkSaveManager.OnPrepareToSave.Unsubscribe(OnPrepareToSave);
        OnPreLoad.Unsubscribe(StartupSetup);
    }

    /// <summary>
    /// The reset before a load. This empties what can be empty; numbers, flags and stamps are the subclass's to reset.
    /// </summary>
    protected virtual void StartupSetup()
    {
        foreach (var property in SavedProperties.Where(property => property.CanBeNull))
            property.Write(this, null);
    }

    protected virtual void OnSaveLoaded(List<SaveStruct> entries)
    {
        Restore(entries);
        SaveLoaded();
    }

    /// <summary>For work that needs all of this asset's entries restored.</summary>
    protected virtual void SaveLoaded()
    {
    }

    protected virtual void OnPrepareToSave(List<SaveStruct> entries)
    {
        foreach (var property in SavedProperties)
        {
            var entry = new SaveStruct(EntryName(property), property.Read(this));
            if (entry.Data is double number && !double.IsFinite(number))
                Log.Error(
                    $"[SaveableAsset] The entry '{entry.Name}' is {number}, and will be back at its default in the next run.");
            entries.Add(entry);
        }
    }

    protected override void OnEnable() => RegisterSaveHandlers();

    protected override void OnDisable() => UnregisterSaveHandlers();

    /// <summary>
    /// Gives each property its entry. One that is missing or unfit leaves its property as it is, and costs no other.
    /// </summary>
    protected void Restore(List<SaveStruct> entries)
    {
        foreach (var property in SavedProperties)
        {
            string name = EntryName(property);
            int index = entries.FindIndex(entry => entry.Name == name);
            if (index >= 0)
                Restore(property, entries[index]);
        }
    }

    private void Restore(SavedProperty property, SaveStruct entry)
    {
        if (property.ObjectionTo(entry.Data) is { } objection)
        {
            Log.Warning($"[SaveableAsset] The entry '{entry.Name}' keeps its default. {objection}");
            BvkSaveManager.CountRefusal();
            return;
        }

        try
        {
            property.Write(this, entry.Data);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Error($"[SaveableAsset] The entry '{entry.Name}' could not be restored: {error}");
            BvkSaveManager.CountRefusal();
        }
    }

    private string EntryName(SavedProperty property) => $"{SaveName}_{property.Name}";
}
