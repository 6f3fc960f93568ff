/*
 * Makes sure one long-lived group of nodes exists, however often the start method is called. It
 * adopts a node that already bears the template's name, or else builds one, then has the scene
 * keep it and remembers it for the run.
 */
namespace Brenvik;

/// <summary>Names the group of objects that lives for the whole run, and brings it up once.</summary>
public sealed class PersistentBlueprintLoader : Asset
{
    private static readonly RunLocal<Node?> Group = new();

    public Template<Node>? PersistentBlueprint { get; init; }

    public static void OnPlayModeStart()
    {
        // A group that has been destroyed does not count, so a later call brings up another.
        if (Group.Value is { IsAlive: true })
            return;

        if (Load<PersistentBlueprintLoader>(nameof(PersistentBlueprintLoader))?.PersistentBlueprint is not { } template)
        {
            Log.Warning("[PersistentBlueprintLoader] Create the asset of this name and give it the group's template.");
            return;
        }

        var existing = Scene.Root.FindAll<Node>().Find(node => node.Name == template.Name);
        var group = existing ?? template.Build();
        group.Name = template.Name;
        Group.Value = Scene.Keep(group);
        Log.Info($"[PersistentBlueprintLoader] {(existing != null ? "Reused existing" : "Spawned")}: {group.Name}");
    }
}
