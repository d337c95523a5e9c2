/*
 * Labels the clips in an AudioData list, with the value fixed explicitly.
 */
namespace AudioNS;

public enum AudioName
{
    Button_1 = 0,
}
