/*
 * Refuels the character on touch, after UseUp has marked the can as spent, so a second touch in
 * the same frame adds nothing.
 */
namespace PlatformCharacterController;

/// <summary>A can of jetpack fuel.</summary>
public sealed class Fuel : OneShotPickup
{
    public float FuelValue;

    public void AddFuel(MovementCharacterController player)
    {
        UseUp();
        Effect?.CreateAt(Transform);
        player.AddFuel(FuelValue);
    }

    protected override void Give(MovementCharacterController player) => AddFuel(player);
}
