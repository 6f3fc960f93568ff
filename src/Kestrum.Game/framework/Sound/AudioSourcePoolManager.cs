/*
 * Creates a fixed ring of sound sources, each on its own child node, and hands them out in turn
 * through Next.
 */
namespace Brenvik;

/// <summary>The sources that sound effects take turns on.</summary>
public sealed class AudioSourcePoolManager : SoleComponent<AudioSourcePoolManager>
{
    public const int AudioSourceAmount = 50;

    private readonly SoundSource[] audioSources = new SoundSource[AudioSourceAmount];
    private int currentAudioSource;

    public SoundSource Next()
    {
        // Index 49 wraps to 0. A source comes round again after 50 calls, even if it is still
        // playing.
        currentAudioSource = (currentAudioSource + 1) % AudioSourceAmount;
        return audioSources[currentAudioSource];
    }

    protected override void OnBecomeInstance()
    {
        Node.DestroyChildren();
        for (int i = 0; i < AudioSourceAmount; i++)
            audioSources[i] = Node.Add(new Node($"audio pool {i}")).Attach(new SoundSource());
    }
}
