/// <summary>What the player asks of the character. Jump, dash, parachute and carrying are asked for one frame.</summary>
public abstract class Inputs : Component
{
    /// <summary>1 is full right.</summary>
    public abstract float GetHorizontal();

    /// <summary>1 is full forward.</summary>
    public abstract float GetVertical();

    public abstract bool Jump();

    public abstract bool Dash();

    /// <summary>True for as long as it is held.</summary>
    public abstract bool JetPack();

    public abstract bool Parachute();

    public abstract bool DropCarryItem();
}
