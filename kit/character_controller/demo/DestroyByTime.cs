/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyByTime : Component
{
    public float TimeToDestroy = 5;

    public void DestroyEffect() => Owner.Destroy();

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(TimeToDestroy);
        DestroyEffect();
    }
}
