namespace ArrowDuel.Engine;

/// <summary>What plays the clips that an <see cref="Animator"/> chooses.</summary>
internal interface IPerformer
{
    float ClipLength { get; }

    void Play(string clip, bool loop, float fade);
}
