namespace ArrowDuel.Game.UI.SpecialExecute;

/// <summary>
/// The timing that <see cref="ElementScale"/> and <see cref="ElementShake"/> share: after a first wait, each element
/// of a list gets a routine of its own that repeats one motion, and each starts a random one to three seconds after
/// the one before.
/// </summary>
internal static class StaggeredLoop
{
    public const float BeginWait = 1.5f;

    public static IEnumerator<Wait> StartAll(
        Component host, List<Transform> elements, List<Routine> handles, Func<int, IEnumerator<Wait>> perElement)
    {
        yield return Wait.Seconds(BeginWait);
        for (var i = 0; i < elements.Count; i++)
        {
            handles.Add(host.StartRoutine(perElement(i)));
            yield return Wait.Seconds(Chance.Float(1, 3));
        }
    }

    /// <summary>Starts a motion and, without waiting for it, waits the period; forever.</summary>
    public static IEnumerator<Wait> Repeat(Func<float> period, Action motion)
    {
        while (true)
        {
            motion();
            yield return Wait.Seconds(period());
        }
    }

    /// <summary>Stops the routines but not their tweens, and keeps the handles, which stay stopped.</summary>
    public static void StopAll(Routine? starter, List<Routine> handles)
    {
        starter?.Stop();
        foreach (var handle in handles)
            handle.Stop();
    }
}
