/*
 * Plays an animation from the node's side, giving null when the animation is null or Play has
 * nothing to run.
 */
namespace Brenvik;

public static class AnimationExtensions
{
    public static Sequence? DoPlay(this Node? target, AnimationSO? animation) => animation?.Play(target);
}
