/*
 * Names keyboard keys; A is 0, so a default Key is A.
 */
namespace ArrowDuel.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Down, Up, Right, Space, Enter, Escape, Tab, LeftShift, LeftControl,
}
