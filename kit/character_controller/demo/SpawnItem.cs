using PlatformCharacterController;

/// <summary>Keeps one copy of an item at its place: a new one comes a few seconds after the last is gone.</summary>
public sealed class SpawnItem : Component
{
    private const float SpawnDelay = 4;

    public Template? Item;

    private SceneObject? _currentItem;
    private float _spawnTime = SpawnDelay;

    public void SpawnTheItem()
    {
        _currentItem?.Destroy();
        if (Item is null)
            Log.Warning("Please add a item to spawn.");
        else
            _currentItem = Item.CreateAt(Transform);
    }

    protected override void OnPhysicsStep()
    {
        if (_currentItem.IsAlive())
            return;

        _spawnTime -= Time.PhysicsStep;
        if (_spawnTime > 0)
            return;

        _spawnTime = SpawnDelay;
        SpawnTheItem();
    }
}
