/*
 * Checks which of the name and status plates in the world fade or move aside when the view brings
 * them onto the HUD or onto one another. The tests set a display size, hold the ticks, place the
 * camera and play a second so that the plates settle. They then work out from screen rectangles
 * which plates collide and compare that with the plates' opacity or position. RectOf and Meet
 * supply this geometry, and a final count or non-empty check makes sure that the collisions in
 * question did occur.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed class WorldPlateTests
{
    private static readonly Cell Trees = new(0, 4);

    /// <summary>Views of the home island, from the one a game opens on to the corners that pan its plates under the HUD.</summary>
    public static TheoryData<int, int, float, float, float> Views => new()
    {
        { 540, 960, 0, 0, 0 },
        { 540, 960, -1.5f, 2.5f, 3 },
        { 540, 960, 1.5f, -3f, 3 },
        { 540, 960, 0, -4f, 6 },
        { 360, 640, 0, 0, 0 },
        { 360, 640, -1, 2, 2.6f },
        { 1920, 1080, 0, 0, 0 },
        { 1920, 1080, 2, 1.5f, 2.6f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void No_plate_is_seen_under_a_part_of_the_HUD(int width, int height, float x, float y, float size)
    {
        using var game = HeadlessGame.Start().Resize(width, height).FinishLoading().HoldTicks().Play(1);
        // Three removals near the trees put clearing plates on the map besides those that stand
        // there from the start.
        foreach (var cell in Stage.ObstaclesNear(Trees).Take(3))
            ObstacleRemovalManagerSO.Instance.StartRemoval(Stage.Obstacle(cell));
        // A size of 0 keeps the view the game opens on; otherwise x and y are added to the
        // camera's present position.
        if (size > 0)
            game.LookAt(Camera.Main!.Position + new Vector2(x, y), size);
        game.Play(1);

        // Only solid, visible widgets count as HUD, since plain layout containers may span the
        // display and would collide with everything.
        var hud = Scene.Root.FindAll<ScreenCanvas>().SelectMany(canvas => canvas.FindAll<Widget>())
            .Where(widget => widget is { Solid: true, IsActiveInScene: true, WorldAlpha: > 0 }).ToList();
        // A plate that is partly faded still counts as seen, so it must be fully gone where it
        // meets the HUD.
        var seen = Plates().Where(plate => plate.WorldAlpha > 0).ToList();

        Assert.NotEmpty(seen);
        Assert.All(seen, plate => Assert.DoesNotContain(hud, part => Meet(part.ScreenRect, RectOf(plate))));
    }

    /// <summary>The clearings next to the bank, from where the obstacle's panel leaves the camera, farther, and aside.</summary>
    [Theory]
    [InlineData(0, 0, 4f)]
    [InlineData(0.8f, 0.4f, 3.4f)]
    [InlineData(0.8f, 0.4f, 5f)]
    [InlineData(-1f, 0, 4f)]
    public void A_clearing_plate_gives_way_to_the_bank_and_the_university(float x, float y, float size)
    {
        using var game = HeadlessGame.Start().Resize(360, 640).FinishLoading().HoldTicks().Play(1);
        foreach (var cell in Stage.ObstaclesNear(Trees).Take(3))
            ObstacleRemovalManagerSO.Instance.StartRemoval(Stage.Obstacle(cell));
        game.LookAt(GridHelper.CellToWorld(Trees) + new Vector2(x, y), size).Play(1);

        // Within a gap of it is too close: the tools at work stand between them.
        float gap = Theme.Gap * Display.Scale;
        var landmarkPlates = new[] { Scene.Root.FindAll<BankWorld>()[0].Node, Scene.Root.FindAll<UniversityWorld>()[0].Node }
            .Select(node => node.FindAll<WorldCanvas>()[0]).ToList();
        var landmarks = landmarkPlates.Select(plate => RectOf(plate).Grown(gap)).ToList();
        var clearings = Scene.Root.FindAll<ObstacleRemovalWorldUI>().Select(ui => ui.Node.FindAll<WorldCanvas>()[0]).ToList();
        // Worked out from the rectangles alone and then compared with the opacity both ways: a
        // crowded plate must be at 0 and the others at 1, so fading without need fails as well.
        var crowded = clearings.Where(plate => landmarks.Any(landmark => Meet(landmark, RectOf(plate)))).ToList();

        Assert.NotEmpty(crowded);
        Assert.All(crowded, plate => Assert.Equal(0, plate.WorldAlpha));
        Assert.All(clearings.Except(crowded), plate => Assert.Equal(1, plate.WorldAlpha));
        Assert.All(landmarkPlates, plate => Assert.Equal(1, plate.WorldAlpha));
    }

    /// <summary>From the view a game opens on to views from afar, where Mirel's plate comes down onto the university's.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1920, 1080)]
    public void Mirel_s_plate_gives_way_to_the_bank_and_the_university(int width, int height)
    {
        using var game = HeadlessGame.Start().Resize(width, height).FinishLoading().HoldTicks().Play(1);
        var mirel = Scene.Root.FindAll<MascotController>()[0].Node.FindAll<WorldCanvas>()[0];
        // She has to be visible in the opening view, or an opacity of 0 further on would say
        // nothing about giving way.
        Assert.Equal(1, mirel.WorldAlpha);

        var landmarkPlates = new[] { Scene.Root.FindAll<BankWorld>()[0].Node, Scene.Root.FindAll<UniversityWorld>()[0].Node }
            .Select(node => node.FindAll<WorldCanvas>()[0]).ToList();
        var start = Camera.Main!.Position;
        int crowded = 0;
        // Nine sizes, from 3 to 7. Steps of 0.5 are exact in a float, so 7 itself is reached.
        for (float size = 3; size <= 7; size += 0.5f)
        {
            game.LookAt(start, size).Play(1);
            // Elsewhere she may still fade under a bar of the HUD, as every plate does.
            if (landmarkPlates.Any(plate => plate.WorldAlpha > 0 && Meet(RectOf(plate), RectOf(mirel))))
            {
                crowded++;
                Assert.Equal(0, mirel.WorldAlpha);
            }
        }

        Assert.NotEqual(0, crowded);
    }

    /// <summary>From the view a game opens on to views from afar, where the bank's and the university's plates come together.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1920, 1080)]
    public void The_bank_s_and_the_university_s_plates_stand_apart(int width, int height)
    {
        using var game = HeadlessGame.Start().Resize(width, height).FinishLoading().HoldTicks().Play(1);
        var landmarks = new[] { Scene.Root.FindAll<BankWorld>()[0].Node, Scene.Root.FindAll<UniversityWorld>()[0].Node };
        var plates = landmarks.Select(node => node.FindAll<WorldCanvas>()[0]).ToList();
        // Both start unshifted over their buildings, which lets a position other than 0 below mean
        // that the plate was moved.
        Assert.All(plates, plate => Assert.Equal(0, plate.Position.X));

        var start = Camera.Main!.Position;
        int aside = 0;
        for (float size = 3; size <= 7; size += 0.5f)
        {
            game.LookAt(start, size).Play(1);
            if (plates.Any(plate => !plate.IsActiveInScene))
                continue;

            var (bank, university) = (RectOf(plates[0]), RectOf(plates[1]));
            // Half the gap, less one pixel of tolerance, must stay free: with a gap of 20 pixels
            // the bank's rectangle grows by 9 and still may not touch the other.
            Assert.False(Meet(bank.Grown(Theme.Gap * Display.Scale / 2 - 1), university), $"They meet at size {size}.");
            if (plates[0].Position.X != 0)
            {
                aside++;
                // Each moves half the way, away from the other.
                Assert.Equal(-plates[0].Position.X, plates[1].Position.X, 3);
                // The bank's plate moves towards the side it already stands on: with its left edge
                // at 300 and the university's at 250 the sign is 1, so it goes right.
                Assert.Equal(Math.Sign(bank.Min.X - university.Min.X), Math.Sign(plates[0].Position.X));
            }
        }

        Assert.NotEqual(0, aside);
    }

    /// <summary>
    /// The query is lazy and reads the scene when enumerated, so callers turn it into a list once
    /// the view has settled.
    /// </summary>
    private static IEnumerable<WorldCanvas> Plates() => Scene.Root.FindAll<WorldCanvas>()
        .Where(canvas => canvas.IsActiveInScene && canvas.Layer == Sorting.Texts && canvas.FindAll<Label>().Count > 0);

    /// <summary>
    /// Throws when the plate has no rectangle on the screen, so a test stops there instead of
    /// comparing with an empty one.
    /// </summary>
    private static Rect RectOf(WorldCanvas plate) => WorldPlates.ScreenRectOf(plate)!.Value;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge, one ending at 10 and
    /// the other starting there, do not meet.
    /// </summary>
    private static bool Meet(Rect a, Rect b) => a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y;
}
