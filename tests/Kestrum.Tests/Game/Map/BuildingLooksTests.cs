/*
 * Checks the visible side of buildings by forcing a state or running ticks, playing the animations
 * out, and reading icons, tints, gauges, arrows and pooled effects from the scene. The constructor
 * starts a game from a workshop for each test case, and the tests share no other state. Stage.Tick
 * moves the simulation and game.Play moves the animations, so a look is read only after both have
 * run. The helpers at the end find what is active in the scene and format expected texts with the
 * game's own formatter, which ties these tests to its wording but not to its number format.
 */
using Brenvik;
using Kestrum.Tests.Game.Economy;
using static Brenvik.PowerSourceBuilding;

namespace Kestrum.Tests.Game.Map;

/// <summary>What a building shows of its state, the gauge and the overlay over it, and the effects around it.</summary>
public sealed class BuildingLooksTests : IDisposable
{
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    private readonly Workshop workshop = new();
    private readonly HeadlessGame game;

    public BuildingLooksTests() => game = workshop.Start().Play(1);

    /// <summary>
    /// The game was started from the workshop, so it ends first.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        workshop.Dispose();
    }

    /// <summary>
    /// States are passed as int because the rows mix two enums, and SetState casts them back by the
    /// kind of building. The icon is the name of a SpritesDB property, or null where no icon is
    /// expected.
    /// </summary>
    public static TheoryData<string, int, string?, bool> Looks => new()
    {
        // A power source: type, state, the status icon, and whether it is greyed out.
        { "WindTurbine", (int)PowerSourceState.Offline, "PowerSourceNotWorkingStateSprite", true },
        { "Generator1", (int)PowerSourceState.Offline, "PowerSourceNotWorkingStateSprite", true },
        { "Generator1", (int)PowerSourceState.Idle, "PowerSourceIdleStateSprite", false },
        { "Generator1", (int)PowerSourceState.BootingUp, null, false },
        { "WindTurbine", (int)PowerSourceState.Stable, null, false },
        { "Generator1", (int)PowerSourceState.Overheating, null, false },
        { "WindTurbine", (int)PowerSourceState.Overheated, null, true },
        { "Generator1", (int)PowerSourceState.Overheated, null, true },

        // A heat producer or a cooler, in a state of its own kind.
        { "SolarPanel", (int)ResourceBuildingState.Offline, "HeatProducerNotWorkingStateSprite", true },
        { "SolarPanel", (int)ResourceBuildingState.Idle, "HeatProducerIdleStateSprite", false },
        { "SolarPanel", (int)ResourceBuildingState.Online, null, false },
        { "HeatSink1", (int)ResourceBuildingState.Offline, "CoolerNotWorkingStateSprite", true },
        { "HeatSink1", (int)ResourceBuildingState.Idle, "CoolerIdleStateSprite", false },
        { "HeatSink1", (int)ResourceBuildingState.Online, null, false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_state_has_its_icon_and_tint_and_only_a_working_building_moves(
        string type, int state, string? icon, bool greyed)
    {
        var building = Layouts.Place<Building>(type, Layouts.Centre);
        game.Play(0.1);
        SetState(building, state);
        // A long play lets rotors run up or down, since Moves looks at their current speed and not
        // at the state.
        game.Play(4);

        var visuals = building.BuildingVisuals;
        // Neither sign alone is enough: an overheated source has no icon but is greyed and still,
        // and an idle one has an icon but keeps its colour.
        bool works = icon == null && !greyed;
        Assert.Equal(icon == null ? null : Sprite(icon), visuals.StatusIcon);
        Assert.All(visuals.BuildingRenderers, renderer => Assert.Equal(greyed ? Grey : Color.White, renderer.Color));
        Assert.Equal(works, Moves(visuals));
        // Going back to work must undo the icon and the stillness, so a look that sticks after a
        // stalled state fails here.
        SetState(building, building is PowerSourceBuilding ? (int)PowerSourceState.Stable : (int)ResourceBuildingState.Online);
        game.Play(4);
        Assert.Null(visuals.StatusIcon);
        Assert.True(Moves(visuals));
    }

    [Fact]
    public void A_state_that_does_not_exist_has_no_look()
    {
        // The casts make values outside the enums, which C# allows, so the helpers themselves have
        // to refuse them.
        var error = Assert.Throws<ArgumentException>(() => PowerSourceStateHelpers.GetPowerSourceStateSprite((PowerSourceState)6));
        Assert.Equal("Invalid power source state", error.Message);
        Assert.Throws<NotImplementedException>(() => PowerSourceStateHelpers.GetPowerSourceStateColor2((PowerSourceState)6));
        Assert.Throws<NotImplementedException>(() => CoolerStatusHelpers.GetCoolerStatusSprite((ResourceBuildingState)4));
    }

    [Fact]
    public void A_road_spans_its_plate_less_the_margin_and_is_sized_again_only_when_the_plate_changes_width()
    {
        var body = Kestrum.Engine.Graphics.Sprite.Named("buildings/generator-1/body");
        // The road's own scale of 2 multiplies with the plate's 1.5, so its size is divided by 3
        // to come out right in the world.
        var road = new SpriteRenderer(body) { Size = Vector2.One, Scale = new(2) };
        var scaler = new UnifiedRoadScaler { Height = 0.3f, MarginX = 0.5f };
        var plate = new SpriteRenderer(body) { Scale = new(1.5f), Children = [road.Attach(scaler).Node] };
        Scene.Add(plate);

        float width = body.Bounds.Width * 1.5f;
        Assert.Same(plate, scaler.ParentSprite);
        // With a body 2 wide, the plate is 3 wide and the road gets (3 - 0.5) / 3, about 0.83. The
        // height is taken as given, without dividing by the scale.
        Assert.Equal(new Vector2((width - 0.5f) / 3, 0.3f), road.Size!.Value);

        // A size set by hand acts as a marker: it survives Apply as long as the plate's width is
        // unchanged, which shows that nothing was computed again.
        road.Size = Vector2.One;
        scaler.Apply();
        Assert.Equal(Vector2.One, road.Size);

        // The plate is now as wide as the body and only the road's scale of 2 is left to divide
        // by: (2 - 0.5) / 2 = 0.75 for a body 2 wide.
        plate.Scale = new(1);
        scaler.Apply();
        Assert.Equal(new Vector2((body.Bounds.Width - 0.5f) / 2, 0.3f), road.Size!.Value);
    }

    [Fact]
    public void A_power_source_keeps_its_first_stalled_look_from_offline_to_idle_and_back()
    {
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Centre);
        game.Play(0.1);
        var visuals = generator.BuildingVisuals;

        generator.CurrentState = PowerSourceState.Offline;
        generator.CurrentState = PowerSourceState.Idle;
        Assert.Equal(SpritesDB.Instance.PowerSourceNotWorkingStateSprite, visuals.StatusIcon);
        Assert.Equal(Grey, visuals.BuildingRenderers[0].Color);

        // A working state in between ends the kept look, so the next stalled state, here Idle,
        // sets a new one that Offline then leaves alone.
        generator.CurrentState = PowerSourceState.Stable;
        generator.CurrentState = PowerSourceState.Idle;
        generator.CurrentState = PowerSourceState.Offline;
        Assert.Equal(SpritesDB.Instance.PowerSourceIdleStateSprite, visuals.StatusIcon);
        Assert.Equal(Color.White, visuals.BuildingRenderers[0].Color);
    }

    /// <summary>The shared refresh knows only a power source's icons; a cooler's own advice must survive it.</summary>
    [Fact]
    public void An_idle_cooler_shown_again_after_being_out_of_view_keeps_its_own_icon()
    {
        var cooler = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Centre);
        game.Play(0.1);
        cooler.CurrentState = ResourceBuildingState.Idle;

        // Hiding and showing makes the visuals refresh without any change of state, which is the
        // path under test.
        cooler.BuildingVisuals.SetShown(false);
        cooler.BuildingVisuals.SetShown(true);

        Assert.Equal(SpritesDB.Instance.CoolerIdleStateSprite, cooler.BuildingVisuals.StatusIcon);
    }

    [Fact]
    public void A_generator_reddens_with_waste_heat_and_a_cooling_tap_flashes_and_fades_back()
    {
        var generator = Layouts.GeneratorAmong("SolarPanel");
        // The first tick adds no waste heat and the other twelve add 4 each, which makes the 48
        // below.
        Stage.Tick(13);
        game.Play(0.1);
        var renderer = generator.BuildingVisuals.BuildingRenderers[0];
        Assert.Equal(PowerSourceState.Overheating, generator.CurrentState);
        Assert.Equal(48, generator.WasteHeat, 6);
        Assert.Equal(Reddened(0.48f), renderer.Color, ColorComparer);

        // A tap takes off 2 of the 100, from 48 to 46. The colours for the two shares differ by
        // 0.012 over green and blue together, just over the comparer's 0.01, so the last check
        // would notice a tint that ignored the tap.
        generator.BuildingSo.Tap(generator);
        game.Play(0.25);
        // Part way through the flash the colour must be away from the one it settles on, or there
        // was no flash to see.
        Assert.NotEqual(Reddened(0.46f), renderer.Color, ColorComparer);
        game.Play(0.4);
        Assert.Equal(Reddened(0.46f), renderer.Color, ColorComparer);
    }

    [Fact]
    public void The_gauge_follows_waste_heat_up_and_down_and_switches_to_its_overheated_face()
    {
        var generator = Layouts.GeneratorAmong("SolarPanel");
        var gauge = generator.Node.Get<PowerSourceBuildingVisuals>()!.Gauge;
        // One tick starts the generator but leaves no waste heat, so the gauge has nothing to show
        // yet.
        Stage.Tick();
        game.Play(0.7);
        Assert.False(gauge.IsVisible);

        // Each tick adds 4 of the 100 that it can hold, and grows the gauge for a moment.
        Stage.Tick(5);
        game.Play(0.1);
        Assert.True(gauge.Node.Scale.X > 1);
        game.Play(0.6);
        Assert.True(gauge.IsVisible);
        Assert.False(gauge.IsOverheatedState);
        // Five ticks of 4 make 20 of 100.
        Assert.Equal(0.2f, gauge.Fill, 3);

        generator.BuildingSo.Tap(generator);
        game.Play(0.05);
        // Cooling shrinks the gauge for a moment where heating grew it, so the scale is read
        // early, before it returns to normal.
        Assert.True(gauge.Node.Scale.X < 1);
        game.Play(0.3);
        Assert.Equal(0.18f, gauge.Fill, 3);

        // Waste heat that remains keeps the gauge up even when the generator no longer works; the
        // fill stays at 18 of 100.
        generator.CurrentState = PowerSourceState.Idle;
        gauge.Refresh();
        game.Play(0.5);
        Assert.True(gauge.IsVisible);
        Assert.Equal(0.18f, gauge.Fill, 3);

        // From 18, twenty-one ticks of 4 would pass 100, so thirty are more than enough to
        // overheat.
        Stage.Tick(30);
        game.Play(0.7);
        Assert.Equal(PowerSourceState.Overheated, generator.CurrentState);
        Assert.True(gauge.IsOverheatedState);
        Assert.Equal(1, gauge.Fill, 2);
        Assert.True(generator.Node.Get<PowerSourceBuildingVisuals>()!.IsOverheatedVisualActive);
        // The overheated visual takes the place of the ordinary renderers, so they are switched
        // off and not merely tinted.
        Assert.All(generator.BuildingVisuals.BuildingRenderers, renderer => Assert.False(renderer.Visible));

        // Overheating ends only when the waste heat is down to zero, after which the generator
        // boots again instead of going straight to Stable. The loop relies on each call lowering
        // the heat.
        while (generator.WasteHeat > 0)
            generator.ApplyCoolingByHand();
        game.Play(0.5);
        Assert.Equal(PowerSourceState.BootingUp, generator.CurrentState);
        Assert.False(gauge.IsVisible);
        Assert.Equal(0, gauge.Node.Scale.X, 3);
        Assert.False(generator.Node.Get<PowerSourceBuildingVisuals>()!.IsOverheatedVisualActive);
        Assert.All(generator.BuildingVisuals.BuildingRenderers, renderer => Assert.True(renderer.Visible));
    }

    [Fact]
    public void The_overlay_on_a_generator_shows_its_linked_neighbours_and_what_flows_to_it()
    {
        var around = Layouts.Around(Layouts.Centre);
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Centre);
        var solar = Layouts.Place<HeatProducerBuilding>("SolarPanel", around[0]);
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", around[1]);
        // This neighbour has no part in the generator's heat. AssertOverlay compares the number of
        // arrows, so one drawn to the turbine would fail the test.
        Layouts.Place<Building>("WindTurbine", around[3]);
        Stage.Tick(2);

        // The generator makes 6 of 6 from 10 heat, and its 4 of waste heat are cooled by a sink that could take 6.
        AssertOverlay(
            generator,
            [Efficiency(1), Efficiency(1), Efficiency(4.0 / 6), SpriteFont.Heat + Amount(10), SpriteFont.Cooling + Amount(4)],
            (solar, true, 2), (sink, true, 2 * 4f / 6));
        // Direction is told from the selected building: the arrow that ran toward the generator
        // now runs away from the sink, so it still points at the generator. Its speed is twice the
        // share in use, 2 * 4 / 6 or about 1.33, whichever end is selected.
        AssertOverlay(sink, [Efficiency(4.0 / 6), Efficiency(1), SpriteFont.Cooling + Amount(4)], (generator, false, 2 * 4f / 6));
        AssertOverlay(solar, [Efficiency(1), Efficiency(1), SpriteFont.Heat + Amount(10)], (generator, false, 2));

        ActiveBuilding.Data = null;
        game.Play(0.5);
        Assert.Empty(OverlayTexts());
    }

    [Fact]
    public void A_link_that_carried_nothing_last_tick_stands_still_and_dimmed()
    {
        var generator = Layouts.GeneratorAmong("HeatSink1");
        Stage.Tick(2);

        // Without any source of heat the sink cools nothing, yet the link is still drawn, with a
        // scroll speed of 0.
        AssertOverlay(generator, [Efficiency(0), Efficiency(0), SpriteFont.Cooling + Amount(0)], (Neighbour(generator, 0), true, 0));
    }

    [Fact]
    public void Building_and_selling_play_their_effects_float_the_price_and_return_everything_to_the_pools()
    {
        // Research, money, a chosen type and build mode must all be in place before the tap, or it
        // would not build the turbine.
        Stage.Research("WindTurbine", 0);
        Stage.Cash.Amount = 1000;
        ActiveBuildingSO.Data = Stage.Type("WindTurbine");
        BuildSystemV2SO.Instance.SetBuildMode();
        var cell = new Cell(-1, 0);

        game.Player.TapCell(cell.X, cell.Y);
        var turbine = BuildSystemV2SO.Instance.GetBuildingAt(cell)!;
        game.Play(0.2);
        // The effect comes first: while it covers the cell the building is hidden and no price
        // floats. Both appear by the next look, 0.5 later.
        Assert.Single(Live<BuildFX>());
        Assert.False(turbine.BuildingVisuals.VisualsParent.Active);
        Assert.Empty(Live<EarnFX>());

        game.Play(0.5);
        Assert.True(turbine.BuildingVisuals.VisualsParent.Active);
        var price = Assert.Single(Live<EarnFX>());
        Assert.StartsWith("-" + SpriteFont.ColorRed, Text(price));

        BuildSystemV2SO.Instance.SellBuilding(turbine);
        game.Play(0.1);
        Assert.Single(Live<DemolishFX>());
        // The price of building is still floating when the refund joins it, hence two texts, told
        // apart by sign and colour.
        Assert.Equal(2, Live<EarnFX>().Count);
        Assert.Contains(Live<EarnFX>(), fx => Text(fx).StartsWith("+" + SpriteFont.ColorGreen, StringComparison.Ordinal));

        game.Play(3);
        // Live leaves out inactive nodes, so empty lists mean that the effects were switched off,
        // not that their objects are gone.
        Assert.Empty(Live<BuildFX>());
        Assert.Empty(Live<DemolishFX>());
        Assert.Empty(Live<EarnFX>());
    }

    [Fact]
    public void Texts_shown_at_once_are_separate_and_each_rises_on_its_own()
    {
        var pool = PoolDB.Instance.EarnFXPool;
        var first = pool.Next()!;
        first.Show("one", Vector2.Zero);
        // One step separates the two texts, while the first is still near its start and would be
        // covered by one put at the same point.
        game.Step();
        var second = pool.Next()!;
        second.Show("two", Vector2.Zero);
        Assert.NotSame(first, second);
        var starts = (first.Node.WorldPosition.Y, second.Node.WorldPosition.Y);
        Assert.True(starts.Item2 > starts.Item1, "The second stands over the first instead of covering it.");

        game.Play(0.6);
        Assert.True(first.Node.WorldPosition.Y > starts.Item1 && second.Node.WorldPosition.Y > starts.Item2);
        game.Play(1);
        Assert.False(first.Node.Active || second.Node.Active);
        // Once it has faded, the first text is handed out again, so the pool reuses its objects.
        Assert.Same(first, pool.Next());
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0, 1)]
    public void A_floating_text_shown_at_the_edge_of_the_screen_is_read_whole(float x, float y)
    {
        var view = Camera.Main!.WorldBounds;
        var fx = PoolDB.Instance.EarnFXPool.Next()!;
        // The point is a share of the view from 0 to 1 on each axis, so the rows test the middles
        // of the four sides and one corner. The text is long and on two lines, so centred on such
        // a point it would be cut off.
        fx.Show("Wind Turbine\ncan't stand on Shallows", view.At(new Vector2(x, y)));

        for (int frame = 0; frame < 50; frame++)
        {
            var text = fx.Node.FindAll<Label>()[0].ScreenRect;
            // The intersection equals the text's own rectangle only if that lies wholly on the
            // screen. It is tested frame by frame because the text moves as it rises.
            Assert.True(new Rect(Vector2.Zero, Display.Size).Intersection(text) == text, $"{text} at frame {frame}");
            game.Step();
        }
    }

    /// <summary>
    /// Late in a game every tick floats thousands over each generator, and the camera comes down close. A generator
    /// just beyond the screen's edge floats nothing, or its text would be pushed onto the screen over the others.
    /// </summary>
    [Fact]
    public void The_energy_texts_of_generators_side_by_side_can_be_read_apart()
    {
        game.LookAt(Vector2.Zero, size: 3);
        Stage.Build("Generator4", 0, 0);
        Stage.Build("Generator4", 1, 0);
        Stage.Build("FusionRing", 0, 1);
        Stage.Build("FusionRing", 1, 1);
        var beyond = Stage.Build("Generator4", -3, 0);
        Stage.Build("FusionRing", -3, 1);
        // These two checks secure the setup: the third generator is outside the camera's rectangle
        // and yet counts as in view, so IsInView alone could not keep its text away.
        Assert.False(Camera.Main!.WorldBounds.Contains(beyond.WorldPosition));
        Assert.True(((PowerSourceBuilding)beyond).IsInView);
        // Three ticks get the generators going, and the play after them lets their texts fade.
        // Only the texts of the single tick that follows are measured.
        Stage.Tick(3);
        game.Play(2);
        Stage.Tick();
        game.Play(0.6);

        var texts = Live<EarnFX>().Where(fx => Text(fx).Contains(SpriteFont.Energy, StringComparison.Ordinal)).ToList();
        // Two texts for three generators: the one beyond the edge floated none.
        Assert.Equal(2, texts.Count);
        Assert.All(texts, fx => Assert.EndsWith("k", Text(fx)));
        var (one, other) = (texts[0].Node.FindAll<Label>()[0].ScreenRect, texts[1].Node.FindAll<Label>()[0].ScreenRect);
        // A width of zero or less means that the rectangles do not meet from side to side,
        // whatever their heights.
        Assert.True(one.Intersection(other).Size.X <= 0, $"{one} and {other} overlap");
    }

    [Fact]
    public void A_floating_text_well_inside_the_screen_stays_where_it_was_put()
    {
        var fx = PoolDB.Instance.EarnFXPool.Next()!;
        var at = Camera.Main!.WorldBounds.Centre;
        fx.Show("+10", at);
        Assert.Equal(at, fx.Node.WorldPosition);
    }

    /// <summary>
    /// Adds up the differences over the four channels, so the tolerance is for the whole colour and
    /// not for each channel.
    /// </summary>
    private static IEqualityComparer<Color> ColorComparer { get; } = EqualityComparer<Color>.Create(
        (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) < 0.01f);

    /// <summary>
    /// The expected tint keeps red full and lowers green and blue by up to 0.3: a share of 0.48
    /// gives 1 - 0.144 = 0.856 for both.
    /// </summary>
    private static Color Reddened(float share) => new(1, 1 - 0.3f * share, 1 - 0.3f * share);

    /// <summary>
    /// Looks the property up by name, so a misspelt or renamed icon in the test data fails at run
    /// time, not when compiling.
    /// </summary>
    private static Sprite Sprite(string name) =>
        (Sprite)typeof(SpritesDB).GetProperty(name)!.GetValue(SpritesDB.Instance)!;

    /// <summary>
    /// Casts the number to the enum of the building's kind. Overheated is entered by way of
    /// Overheating, never in one jump.
    /// </summary>
    private static void SetState(Building building, int state)
    {
        if (building is PowerSourceBuilding source)
        {
            if (state == (int)PowerSourceState.Overheated)
                source.CurrentState = PowerSourceState.Overheating;
            source.CurrentState = (PowerSourceState)state;
        }
        else
        {
            ((ResourceBuilding)building).CurrentState = (ResourceBuildingState)state;
        }
    }

    /// <summary>Whether anything of its body turns, flickers or smokes.</summary>
    private static bool Moves(BuildingVisuals visuals)
    {
        // Only the model's first child is searched, so movement elsewhere, such as in a gauge or
        // an icon, does not count. A rotor at 1 rpm or less is taken as standing still.
        var body = visuals.Model.Children[0];
        return body.FindAll<RotateController>().Exists(rotor => rotor.CurrentRpm > 1)
            || body.FindAll<LightningArc>().Exists(arc => arc.Node.IsActiveInScene)
            || body.FindAll<ParticleEmitter>().Exists(smoke => smoke.IsPlaying)
            || body.FindAll<Feedback>().Exists(feedback => feedback.IsPlaying);
    }

    private static string Efficiency(double share) => SpriteFont.Efficiency + NumbersTools.FormatPercentage(share);

    private static string Amount(double amount) => NumbersTools.FormatShort(amount, decimals: true);

    private static Building Neighbour(Building of, int index) =>
        BuildSystemV2SO.Instance.GetBuildingAt(Layouts.Around(of.TilePosition)[index])!;

    /// <summary>
    /// Pooled effects stay in the scene while unused, so only those with an active node count as
    /// playing.
    /// </summary>
    private static List<T> Live<T>()
        where T : Component => Scene.Root.FindAll<T>().FindAll(fx => fx.Node.IsActiveInScene);

    private static string Text(Component fx) => fx.Node.FindAll<Label>()[0].Text;

    private static BuildingInfoOverlayController Overlay => Assert.Single(Scene.Root.FindAll<BuildingInfoOverlayController>());

    /// <summary>
    /// Sorted, because the order of labels in the scene does not matter. Duplicates are kept, so
    /// two plates with the same percentage must both be there.
    /// </summary>
    private static List<string> OverlayTexts() =>
        [.. Overlay.Node.FindAll<Label>().Where(label => label.IsActiveInScene).Select(label => label.Text).Order()];

    /// <summary>Selects a building and checks every plate and every arrow of the overlay.</summary>
    private void AssertOverlay(Building selected, string[] texts, params (Building To, bool TowardMain, float Speed)[] flows)
    {
        ActiveBuilding.Data = selected;
        game.Play(0.5);

        Assert.Equal([.. texts.Order()], OverlayTexts());
        var shown = Overlay.Node.FindAll<OverlayFlow>().FindAll(flow => flow.Node.IsActiveInScene);
        Assert.Equal(flows.Length, shown.Count);
        foreach (var (to, towardMain, speed) in flows)
        {
            var halfWay = (to.WorldPosition - selected.WorldPosition) / 2;
            // An arrow is recognised by its place, half way from the selected building to the
            // other. With the equal counts above, this leaves no arrow unaccounted for.
            var flow = Assert.Single(shown, flow => Vector2.Distance(flow.Node.Position, halfWay) < 0.01f);
            Assert.Equal(towardMain, flow.IsTowardMain);
            Assert.Equal(speed, flow.ScrollSpeed, 3);
        }
    }
}
