using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Fuzz;

/// <summary>
/// A player who does anything at all, drawn from one seed: the same seed always plays the same inputs. Points are the
/// host's, in pixels from the top left, as a window hands them over.
/// </summary>
internal sealed class RandomPlayer(HeadlessGame game, Random random)
{
    /// <summary>
    /// While the opening runs, one input in so many does what it points at, since its steps cover most of the screen.
    /// The seed draws how many, so that some games linger in the opening and others hurry through.
    /// </summary>
    private readonly int followTheOpeningEvery = random.Next(2, 11);

    /// <summary>The most it follows in one go, since one thing pointed at often leads straight to the next.</summary>
    private const int FollowedInARow = 4;

    /// <summary>How many looks, each the follower's reaction time apart, it gives the opening to point at the next thing.</summary>
    private const int WaitsForAPointer = 12;

    private static readonly (int Width, int Height)[] Sizes =
        [(540, 960), (360, 640), (1080, 1920), (810, 1440), (1920, 1080), (2560, 1440), (800, 600), (640, 360)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly TutorialFollower opening = new(game);

    private InputQueue Input => game.Run.Input;

    private static Vector2 Size => Display.Size;

    /// <summary>Plays one input, and a few frames after it as a person would take.</summary>
    /// <returns>What it did, for a report.</returns>
    public PlayedInput Play()
    {
        int roll = random.Next(10_000);
        var input = TutorialManger.IsDone || random.Next(followTheOpeningEvery) != 0
            ? roll switch
            {
                < 3_000 => new PlayedInput(TapAnywhere()),
                < 5_600 => new(TapAButton()),
                < 6_600 => new(Drag()),
                < 6_800 => new(Pinch()),
                < 7_400 => new(PressKey()),
                < 7_800 => new(TurnWheel()),
                < 9_550 => new(Wait()),
                < 9_680 => new(Resize()),
                < 9_790 => new(Minimise()),
                < 9_900 => new(LoseFocus()),
                < 9_950 => new(Sleep()),
                < 9_990 => new(FastForward()),
                < 9_996 => new(Restart(), Restarts: true),
                _ => new(Kill(), Restarts: true),
            }
            : new(FollowTheOpening());

        game.Step(random.Next(4));
        return input;
    }

    /// <summary>Does what the opening points at, a few things in a row, as a new player would.</summary>
    public string FollowTheOpening()
    {
        var step = TutorialManger.Instance?.ActiveStepName;
        List<string> done = [];
        for (int quiet = 0; done.Count < FollowedInARow && quiet < WaitsForAPointer;)
        {
            if (opening.Follow() is { } action)
            {
                done.Add(action);
                quiet = 0;
            }
            else
            {
                quiet++;
            }
        }

        return $"in the opening's {step}, " + (done.Count == 0 ? "nothing to follow" : string.Join(", ", done));
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        Tap(point, twice: random.Next(10) == 0);
        return $"tap at {point}";
    }

    /// <summary>Random points seldom hit a small button, and a button leads somewhere new.</summary>
    private string TapAButton()
    {
        var buttons = Clickables.All().ToList();
        if (buttons.Count == 0)
            return TapAnywhere();

        var button = buttons[random.Next(buttons.Count)];
        Tap(ToHost(button.ScreenRect.Centre), twice: random.Next(10) == 0);
        return $"click on {Clickables.Describe(button)}";
    }

    private void Tap(Vector2 point, bool twice)
    {
        for (int i = twice ? 2 : 1; i > 0; i--)
        {
            Input.FingerDown(InputQueue.Mouse, point);
            Input.FingerUp(InputQueue.Mouse, point);
            game.Step();
        }
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        int steps = 1 + random.Next(12);
        Input.FingerDown(InputQueue.Mouse, from);
        for (int i = 1; i <= steps; i++)
        {
            Input.FingerMove(InputQueue.Mouse, Vector2.Lerp(from, to, (float)i / steps));
            game.Step();
        }

        game.Step(random.Next(20));
        Input.FingerUp(InputQueue.Mouse, to);
        game.Step();
        return $"drag from {from} to {to} in {steps} steps";
    }

    private string Pinch()
    {
        var centre = AnyPoint();
        var (start, end) = (Offset(), Offset());
        const long First = 1, Second = 2;
        Input.FingerDown(First, centre + start);
        Input.FingerDown(Second, centre - start);
        for (int i = 1; i <= 8; i++)
        {
            var offset = Vector2.Lerp(start, end, i / 8f);
            Input.FingerMove(First, centre + offset);
            Input.FingerMove(Second, centre - offset);
            game.Step();
        }

        Input.FingerUp(First, centre + end);
        Input.FingerUp(Second, centre - end);
        game.Step();
        return $"pinch about {centre} from {start} to {end}";
    }

    private string PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        Input.KeyDown(key);
        game.Step(random.Next(3));
        Input.KeyUp(key);
        game.Step();
        return $"key {key}";
    }

    private string TurnWheel()
    {
        var point = AnyPoint();
        float notches = (random.Next(2) == 0 ? -1 : 1) * (random.Next(1, 4) + (random.Next(2) == 0 ? 0 : 0.5f));
        Input.Wheel(point, notches);
        game.Step();
        return $"wheel {notches} at {point}";
    }

    private string Wait()
    {
        int frames = 1 + random.Next(150);
        game.Step(frames);
        return $"{frames} frames";
    }

    private string Resize()
    {
        var (width, height) = random.Next(4) == 0
            ? (random.Next(200, 3000), random.Next(200, 3000))
            : Sizes[random.Next(Sizes.Length)];
        game.Resize(width, height);
        game.Step();
        return $"resize to {width}x{height}";
    }

    private string Minimise()
    {
        var away = Away();
        game.Minimise(away);
        return $"minimised for {away}";
    }

    private string LoseFocus()
    {
        int frames = random.Next(1, 100);
        game.Run.SetFocus(false);
        game.Step(frames);
        game.Run.SetFocus(true);
        game.Step();
        return $"out of focus for {frames} frames";
    }

    private string Sleep()
    {
        var away = Away();
        game.Sleep(away);
        return $"the machine slept for {away}";
    }

    private string FastForward()
    {
        int seconds = random.Next(10, 300);
        game.FastForward(seconds);
        return $"played on for {seconds} s";
    }

    private string Restart()
    {
        var away = random.Next(2) == 0 ? TimeSpan.Zero : Away();
        game.Restart(away);
        return $"closed and started again after {away}";
    }

    private string Kill()
    {
        var away = random.Next(2) == 0 ? TimeSpan.Zero : Away();
        game.Kill().Restart(away);
        return $"killed and started again after {away}";
    }

    /// <summary>From a second to two days, most of them short.</summary>
    private TimeSpan Away() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, random.NextDouble() * 5.2)));

    private Vector2 AnyPoint() => new((float)Math.Round(random.NextDouble() * Size.X), (float)Math.Round(random.NextDouble() * Size.Y));

    private Vector2 Offset() => new(random.Next(-300, 300), random.Next(-300, 300));

    private static Vector2 ToHost(Vector2 point) => point with { Y = Size.Y - point.Y };
}
