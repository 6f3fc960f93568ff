namespace Kestrum.Tools.Water;

/// <summary>What the water command tells its user; an error means that the map was left as it was.</summary>
internal sealed class WaterReport(TextWriter output, TextWriter error)
{
    public bool Failed { get; private set; }

    public void Info(string line) => output.WriteLine(line);

    public void Warning(string line) => error.WriteLine(line);

    public void Error(string line)
    {
        error.WriteLine(line);
        Failed = true;
    }
}
