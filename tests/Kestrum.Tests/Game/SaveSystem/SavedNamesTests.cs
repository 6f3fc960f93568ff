using System.Formats.Nrbf;
using Brenvik;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>
/// Every name that a save holds, as this version writes it. A name that changes here makes every existing save lose
/// what it held under it, so the list changes only once old saves have been given a way to keep loading.
/// </summary>
public sealed class SavedNamesTests
{
    private static readonly string Listed = Path.Combine(AppContext.BaseDirectory, "Game", "SaveSystem", "Golden", "saved-names.txt");

    [Fact]
    public void The_names_in_a_save_of_a_late_campaign_are_those_listed()
    {
        using var game = GoldenSaveTests.Load("chapter-11");
        game.Restart();
        var bytes = Convert.FromBase64String(game.Host.Preferences.GetString(BvkSaveManager.SaveKey));

        var names = new SortedSet<string>(StringComparer.Ordinal);
        Collect(NrbfDecoder.Decode(new MemoryStream(bytes)), names);

        Assert.Equal(File.ReadAllLines(Listed), names);
    }

    /// <summary>Class records give their type and member names; an entry also gives its own name.</summary>
    private static void Collect(SerializationRecord? record, SortedSet<string> names)
    {
        switch (record)
        {
            case ClassRecord found:
                string type = found.TypeName.AssemblyQualifiedName;
                names.Add("record " + type);
                foreach (var member in found.MemberNames)
                {
                    names.Add($"field {found.TypeName.FullName}.{member}");
                    Collect(found.GetRawValue(member) as SerializationRecord, names);
                }

                // The empty slots past the list's end are entries too, of no name.
                if (found.TypeName.FullName == typeof(BvkSaveManager.SaveStruct).FullName
                    && found.GetString(nameof(BvkSaveManager.SaveStruct.Name)) is { } entry)
                    names.Add("entry " + entry);
                break;
            case SZArrayRecord<SerializationRecord> array:
                foreach (var item in array.GetArray())
                    Collect(item, names);
                break;
        }
    }
}
