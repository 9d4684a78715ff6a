/*
 * Numbers the keys from 0 without gaps, because InputSystem indexes its arrays by them.
 */
namespace Kerbside.Engine.Input;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control,
    F2,
}
