/*
 * Simulates short-lived sprites and draws them all as a single entry in the draw list. The
 * constructor attaches `Advance` to run every frame: it adds the births that are due, then ages,
 * moves and removes particles. `Submit` lists the emitter only if a box around its particles meets
 * the view, and `Draw` works out each one's width, turn and opacity from its age alone.
 */
using System.Runtime.InteropServices;

namespace Kestrum.Engine.Graphics;

/// <summary>Smoke, sparks and confetti. The particles live in this node's space and vanish when it is switched off.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private bool isEmitting;
    /// <summary>
    /// The fraction of a birth carried between frames: at a rate of 20 and frames of 0.02 s, each
    /// adds 0.4, so the third reaches 1.2, bears one particle and leaves 0.2.
    /// </summary>
    private float owed;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Attach(new EveryFrame(Advance));
    }

    /// <summary>Particles already born keep their sprite, colour and size.</summary>
    public ParticleStyle Style { get; set; }

    public bool PlayWhenEnabled { get; init; }

    /// <summary>True while particles are being born or any is left.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public void Play()
    {
        // With no rate, only the burst is born, and `IsPlaying` turns false once its last particle
        // is gone.
        isEmitting = Style.Rate > 0;
        for (int i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>No more are born; those in flight live out their time.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Only where a particle may be seen: the islands out of view have their smoke too.</summary>
    internal override void Submit(DrawList list, Rect view)
    {
        if (particles.Count == 0)
            return;

        // Inside out, so that the first particle sets both corners; the return above ensures that
        // there is one.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        // At least 1, since a particle that shrinks is widest at birth.
        float growth = Math.Max(1, Style.Growth);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float reach = particle.Sprite.ReachPerWidth * particle.Size * growth;
            min = Vector2.Min(min, particle.Position - new Vector2(reach));
            max = Vector2.Max(max, particle.Position + new Vector2(reach));
        }

        if (new Rect(min, max).Transformed(WorldMatrix).Overlaps(view))
            list.Add(this, Order);
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float width = particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad.At(life));
            // The lower of the two fades wins: with a `FadeOut` of 0.5, a life of 0.75 gives 0.25
            // / 0.5 = 0.5. A `FadeIn` of 0 never reaches its division.
            float alpha = Math.Min(life < Style.FadeIn ? life / Style.FadeIn : 1, (1 - life) / Style.FadeOut);
            var sprite = particle.Sprite;
            // Applied from left to right, so it scales and turns about the pivot before moving. A
            // sprite 512 pixels wide spans 2 units, so a width of 0.5 scales it by 0.25.
            var placement = sprite.ToWorldUnits
                * Matrix3x2.CreateScale(width * Sprite.PixelsPerUnit / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.DrawSprite(sprite, placement, (particle.Color * Color).Faded(alpha));
        }
    }

    private protected override void OnActiveInSceneChanged()
    {
        base.OnActiveInSceneChanged();
        particles.Clear();
        Stop();
        if (IsActiveInScene && PlayWhenEnabled)
            Play();
    }

    private void Advance()
    {
        float delta = Time.Delta;
        // Births come before the span below is taken, as adding to the list may replace the array
        // under it.
        for (owed += isEmitting ? Style.Rate * delta : 0; owed >= 1; owed--)
            Emit();

        // Exponential, so that two frames of 0.01 s slow a particle as much as one of 0.02 s.
        float kept = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept + Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Chance.Between(Style.Direction)));
        particles.Add(new Particle(
            Chance.OneOf(Style.Sprites), Chance.OneOf(Style.Colors),
            Chance.Between(Style.Lifetime), Chance.Between(Style.Size), Chance.Between(Style.Spin))
        {
            Position = Style.Area * new Vector2(Chance.Between(-0.5f, 0.5f), Chance.Between(-0.5f, 0.5f)),
            Velocity = new Vector2(cos, sin) * Chance.Between(Style.Speed),
        });
    }

    private record struct Particle(Sprite Sprite, Color Color, float Lifetime, float Size, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
