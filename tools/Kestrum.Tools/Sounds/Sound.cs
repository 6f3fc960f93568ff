/*
 * Pairs a file name with the work that synthesises its clip.
 */
namespace Kestrum.Tools.Sounds;

internal sealed record Sound(string Name, Func<AudioClip> Render);
