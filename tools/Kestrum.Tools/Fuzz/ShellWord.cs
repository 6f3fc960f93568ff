namespace Kestrum.Tools.Fuzz;

/// <summary>A word of a command printed for pasting into a shell, quoted when it would otherwise split or expand.</summary>
internal static class ShellWord
{
    private const string Plain = "/._-+=:,@%";

    public static string Quote(string word) =>
        word.Length > 0 && word.All(c => char.IsAsciiLetterOrDigit(c) || Plain.Contains(c))
            ? word
            : "'" + word.Replace("'", "'\\''") + "'";
}
