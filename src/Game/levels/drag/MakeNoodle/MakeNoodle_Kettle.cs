/*
 * Gives the level the stream to show while the kettle pours.
 */
namespace Morlo.NoggleNS.MakeNoodleNS;

public sealed class MakeNoodle_Kettle : NQ_LevelItem
{
    public required Node m_waterGameObject;
}
