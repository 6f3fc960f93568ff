namespace Brenvik;

/// <summary>A text over the map that stays until it is hidden.</summary>
public sealed class NotEnoughFX(Label text) : Component
{
    [Template]
    public static NotEnoughFX Create() => WorldText.Create(text => new NotEnoughFX(text), Theme.Lacking);

    public void Show(string message, Vector2 position)
    {
        text.Text = message;
        Node.WorldPosition = WorldText.OnScreen(text, position, Node.Scale) ?? position;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
