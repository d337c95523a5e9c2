/*
 * Lets an NQ_LevelItem switch its inputs and ask about drags without knowing their types.
 */
namespace Morlo.NoggleNS;

public interface NQ_ILevelItemInput
{
    void EnableInput();

    void DisableInput();

    bool IsDragging();
}
