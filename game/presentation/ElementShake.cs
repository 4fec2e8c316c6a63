namespace ArrowDuel.Game.UI.SpecialExecute;

/// <summary>
/// While enabled, makes each element of a list wobble: a turn to <see cref="rotateRight"/>, then to
/// <see cref="rotateLeft"/>, then back upright, in 0.7 s, on a timer of its own.
/// </summary>
public class ElementShake : Component
{
    public const float BeginWait = StaggeredLoop.BeginWait;

    public List<Transform> elementShakeList = [];
    public float repeatingWait = 3;
    public float rotateRight;
    public float rotateLeft;

    private readonly List<Routine> smallShakeRoutineList = [];
    private Routine? startAllSkakingExecuteRoutine;

    public void RotateLeft(Transform obj) =>
        obj.RotateTo(new Vector3(0, 0, rotateRight), 0.2f).Then(() => RotateRight(obj));

    public void RotateRight(Transform obj) =>
        obj.RotateTo(new Vector3(0, 0, rotateLeft), 0.3f).Then(() => RotateToDefault(obj));

    public void RotateToDefault(Transform obj) => obj.RotateTo(Vector3.Zero, 0.2f);

    protected override void OnEnable() => startAllSkakingExecuteRoutine = StartRoutine(StartShakingAll());

    protected override void OnDisable() =>
        StaggeredLoop.StopAll(startAllSkakingExecuteRoutine, smallShakeRoutineList);

    private IEnumerator<Wait> StartShakingAll() =>
        StaggeredLoop.StartAll(this, elementShakeList, smallShakeRoutineList, Shaking);

    private IEnumerator<Wait> Shaking(int elementId) =>
        StaggeredLoop.Repeat(() => repeatingWait, () => RotateLeft(elementShakeList[elementId]));
}
