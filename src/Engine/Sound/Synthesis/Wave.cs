/*
 * Picks the shape an Oscillator gives its samples; Noise ignores the pitch.
 */
namespace Quovanel.Engine;

enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,
}
