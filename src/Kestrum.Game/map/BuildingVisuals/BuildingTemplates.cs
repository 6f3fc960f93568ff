/*
 * Builds the node tree of each kind of building and wires its effects to the events of its
 * visuals. Each public method turns the type's blueprint into visuals, passes them to a new
 * building, and has Assemble put both on one node. Visuals makes the parts common to all, and
 * PowerSourceVisuals adds the overheated body, its soot and a gauge.
 */
namespace Brenvik;

/// <summary>Puts together the kinds of building with their looks and effects.</summary>
internal static class BuildingTemplates
{
    /// <summary>Where a status icon or a gauge floats.</summary>
    private static readonly Vector2 OverTheRoof = new(0, 0.45f);

    private static readonly Vector2 BadgeScale = new(0.8f);

    public static Building Generator(GeneratorBuildingSO type)
    {
        // The same hint goes to the building, which uses it, and to Assemble, which attaches it as
        // a component.
        var (visuals, hint) = (PowerSourceVisuals(type.BuildingBlueprint), new ConnectHint(ConnectHint.ForGenerator));
        return Assemble(new GeneratorBuilding(type, visuals, hint), visuals, hint);
    }

    public static Building WindTurbine(WindTurbineBuildingSO type)
    {
        var visuals = PowerSourceVisuals(type.BuildingBlueprint);
        return Assemble(new WindTurbineBuilding(type, visuals), visuals);
    }

    public static Building HeatProducer(HeatProducerBuildingSO type)
    {
        var (visual, hint) = (new HeatProducerBuildingVisual(Visuals(type.BuildingBlueprint)), new ConnectHint(ConnectHint.ForHeatProducer));
        return Assemble(new HeatProducerBuilding(type, visual, hint), visual, hint);
    }

    public static Building Cooler(CoolerBuildingSO type)
    {
        var visual = new CoolerBuildingVisual(Visuals(type.BuildingBlueprint));
        var frost = Effect(visual.BuildingVisuals, BuildingParticles.Frost);
        // The lambda drops the amount of heat, which Play has no use for; the emitter is made once
        // and replayed.
        visual.OnCoolingApplied += _ => frost.Play();
        return Assemble(new CoolerBuilding(type, visual), visual);
    }

    private static PowerSourceBuildingVisuals PowerSourceVisuals(BuildingLook look)
    {
        // As a child of the overheated body, the soot starts when that body is activated.
        var soot = new ParticleEmitter(BuildingParticles.Soot) { Position = OverTheRoof, PlayWhenEnabled = true };
        // Without an overheated picture the plain body is used. It starts inactive and is switched
        // on by UpdateOverheatVisuals.
        var hot = new SpriteRenderer(look.Overheated ?? look.Body) { Active = false, Children = [soot] };
        var common = Visuals(look, hot);

        var gauge = new PowerSourceIconController();
        common.VisualsParent.Add(new Node { Position = OverTheRoof, Scale = BadgeScale, Children = [gauge.CreateNode()] });

        var visuals = new PowerSourceBuildingVisuals(common, gauge, hot) { TintAnimationColor = Color.Hex(0x8FE3FF) };
        // Effect and Bounce run once, here; the event keeps only the Play of what they return.
        visuals.OnCooledByHand += Effect(common, BuildingParticles.Flurry).Play;
        visuals.OnCooledByHand += Bounce(common).Play;
        return visuals;
    }

    private static BuildingVisuals Visuals(BuildingLook look, params Node[] otherBodies)
    {
        var body = look.Build();
        // The other bodies stand beside the body, not in it: they are sorted with the model's row
        // but escape the body's tint and hiding. The punch sits on the model for the same reason,
        // since work starts and stops only feedbacks within the body.
        var model =
            new Node("Model") { Children = [body, .. otherBodies], Components = [new Feedback(Motions.Punch(1.07f, 0.09f))] };
        // Outside the model, so StandInRow leaves its layer alone and a tap does not bounce it.
        var icon = new SpriteRenderer { Position = OverTheRoof, Scale = BadgeScale, Layer = Sorting.Effects, Active = false };
        icon.Attach(new Feedback(Motions.Pulse(1.1f, 0.6f)) { PlayWhenEnabled = true });
        var visuals = new BuildingVisuals(new Node("Visuals") { Children = [model, icon] }, model, body, icon);
        visuals.OnTap += Bounce(visuals).Play;
        return visuals;
    }

    /// <summary>
    /// Never null here, because Visuals gives each model its punch.
    /// </summary>
    private static Feedback Bounce(BuildingVisuals visuals) => visuals.Model.Get<Feedback>()!;

    private static ParticleEmitter Effect(BuildingVisuals visuals, ParticleStyle style) =>
        visuals.VisualsParent.Add(new ParticleEmitter(style) { Position = OverTheRoof, Layer = Sorting.Effects });

    private static Building Assemble(Building building, params Component[] companions)
    {
        var visuals = building.BuildingVisuals;
        // These sit on the outer node, so hiding the visuals parent beneath it does not deactivate
        // them.
        Component[] components = [visuals, .. companions, new BuildingViewCuller(building)];
        return new Node { Children = [visuals.VisualsParent], Components = components }.Attach(building);
    }
}
