using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Fuzz;

/// <summary>One seed's game: so many random inputs, each followed by the checks, up to the first that fails.</summary>
internal sealed class Fuzzer(int seed, StartingPoint start)
{
    /// <summary>How often, in inputs, the player must find the way back to the map.</summary>
    public const int LeaveEvery = 250;

    /// <summary>
    /// The inputs within which a new game's opening must be over. Doing what it points at one input in ten at the
    /// least, the random player finishes it in a few hundred; one that stops pointing holds a new player for ever.
    /// </summary>
    public const int OpeningWithin = 2000;

    private const int InputsRemembered = 12;

    private readonly Queue<string> lastInputs = new();

    public int Seed => seed;

    public StartingPoint Start => start;

    public int Played { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The number of inputs after which the opening was over, at once for a saved game; null while it runs.</summary>
    public int? OpeningDoneAfter { get; private set; }

    /// <summary>The opening's step at the last input.</summary>
    public string OpeningStep { get; private set; } = "";

    /// <summary>How many of the looks for a way back to the map found a screen or a window to leave.</summary>
    public int ScreensLeft { get; private set; }

    /// <summary>The index of the input after which a check failed, and why; null while all holds.</summary>
    public (int Input, string Fault)? Failure { get; private set; }

    public IEnumerable<string> LastInputs => lastInputs;

    /// <summary>Plays on a thread of its own, since a game belongs to the thread that runs it.</summary>
    public void Play(int inputs)
    {
        Exception? escaped = null;
        var thread = new Thread(() =>
        {
            try
            {
                PlayHere(inputs);
            }
            catch (Exception error)
            {
                escaped = error;
            }
        }, maxStackSize: 16 * 1024 * 1024);
        thread.Start();
        thread.Join();
        if (escaped != null)
            Failure ??= (Played, $"the game failed outside any input: {escaped}");
    }

    private void PlayHere(int inputs)
    {
        var host = start.MakeHost(seed);
        using var game = new HeadlessGame(host, tutorial: true).FinishLoading();
        var player = new RandomPlayer(game, new Random(seed));
        var invariants = new Invariants(game);
        if (TutorialManger.IsDone)
            OpeningDoneAfter = 0;
        for (int input = 0; input < inputs && Failure == null; input++)
        {
            string? fault;
            try
            {
                Remember(player.Play());
                if (host.QuitRequested)
                {
                    Remember(new("the game quit, and was started again", Restarts: true));
                    game.Restart();
                }

                if (OpeningDoneAfter == null && TutorialManger.IsDone)
                    OpeningDoneAfter = input + 1;

                fault = invariants.Broken();
                if (fault == null && OpeningDoneAfter == null && input + 1 == OpeningWithin)
                    fault = $"the opening was still at {TutorialManger.Instance?.ActiveStepName} after {OpeningWithin} inputs";
                if (fault == null && (input + 1) % LeaveEvery == 0)
                {
                    Note("back to the map");
                    fault = invariants.NoWayOut(player) ?? invariants.Broken();
                }
            }
            catch (Exception error)
            {
                fault = $"an exception: {error}";
            }

            Played = input + 1;
            OpeningStep = TutorialManger.Instance?.ActiveStepName ?? "";
            ScreensLeft = invariants.ScreensLeft;
            if (fault != null)
                Failure = (input, fault);
        }

        // The game throws on disposal for errors that nobody took; any there are were taken as faults above.
        host.Log.TakeErrors();
    }

    private void Remember(PlayedInput input)
    {
        if (input.Restarts)
            Restarts++;
        Note(input.Description);
    }

    private void Note(string words)
    {
        while (lastInputs.Count >= InputsRemembered)
            lastInputs.Dequeue();
        lastInputs.Enqueue(words);
    }
}
