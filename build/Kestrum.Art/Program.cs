using Kestrum.Art;

// kestrum-art SOURCE OUTPUT LIST: records each SVG that LIST names, one path under SOURCE a line, into a sprite file
// at the same place under OUTPUT. The build names only those whose sprite is older than the SVG.
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: kestrum-art SOURCE-FOLDER OUTPUT-FOLDER LIST-FILE");
    return 2;
}

var (source, output) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
var problems = new List<ContentProblem>();
int recorded = 0;
foreach (string line in File.ReadLines(args[2]))
{
    string relative = line.Trim();
    if (relative.Length == 0)
        continue;

    try
    {
        ArtRecorder.Record(source, output, relative);
        recorded++;
    }
    catch (ContentException error)
    {
        problems.AddRange(error.Problems);
    }
}

// Each problem as a build error, so that it names the file where the build's own errors do.
foreach (var problem in problems)
    Console.Error.WriteLine($"{Path.GetFullPath(Path.Combine(source, "..", problem.File))}: error: {(problem.Field.Length == 0 ? "" : problem.Field + ": ")}{problem.Message}");
Console.WriteLine($"Recorded {recorded} sprite(s) of the art.");
return problems.Count == 0 ? 0 : 1;
