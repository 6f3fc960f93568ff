using System.Text;
using Brenvik;

namespace Kestrum.Desktop.Launching;

/// <summary>
/// Collects what the program prints and shows it in a message box as the program ends. Published for Windows the game
/// has no console, so its help, its version and the one line that says why it cannot start would reach nobody.
/// </summary>
internal sealed class DialogWriter : StringWriter
{
    private readonly SDL_MessageBoxFlags kind;

    private DialogWriter(SDL_MessageBoxFlags kind)
    {
        this.kind = kind;
        // A crash on another thread ends the program with Environment.Exit, past every using block.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Show();
    }

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>Sends the console's output and errors to message boxes when nothing printed could be read.</summary>
    public static void TakeOverConsoleWhereThereIsNone()
    {
        if (!OperatingSystem.IsWindows() || HasConsole())
            return;

        Console.SetOut(new DialogWriter(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION));
        Console.SetError(new DialogWriter(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Show();
        base.Dispose(disposing);
    }

    private void Show()
    {
        string text;
        lock (this)
        {
            var said = GetStringBuilder();
            text = said.ToString().Trim();
            said.Clear();
        }

        // Without a display the box cannot open either, and what was said is lost as it would have been anyway.
        if (text.Length > 0)
            ShowBox(kind, KestrumGame.Title, text);
    }

    private static unsafe void ShowBox(SDL_MessageBoxFlags kind, string title, string text)
    {
        fixed (byte* titleBytes = Encoding.UTF8.GetBytes(title + "\0"))
        fixed (byte* textBytes = Encoding.UTF8.GetBytes(text + "\0"))
            SDL_ShowSimpleMessageBox(kind, titleBytes, textBytes, null);
    }

    /// <summary>Started from a terminal, or with its output sent to a file, the program prints as it does elsewhere.</summary>
    private static bool HasConsole() =>
        Console.IsOutputRedirected || Console.IsErrorRedirected || GetConsoleWindow() != IntPtr.Zero;

    [System.Runtime.InteropServices.DllImport("kernel32.dll")]
    private static extern IntPtr GetConsoleWindow();
}
