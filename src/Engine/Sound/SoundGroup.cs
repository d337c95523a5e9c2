/*
 * Picks the mixer gain that a Playback multiplies into its source's volume.
 */
namespace Quovanel.Engine;

public enum SoundGroup
{
    Sfx,
    Music,
}
