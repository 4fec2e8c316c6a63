namespace ArrowDuel.Game;

/// <summary>The game's states; <see cref="Tutorial"/>, which no code enters, is where a scene starts.</summary>
public enum GameStates { Tutorial = 0, Home = 1, Start = 2, Play = 3, Pause = 4, Win = 5, Lose = 6 }
