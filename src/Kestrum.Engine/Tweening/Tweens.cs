/*
 * Turns a change of a node's pose, or of a value reached through a getter and a setter, into a
 * running tween. The pose methods end up in Animate, which builds a ValueTween; building it
 * registers it with the current run, so no further call is needed to make it play. Changing then
 * marks which part of the pose it alters. The starting value is read when the tween first shows
 * its state, after any delay, and not when the method is called.
 */
namespace Kestrum.Engine.Tweening;

/// <summary>Ways to start a tween. The node that they are called on owns it.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Changing(PoseParts.Position, node.Animate(() => node.Position, to => node.Position = to, position, seconds, ease));

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
            Changing(PoseParts.Scale, node.Animate(() => node.Scale, to => node.Scale = to, scale, seconds, ease));

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Changing(PoseParts.Rotation, node.Animate(() => node.Rotation, to => node.Rotation = to, degrees, seconds, ease));

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
            Changing(PoseParts.Alpha, node.Animate(() => node.Alpha, to => node.Alpha = to, alpha, seconds, ease));

        public Tween Animate(Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.OutQuad) =>
            new ValueTween<float>(node, get, set, to, seconds, ease, float.Lerp);

        public Tween Animate(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            new ValueTween<Vector2>(node, get, set, to, seconds, ease, Vector2.Lerp);

        public Tween Animate(Func<Color> get, Action<Color> set, Color to, float seconds, Ease ease = Ease.OutQuad) =>
            new ValueTween<Color>(node, get, set, to, seconds, ease, Color.Lerp);

        /// <summary>A delayed call.</summary>
        public Tween After(float seconds, Action action) => new Sequence(node).AppendPause(seconds).Then(action);

        /// <summary>Stops the node's tweens where they are.</summary>
        public void KillTweens() => Run.Current.Tweens.Kill(node);
    }

    /// <summary>
    /// Records what PartsChangedOf will report for the owner. A tween made by calling Animate
    /// directly gets no such mark, even if its setter moves the node.
    /// </summary>
    private static Tween Changing(PoseParts parts, Tween tween)
    {
        tween.Changes = parts;
        return tween;
    }
}
