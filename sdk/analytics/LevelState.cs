namespace QELM;

/// <summary>How an SDK level ended; the names are sent as they stand.</summary>
public enum LevelState { win = 0, lose = 1, skip = 2 }
