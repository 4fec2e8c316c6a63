/*
 * Enabling runs one starter routine, which gives each list index a repeating routine; each pass
 * grows the element to zoomInSize, then brings it to zoomOutSize. Disabling stops the routines,
 * but a pulse already begun plays on.
 */
namespace ArrowDuel.Game.UI.SpecialExecute;

/// <summary>While enabled, makes each element of a list pulse in size, on a timer of its own.</summary>
public class ElementScale : Component
{
    public const float BeginWait = StaggeredLoop.BeginWait;

    public List<Transform> elementScaleList = [];
    public float repeatingWait = 3;
    public float zoomInSize;
    public float zoomOutSize;

    private readonly List<Routine> smallScaleRoutineList = [];
    private Routine? startAllScaleExecuteRoutine;

    public void StopAllRoutines() => StaggeredLoop.StopAll(startAllScaleExecuteRoutine, smallScaleRoutineList);

    public void ScaleUp(Transform obj) =>
        obj.ScaleTo(new Vector3(zoomInSize), 0.5f).Then(() => ScaleToDefault(obj));

    public void ScaleToDefault(Transform obj) => obj.ScaleTo(new Vector3(zoomOutSize), 0.5f);

    protected override void OnEnable() => startAllScaleExecuteRoutine = StartRoutine(StartScalingAll());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> StartScalingAll() =>
        StaggeredLoop.StartAll(this, elementScaleList, smallScaleRoutineList, Scaling);

    /// <summary>
    /// The wait counts from the start of a pulse, which lasts 0.5 + 0.5 = 1 s, so a repeatingWait
    /// of 3 leaves 2 s of rest.
    /// </summary>
    private IEnumerator<Wait> Scaling(int elementId) =>
        StaggeredLoop.Repeat(() => repeatingWait, () => ScaleUp(elementScaleList[elementId]));
}
