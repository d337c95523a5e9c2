/*
 * Numbers the kinds of background from 0, as indexes into WorldItemUIPool's arrays, whose order
 * must match; Count comes last and so equals the number of kinds.
 */
namespace Morlo;

public enum WorldBackgroundType
{
    Head,
    Middle,
    Tail,
    Count,
}
