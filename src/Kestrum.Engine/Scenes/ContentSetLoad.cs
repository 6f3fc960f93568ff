namespace Kestrum.Engine.Scenes;

/// <summary>A content set on its way in: built in a later frame, and opened once that is allowed.</summary>
public sealed class ContentSetLoad : Component
{
    /// <summary>The progress of a set that is built and only waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Node> build;

    internal ContentSetLoad(Func<Node> build) => this.build = build;

    /// <summary>The set's root, once it is built.</summary>
    public Node? Set { get; private set; }

    public float Progress => IsDone ? 1 : Set != null ? ReadyProgress : 0;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        Set = Build();
        yield return Wait.Until(() => AllowActivation);
        Scene.Open(Set);
        IsDone = true;
        Node.Destroy();
    }

    private Node Build()
    {
        try
        {
            return build();
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            // Merely logging this would leave the player on the loading screen for ever.
            Log.Error(error);
            throw new ContentException(Node.Name, "", error.Message);
        }
    }
}
