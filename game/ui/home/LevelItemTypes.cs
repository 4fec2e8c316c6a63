/*
 * Tells whether a home list card shows a level or an ad.
 */
namespace ArrowDuel.Game;

public enum LevelItemTypes { Normal = 0, NativeAds = 1 }
