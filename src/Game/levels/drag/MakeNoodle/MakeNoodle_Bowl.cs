namespace Morlo.NoggleNS.MakeNoodleNS;

public sealed class MakeNoodle_Bowl : NQ_LevelItem
{
    /// <summary>Where the kettle pours from, and at what angle.</summary>
    public required Node m_kettleTransform;

    /// <summary>The heat that gets away while nothing covers the bowl.</summary>
    public required Node m_steamGameObject;
    public required ButtonPressedState m_pressedState;

    bool m_isCook;

    public bool m_hasNoodle { get; private set; }

    public bool m_hasWater { get; private set; }

    public void AddNoodle()
    {
        m_hasNoodle = true;
        this.SetLook("dry");
    }

    public void AddWater()
    {
        m_hasWater = true;
        this.SetLook("soaking");
    }

    public void Cook()
    {
        m_isCook = true;
        this.SetLook("cooked");
    }

    protected override void OnLateFrame() => m_steamGameObject.SetActive(m_hasWater && !m_isCook && !m_pressedState.m_isDown);
}
