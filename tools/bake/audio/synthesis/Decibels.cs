/*
 * Converts between decibels and amplitude gain; -20 decibels is 0.1.
 */
namespace ArrowDuel.Bake.Audio;

internal static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
