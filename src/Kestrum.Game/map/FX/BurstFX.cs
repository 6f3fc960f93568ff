namespace Brenvik;

/// <summary>Particles at a point of the map. It switches itself off, and so returns to its pool, when the last is gone.</summary>
public abstract class BurstFX : Component
{
    private List<ParticleEmitter> emitters = [];

    public event Action? OnShow;

    public void Show(Vector2 position)
    {
        Node.WorldPosition = position;
        Node.Active = true;
        emitters.ForEach(static emitter => emitter.Play());
        OnShow?.Invoke();
    }

    protected static T Create<T>(T effect, params ParticleStyle[] styles)
        where T : BurstFX
    {
        effect.emitters = [.. styles.Select(style => new ParticleEmitter(style) { Layer = Sorting.Effects })];
        return new Node(typeof(T).Name) { Children = effect.emitters }.Attach(effect);
    }

    /// <summary>A cloud that hides a building while it comes or goes.</summary>
    protected static ParticleStyle Dust(params Color[] colors) => new()
    {
        Sprites = [Sprite.Named("effects/puff")],
        Colors = colors,
        Burst = 14,
        Area = new(0.5f, 0.3f),
        Lifetime = new(0.6f, 0.9f),
        Speed = new(0.5f, 1.3f),
        Gravity = new(0, 1.1f),
        Drag = 4,
        Spin = new(-40, 40),
        Size = new(0.22f, 0.34f),
        Growth = 1.7f,
        FadeOut = 0.4f,
    };

    protected override void OnUpdate() => Node.Active = emitters.Exists(static emitter => emitter.IsPlaying);
}
