namespace ArrowDuel.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger on the screen, or the mouse with its primary button down.</summary>
public readonly record struct Touch(int Finger, Vector2 Point, TouchPhase Phase);
