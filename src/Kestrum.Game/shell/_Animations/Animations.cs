using System.Runtime.CompilerServices;

namespace Brenvik;

/// <summary>The motions of views and attention effects. Each is the <see cref="AnimationSO"/> of its name.</summary>
public static class Animations
{
    public static Motion FadeIn => Named();

    public static Motion FadeOut => Named();

    public static Motion SheetIn => Named();

    public static Motion SheetOut => Named();

    public static Motion WindowIn => Named();

    public static Motion WindowOut => Named();

    /// <summary>Comes down from above.</summary>
    public static Motion DropIn => Named();

    public static Motion DropOut => Named();

    /// <summary>Breathes until it is stopped.</summary>
    public static Motion Pulse => Named();

    /// <summary>Rocks now and then until it is stopped.</summary>
    public static Motion Wiggle => Named();

    /// <summary>Floats up and down until it is stopped.</summary>
    public static Motion Bob => Named();

    /// <summary>Swells once.</summary>
    public static Motion Punch => Named();

    private static Motion Named([CallerMemberName] string name = "") => Asset.Require<AnimationSO>(name).Motion;
}
