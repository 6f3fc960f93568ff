/*
 * Holds one action at a time: SetEntry fills the row and may be called again with another action,
 * and a click runs whichever it holds, then passes it to the callback given to Create.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>One action of the console: its name and what it does, beside the button that runs it.</summary>
public sealed class ConsoleRowUI : Component
{
    private readonly Label nameText = new(Theme.Figure) { Wrap = true };
    private readonly Label descriptionText = new(Theme.Small) { Wrap = true };
    private readonly AnimatedButton runButton = Buttons.Text(ButtonColor.Green, Buttons.Caption("Run"), Theme.ButtonSmall);
    private readonly Action<ConsoleEntry> ran;
    private ConsoleEntry? entry;

    private ConsoleRowUI(Action<ConsoleEntry> ran)
    {
        this.ran = ran;
        runButton.OnClick += Run;
    }

    public static ConsoleRowUI Create(Action<ConsoleEntry> ran)
    {
        var row = new ConsoleRowUI(ran);
        var texts = new Column(Theme.GapSmall / 2) { Grow = 1, Children = [row.nameText, row.descriptionText] };
        return new InnerRow(texts, row.runButton.Button).Attach(row);
    }

    public void SetEntry(ConsoleEntry shown)
    {
        entry = shown;
        (nameText.Text, descriptionText.Text) = (shown.Name, shown.Description);
        runButton.Button.Name = "Run " + shown.Name;
        // Set both ways, since a refilled row may still be red from its last action.
        runButton.SetButtonColor(shown.IsDestructive ? ButtonColor.Red : ButtonColor.Green);
    }

    private void Run()
    {
        // A click before the first SetEntry does nothing.
        if (entry is not { } running)
            return;

        running.Run();
        // Comes after the run because the console's callback reads Report, which tells what the
        // action found out.
        ran(running);
    }
}
